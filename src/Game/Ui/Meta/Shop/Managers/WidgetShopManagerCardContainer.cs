using Game.Progression.Managers;
using Game.Progression.Offers;
using Game.Progression.Shop;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop.Managers;

/// <summary>One place of the carousel: a card and its price, to be bought once.</summary>
public sealed class WidgetShopManagerCardContainer : Widget
{
    [Inject]
    private readonly ManagersController _managers = null!;

    [Inject]
    private readonly ShopController _shop = null!;

    private WidgetGenericPriceButton _widgetGenericPriceButton = null!;
    private WidgetShopManagerCard _widgetShopManagerCard = null!;
    private RectNode _goBought = null!;
    private ManagersCarouselCardState? _state;
    private int _index;

    private ManagersCarousel Carousel => _shop.ManagersCarousel;
    private bool IsBuyEnabled => !Carousel.State.ManagerCardOffersBought[_index];

    [Asset]
    public static RectNode Layout(out WidgetShopManagerCardContainer view) =>
        Wire(
            out view,
            v =>
                Kit.Card(
                        WidgetShopManagerCard.Layout(out v._widgetShopManagerCard),
                        WidgetGenericPriceButton.Layout(out v._widgetGenericPriceButton, WidgetShopManagerCard.Width),
                        v._goBought = Kit.Row(
                                12,
                                Kit.Icon("Icon_Check", 90),
                                Kit.Heading("Shop_ManagerCard_Bought", 52)
                            )
                            .Height(Kit.ButtonHeight)
                    )
                    .Pad(new Padding(26, 30, 26, 36))
        );

    public void BuildView(int index)
    {
        _index = index;
        _viewBuilder.AddInnerView(this, _widgetShopManagerCard);
    }

    public void SetCarouselCard(ManagersCarouselCardState state)
    {
        _state = state;
        _widgetGenericPriceButton.RemoveInstantiatedButton();
        if (_widgetGenericPriceButton.IsInited)
            RemoveInnerView(_widgetGenericPriceButton);

        var content = Carousel.CardsMap[state.SlotContentId];
        _viewBuilder.AddInnerView(
            this,
            _widgetGenericPriceButton,
            new GenericPriceCharger(content.Id, content.Def.Price),
            success => HandleOfferRewardReceived(success, state)
        );
        ShowCard(state, withEffect: false);
    }

    public void UpdateOfferButton()
    {
        _widgetGenericPriceButton.SetActive(IsBuyEnabled);
        _goBought.SetActive(!IsBuyEnabled);
    }

    private void ShowCard(ManagersCarouselCardState state, bool withEffect)
    {
        var manager = _managers.Map[state.ManagerId];
        _widgetShopManagerCard.SetInfo(manager, showAmount: false, amount: 0, isNew: !manager.Unlocked, withEffect);
        UpdateOfferButton();
    }

    private void HandleOfferRewardReceived(bool success, ManagersCarouselCardState paidFor)
    {
        if (!success)
            return;
        _managers.AddManagerCards(paidFor.ManagerId, 1, PlacementConstants.PlacementShopDialog);

        // The carousel may have moved on during an advertisement; its new card is still for sale then.
        if (!ReferenceEquals(paidFor, _state))
            return;
        Carousel.State.ManagerCardOffersBought[_index] = true;
        Carousel.PropagateCardBought();
        ShowCard(paidFor, withEffect: true);
    }
}
