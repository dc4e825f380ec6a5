/*
 * Runs one slot of the manager carousel, from showing its card to granting it once paid for.
 * BuildView fixes the slot's index, and SetCarouselCard then binds a card to the slot each time
 * the carousel's cards are handed out. Payment goes through a charger made for that card and comes
 * back to HandleOfferRewardReceived. Whether the slot is sold is not kept here but read from the
 * shared Carousel.State by index.
 */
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
    /// <summary>
    /// The card now in the slot, compared by reference to tell whether a finished payment still
    /// concerns it.
    /// </summary>
    private ManagersCarouselCardState? _state;
    private ManagersCarouselSlotContent _slotContent = null!;
    private GenericPriceCharger _charger = null!;
    private Manager _manager = null!;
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
        // Has to be set before SetCarouselCard, which reads the slot's bought flag through this
        // index.
        _index = index;
        _viewBuilder.AddInnerView(this, _widgetShopManagerCard);
    }

    public void SetCarouselCard(ManagersCarouselCardState state)
    {
        _state = state;
        _widgetGenericPriceButton.RemoveInstantiatedButton();
        // The same button widget serves card after card, so its previous binding is removed before
        // it is added with a new charger. On the first call it is not yet inited and there is
        // nothing to remove.
        if (_widgetGenericPriceButton.IsInited)
            RemoveInnerView(_widgetGenericPriceButton);

        _slotContent = Carousel.CardsMap[state.SlotContentId];
        _manager = _managers.Map[state.ManagerId];
        _charger = new GenericPriceCharger(_slotContent.Id, _slotContent.Def.Price);
        // The callback captures the state parameter rather than _state, so a late payment still
        // knows which card it was made for.
        _viewBuilder.AddInnerView(
            this,
            _widgetGenericPriceButton,
            _charger,
            success => HandleOfferRewardReceived(success, state)
        );
        ShowCard(withEffect: false);
    }

    public void UpdateOfferButton()
    {
        _widgetGenericPriceButton.SetActive(IsBuyEnabled);
        _goBought.SetActive(!IsBuyEnabled);
    }

    private void ShowCard(bool withEffect)
    {
        // Unlocked is read on each call, so if a purchase unlocks the manager, the redraw after it
        // drops the "new" badge.
        _widgetShopManagerCard.SetInfo(_manager, showAmount: false, amount: 0, isNew: !_manager.Unlocked, withEffect);
        UpdateOfferButton();
    }

    private void HandleOfferRewardReceived(bool success, ManagersCarouselCardState paidFor)
    {
        if (!success)
            return;
        // Granted before the check below, so the player gets the card that was paid for even if
        // the slot now shows another.
        _managers.AddManagerCards(paidFor.ManagerId, 1, PlacementConstants.PlacementShopDialog);

        // The carousel may have moved on during an advertisement; its new card is still for sale then.
        if (!ReferenceEquals(paidFor, _state))
            return;
        // Set before ShowCard, which reads this flag back to swap the price button for the bought
        // note.
        Carousel.State.ManagerCardOffersBought[_index] = true;
        Carousel.PropagateCardBought();
        ShowCard(withEffect: true);
    }
}
