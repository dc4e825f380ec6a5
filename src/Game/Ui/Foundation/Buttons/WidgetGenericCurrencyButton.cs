/*
 * Shows one price and splits a press two ways: the caller's action while the button is active, a
 * check for missing currency while it is not. BuildView must come before any press, since it
 * stores the price that the inactive click reads. The shortfall is worked out at the press, from
 * the wallet as it then stands.
 */
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Foundation.Buttons;

/// <summary>A button that shows a price. Pressed while inactive, it tells how much is missing.</summary>
public sealed partial class WidgetGenericCurrencyButton : WidgetButton
{
    private Image _imageCurrencyIcon = null!;
    private Label _labelCurrencyAmount = null!;
    private GenericPriceDef _priceDef = null!;
    private Action? _onBeforeShortageShopOpened;

    public void BuildView(GenericPriceDef priceDef, Action onClick, Action? onBeforeShortageShopOpened = null)
    {
        (_priceDef, _onBeforeShortageShopOpened) = (priceDef, onBeforeShortageShopOpened);
        BuildView(ButtonConfig.CreateGreen().SetActiveClick(onClick).SetInactiveClick(HandleClickInactive));
        _imageCurrencyIcon.Sprite = CurrencyIcon(priceDef.CurrencyPrice.CurrencyId);
        _labelCurrencyAmount.Text = ScientificNotation.ShowPrice(priceDef.CurrencyPrice.Amount);
    }

    private void HandleClickInactive()
    {
        var price = _priceDef.CurrencyPrice;
        // At a price of 100 with 30 held, 70 is reported; with 100 or more held, the press does
        // nothing.
        var missing = price.Amount - _inventory.Get(price.CurrencyId);
        if (missing > GameInteger.Zero)
            _viewBuilder.ShowResourcesShortage(price.CurrencyId, missing, _onBeforeShortageShopOpened);
    }
}
