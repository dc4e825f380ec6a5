/*
 * Creates and fills the one child button whose kind follows the price type. Subclasses call
 * CreateView first, then UpdateContent to bind the price and the click, and UpdateCurrencyButton
 * when the player's means may have changed. These steps share _instantiatedButton, and do nothing
 * to it while it is null, as it is for an unlisted price type.
 */
using Game.Progression.Offers;
using Game.Ui.Foundation.AdButtons;

namespace Game.Ui.Meta.Prices;

/// <summary>Shows a price as the one button of its kind: a currency, an advertisement or a plain claim.</summary>
public abstract class WidgetPriceButtonsContainer : Widget
{
    protected Widget? _instantiatedButton;

    /// <summary>
    /// An existing button is kept even if the new price is of another type, so a caller that
    /// changes prices has to call RemoveInstantiatedButton first.
    /// </summary>
    public void CreateView(GenericPriceCharger charger) => _instantiatedButton ??= TryCreateView(charger.Def.PriceType);

    public void UpdateContent(GenericPriceCharger charger, GenericPriceDef priceDef, Action onClick)
    {
        switch (_instantiatedButton)
        {
            case WidgetAdsButtonsView ads:
                _viewBuilder.AddInnerView(this, ads, _localization.GetLabel("Shop_Ad_Offer_Free"), onClick);
                break;
            case WidgetGenericCurrencyButton currency:
                _viewBuilder.AddInnerView(this, currency, priceDef, onClick);
                break;
            case WidgetButton claim when charger.IsInAppPurchase:
                AddButton(claim, onClick);
                break;
        }
        // Repeated at each update, since a kept button was given the width of the build that
        // created it.
        _instantiatedButton?.SetSize(RectNode.Size);
    }

    public void RemoveInstantiatedButton()
    {
        if (_instantiatedButton is not { } button)
            return;
        // Cleared so that the next CreateView builds a new button rather than keeping this one.
        _instantiatedButton = null;
        // A button that was created but not yet bound by UpdateContent may not be inited, and then
        // there is no inner view to remove.
        if (button.IsInited)
            RemoveInnerView(button);
        button.SetActive(false);
        button.Node.Destroy();
    }

    protected void UpdateCurrencyButton(GenericPriceDef priceDef)
    {
        // Only a currency price depends on the balance; the other kinds keep their state.
        if (_instantiatedButton is WidgetGenericCurrencyButton button)
            button.Interactable = _inventory.CanSpend(priceDef.CurrencyPrice);
    }

    private Widget? TryCreateView(OfferPriceType kind)
    {
        var width = RectNode.Size.X;
        var node = kind switch
        {
            OfferPriceType.Ad => WidgetAdsButtonsView.Layout(out _, width),
            OfferPriceType.Currency => WidgetGenericCurrencyButton.Layout(out _, width),
            OfferPriceType.InAppPurchase => Kit.TextButton(out _, ButtonStyle.Green, "Shop_InApp_Offer_Free", width),
            _ => null,
        };
        if (node is not null)
            Node.AddChild(node);
        // The layouts give out views of different types, which are discarded above, so the widget
        // is fetched from its node; an unlisted type passes on null.
        return node?.Require<Widget>();
    }
}
