/*
 * Runs the shop window: switches between the common and managers pages, scrolls to a requested
 * block and keeps the tab markers up to date. Each BuildView overload calls Initialize, which
 * subscribes to offer and carousel events and attaches pages and tabs, and then picks what to
 * show. Page switches all end in ShowTabPage, which resets the shared scroll view. CustomUninit
 * undoes Initialize, so the two must be changed together.
 */
using Game.Progression.Interstitials;
using Game.Progression.Offers;
using Game.Progression.Shop;
using Game.Ui.Meta.QuestHints;
using Game.Ui.Meta.Shop.Common;
using Game.Ui.Meta.Shop.Managers;
using GameLogic.Utils;

namespace Game.Ui.Meta.Shop;

/// <summary>The shop's two pages under their tabs, in one scroll view.</summary>
public sealed partial class WidgetShop : Widget
{
    [Inject]
    private readonly InterstitialAdsController _interstitialAds = null!;

    [Inject]
    private readonly OffersController _offers = null!;

    [Inject]
    private readonly ShopController _shop = null!;

    private readonly WidgetShopTab[] _tabs = new WidgetShopTab[2];

    /// <summary>
    /// Position in this list is also the index of the page's tab in _tabs.
    /// </summary>
    private readonly List<ShopSection> _pages = [];
    private readonly Dictionary<ShopPage, ShopSection> _pagesMap = [];

    private IReadOnlyList<CommonShopWidgetAnchor> _commonPageAnchors = [];
    private IReadOnlyList<ManagersShopWidgetAnchor> _managersPageAnchors = [];
    /// <summary>
    /// Offers paid by watching an ad that give currency, collected once per Initialize and searched
    /// at each marker update.
    /// </summary>
    private List<OfferProcessor> _adCurrencyOffers = [];
    private WidgetShopCommonPage _widgetCommonPage = null!;
    private WidgetShopManagersPage _widgetManagersPage = null!;
    private RectNode _goNoPopUpAdsIcon = null!;
    private RectNode _pivotPageContent = null!;
    private ScrollView _scrollRect = null!;

    public void BuildView()
    {
        Initialize();
        ShowTabPage(_widgetCommonPage);
    }

    public void BuildView(CommonShopWidgetType type)
    {
        Initialize();
        ShowTargetWidget(type);
    }

    public void BuildView(ManagersShopWidgetType type)
    {
        // The hint flag is cleared before Initialize because that call builds the pages, and their
        // blocks can try to show a quest hint while being built. ShowPage clears it again.
        ResetQuestSoftTutorial();
        Initialize();
        ShowTargetWidget(type);
    }

    public void ShowPage(ShopPage page)
    {
        if (page == ShopPage.Managers)
            ResetQuestSoftTutorial();
        ShowTabPage(_pagesMap[page]);
        // However the shop was opened, a quest's pointer must not point below the screen.
        if (WidgetShopTimeSkips.QuestSoftTutorial.IsPointing)
            ScrollTo(CommonShopWidgetType.TimeSkips);
    }

    public void ShowTargetWidget(CommonShopWidgetType type)
    {
        ShowPage(ShopPage.Common);
        // Scrolls after ShowPage, since switching pages puts the scroll view back to the top.
        ScrollTo(type);
    }

    public void ShowTargetWidget(ManagersShopWidgetType type)
    {
        ShowPage(ShopPage.Managers);
        // If no anchor has this type, FirstOrDefault gives a default anchor with a null Transform,
        // and ScrollTo then does nothing.
        ScrollTo(_managersPageAnchors.FirstOrDefault(anchor => anchor.Type == type).Transform);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Initialize appends to this list, so without the clear a second opening would hold four
        // pages and read past the two tabs.
        _pages.Clear();
        _pagesMap.Clear();
        _offers.AnyRewardReceived -= HandleOfferRewardReceived;
        _offers.TimeLimitOfferExpired -= HandleOfferExpired;
        _offers.AnyTimerEnded -= UpdatePagesTabMarkers;
        _shop.ManagersCarousel.CardsRefreshed -= UpdatePagesTabMarkers;
        _shop.ManagersCarousel.CardBought -= UpdatePagesTabMarkers;
    }

    /// <summary>
    /// Fetches the anchors once, before any BuildView needs them for scrolling; they stay usable
    /// because the blocks keep their nodes.
    /// </summary>
    protected override void CustomAwake() =>
        (_commonPageAnchors, _managersPageAnchors) = (_widgetCommonPage.Anchors, _widgetManagersPage.Anchors);

    private static bool IsAdOfferOf<TReward>(OfferProcessor offer)
        where TReward : RewardDef => offer.PriceCharger.IsAdPrice && offer.HasRewardDef<TReward>();

    /// <summary>
    /// Clears the shared flag that allows hints and also closes a time skip hint already on screen,
    /// which would otherwise be left pointing at a hidden page.
    /// </summary>
    private static void ResetQuestSoftTutorial()
    {
        QuestSoftTutorial.ShouldShowSoftTutorial = false;
        WidgetShopTimeSkips.QuestSoftTutorial.TryCloseCurrentSoftTutorial();
    }

    private void Initialize()
    {
        _offers.AnyRewardReceived += HandleOfferRewardReceived;
        _offers.TimeLimitOfferExpired += HandleOfferExpired;
        _offers.AnyTimerEnded += UpdatePagesTabMarkers;
        _shop.ManagersCarousel.CardsRefreshed += UpdatePagesTabMarkers;
        _shop.ManagersCarousel.CardBought += UpdatePagesTabMarkers;

        _adCurrencyOffers = _offers.Processors.FindAll(IsAdOfferOf<CurrencyRewardDef>);
        _pages.Add(_pagesMap[ShopPage.Common] = _widgetCommonPage);
        _pages.Add(_pagesMap[ShopPage.Managers] = _widgetManagersPage);
        // Joins each page to the tab with the same index. The loop variable is new on each pass,
        // so each click handler opens its own page. Tab 0 starts out selected, and the ShowTabPage
        // call that follows in every BuildView path sets the final selection.
        foreach (var (index, page) in _pages.Index())
        {
            _viewBuilder.AddInnerView(this, page);
            _viewBuilder.AddInnerView(this, _tabs[index], () => ShowTabPage(page), initialSelectedState: index == 0);
        }
        UpdateNoPopUpAdsIcon();
        UpdatePagesTabMarkers();
    }

    /// <summary>
    /// Both pages share one scroll view, so the offset is reset and any leftover movement stopped;
    /// otherwise the new page would open partway down or keep gliding.
    /// </summary>
    private void ShowTabPage(ShopSection target)
    {
        _pivotPageContent.AnchoredPosition = _pivotPageContent.AnchoredPosition with { Y = 0 };
        _scrollRect.StopMovement();
        foreach (var (index, page) in _pages.Index())
        {
            page.SetActive(page == target);
            _tabs[index].SetIsSelected(page == target);
        }
    }

    private void ScrollTo(CommonShopWidgetType type) =>
        ScrollTo(_commonPageAnchors.FirstOrDefault(anchor => anchor.Type == type).Transform);

    private void ScrollTo(RectNode? block)
    {
        // Skips a missing block and one that is hidden, such as an offer no longer shown, leaving
        // the page where it is.
        if (block is { ActiveSelf: true })
            _scrollRect.ScrollToElement(block);
    }

    private void HandleOfferRewardReceived(string offerId)
    {
        UpdatePagesTabMarkers();
        // The ads setting is read again here in case the reward just received changed it.
        UpdateNoPopUpAdsIcon();
    }

    private void HandleOfferExpired(string offerId) => UpdatePagesTabMarkers();

    private void UpdateNoPopUpAdsIcon() => _goNoPopUpAdsIcon.SetActive(_interstitialAds.IsEnabled);

    private void UpdatePagesTabMarkers()
    {
        // The casts rely on the ShopPage values matching the tab order, with Common as 0 and
        // Managers as 1.
        _tabs[(int)ShopPage.Common].SetNotificationMarkState(ShouldShowCommonPageTabMarker());
        _tabs[(int)ShopPage.Managers].SetNotificationMarkState(ShouldShowManagerPageTabMarker());
    }

    private bool ShouldShowCommonPageTabMarker() => IsFirstAdOfferReady(CurrencyIds.Hard);

    /// <summary>
    /// Lights the managers tab if any one of three things holds: the manager currency ad offer is
    /// ready, the first loot box ad offer is ready, or FirstCardBought is still false.
    /// </summary>
    private bool ShouldShowManagerPageTabMarker() =>
        IsFirstAdOfferReady(CurrencyIds.Manager)
        || _offers.Processors.Find(IsAdOfferOf<LootBoxRewardDef>) is { CanProcess: true }
        || !_shop.ManagersCarousel.FirstCardBought;

    /// <summary>
    /// Only the first ad offer for the currency counts: if it is not ready, a ready second one does
    /// not light the marker. No such offer gives null, which fails the pattern and returns false.
    /// </summary>
    private bool IsFirstAdOfferReady(string currencyId) =>
        _adCurrencyOffers.Find(offer => offer.GetRewardDef<CurrencyRewardDef>()!.CurrencyId == currencyId)
            is { CanProcess: true };
}
