/*
 * Puts a bare price on a button of the matching kind and hands the outcome to the caller.
 * BuildView has the base class create and fill the button, then follows currency changes to keep
 * it enabled or disabled. A click runs the charger, which receives the caller's callback.
 */
using Game.Progression.Offers;

namespace Game.Ui.Meta.Prices;

/// <summary>Charges a bare price and reports the result.</summary>
public sealed class WidgetGenericPriceButton : WidgetPriceButtonsContainer
{
    private GenericPriceCharger _charger = null!;
    private Action<bool>? _onPriceCharged;

    [Asset]
    public static RectNode Layout(out WidgetGenericPriceButton view, float width = Kit.ButtonWidth) =>
        Wire(out view, _ => Kit.Box(width, Kit.ButtonHeight));

    public void BuildView(GenericPriceCharger charger, Action<bool>? onPriceCharged)
    {
        (_charger, _onPriceCharged) = (charger, onPriceCharged);
        // Has to come first, as the next two calls work on the button that it creates.
        CreateView(charger);
        UpdateContent(charger, charger.Def, HandleClick);
        UpdateCurrencyButton(charger.Def);
        _inventory.CurrencyChanged += HandleCurrencyChanged;
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _inventory.CurrencyChanged -= HandleCurrencyChanged;
    }

    /// <summary>
    /// Rechecks the whole price whichever currency changed.
    /// </summary>
    private void HandleCurrencyChanged(string currencyId) => UpdateCurrencyButton(_charger.Def);

    private void HandleClick() => _charger.Charge(_onPriceCharged);
}
