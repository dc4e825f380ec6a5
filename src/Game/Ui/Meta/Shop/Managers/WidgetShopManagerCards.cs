/*
 * Runs the shop block with the manager carousel and its refresh row. BuildView attaches the card
 * containers and the refresh button, deals the current cards, then subscribes to CardsRefreshed so
 * that later deals redraw the slots. A per-frame update keeps the timer and the button's state
 * current. A paid refresh spends hard currency and asks the carousel for new cards; the slots are
 * redrawn only through the event.
 */
using Game.Progression.Shop;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop.Managers;

/// <summary>The carousel's three cards, the time until they change and the fee for changing them now.</summary>
public sealed class WidgetShopManagerCards : ShopSection
{
    [Inject]
    private readonly ShopController _shop = null!;

    /// <summary>
    /// One container per carousel card; Layout fills the array, so it has no null entries by the
    /// time BuildView runs.
    /// </summary>
    private readonly WidgetShopManagerCardContainer[] _cardContainers = new WidgetShopManagerCardContainer[
        ManagersCarousel.CardCount
    ];

    private readonly Color _refreshEnabledColor = Color.White;
    private readonly Color _refreshDisabledColor = Palette.Grey;

    private Label _labelRefreshTimer = null!;
    private Label _labelRefreshPrice = null!;
    private WidgetButton _widgetRefreshButton = null!;
    private Image _imageRefreshIcon = null!;

    private ManagersCarousel Carousel => _shop.ManagersCarousel;
    private ShopDef ShopDef => Defs.Shop;
    private GameInteger RefreshPrice => ShopDef.ManagersCarousel.HardCurrencyRefreshPrice;
    /// <summary>
    /// Created on first read and then reused, so the per-frame timer text does not need a new
    /// formatter each time.
    /// </summary>
    private Countdown Countdown => field ??= new(_localization);

    [Asset]
    public static RectNode Layout(out WidgetShopManagerCards view) =>
        Wire(
            out view,
            v =>
                OfferKit.Section(
                    "Shop_ManagersPage_Cards",
                    Palette.Sky,
                    OfferKit.Shelf(
                        v._cardContainers.Length,
                        i => WidgetShopManagerCardContainer.Layout(out v._cardContainers[i])
                    ),
                    Kit.Row(
                        24,
                        Kit.Heading("Shop_ManagersPage_RefreshIn", 50),
                        OfferKit.Wait(out v._labelRefreshTimer, 400),
                        Kit.Button(
                                out v._widgetRefreshButton,
                                ButtonStyle.Green,
                                420,
                                Kit.Icon(out v._imageRefreshIcon, 90, "Icon_Refresh"),
                                Kit.Amount(ResourceMap.Icon_HardCurrency, out v._labelRefreshPrice)
                            )
                            .Named("RefreshButton")
                    )
                )
        );

    public override void BuildView()
    {
        // Each container learns its slot index here, which has to happen before UpdateCards hands
        // it a card.
        foreach (var (index, container) in _cardContainers.Index())
            _viewBuilder.AddInnerView(this, container, index);
        _viewBuilder.AddInnerView(
            this,
            _widgetRefreshButton,
            ButtonConfig.CreateGreen().SetActiveClick(HandleClick).SetInactiveClick(HandleClickInactive)
        );
        _labelRefreshPrice.Text = RefreshPrice.ToString();
        UpdateCards();
        Carousel.CardsRefreshed += UpdateCards;
        EveryFrame(UpdateRefreshRow);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        Carousel.CardsRefreshed -= UpdateCards;
    }

    private void UpdateCards()
    {
        // Pairs containers and cards by position, so the order of the returned cards must match
        // the slot indexes used for the bought flags. Zip stops at the shorter side, so a
        // container without a matching card would keep its old one.
        foreach (var (container, card) in _cardContainers.Zip(Carousel.GetThreeManagerOfferIdsForShop()))
            container.SetCarouselCard(card);
    }

    /// <summary>
    /// Polls the balance every frame instead of listening for changes, so currency gained or spent
    /// anywhere shows up by the next frame.
    /// </summary>
    private void UpdateRefreshRow()
    {
        var isAffordable = _inventory.Has(CurrencyIds.Hard, RefreshPrice);
        _widgetRefreshButton.Interactable = isAffordable;
        _imageRefreshIcon.Color = isAffordable ? _refreshEnabledColor : _refreshDisabledColor;
        _labelRefreshTimer.Text = Countdown.Format(Carousel.TimeLeftBeforeRefresh);
    }

    /// <summary>
    /// Spending and refreshing run inside one SaveAsOne call. The row is updated at once, so the
    /// button reflects the reduced balance without waiting for the next frame.
    /// </summary>
    private void HandleClick() =>
        _stateHolder.SaveAsOne(() =>
        {
            _inventory.Spend(CurrencyIds.Hard, RefreshPrice);
            RefreshCards();
            UpdateRefreshRow();
        });

    private void RefreshCards() => Carousel.RefreshManagerOfferCards();

    /// <summary>
    /// Reached when the button is not interactable, meaning the balance is below the price. With a
    /// price of 50 and 20 held, it reports a shortage of 30.
    /// </summary>
    private void HandleClickInactive() =>
        _viewBuilder.ShowResourcesShortage(CurrencyIds.Hard, RefreshPrice - _inventory.Get(CurrencyIds.Hard));
}
