/*
 * Extends the reply to an inactive press with the manager's missing cards. SetManager must follow
 * any change of manager, because grade and card count are read at the press.
 */
using Game.Progression.Managers;

namespace Game.Ui.Foundation.BuyButtons;

/// <summary>A manager's next grade costs cards as well as currency; this button reports a lack of either.</summary>
public sealed partial class WidgetManagerUpgradeButton : WidgetConcretePriceBuyButton
{
    private Manager _manager = null!;

    public void BuildView(string currencyId, Action onPriceCharged, string? labelDescription, Manager manager)
    {
        BuildView(currencyId, onPriceCharged, labelDescription);
        SetManager(manager);
    }

    public void SetManager(Manager manager) => _manager = manager;

    protected override void HandleClickInactive()
    {
        var missingCurrency = _price - _inventory.Get(CurrencyId);
        // With 10 cards required and 7 held, 3 are reported, together with any missing currency.
        // At zero or below, only ShowShortage's own currency check remains.
        var missingCards = _manager.GetNextGradeDef().RequiredCardsAmount - _manager.CardsCount;
        if (missingCards <= 0)
            ShowShortage(_price);
        else if (missingCurrency > GameInteger.Zero)
            _viewBuilder.ShowResourcesShortage(CurrencyId, missingCurrency, _manager.Tier, missingCards);
        else
            _viewBuilder.ShowResourcesShortage(_manager.Tier, missingCards);
    }
}
