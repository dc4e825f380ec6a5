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

    /// <summary>In the order of <see cref="ShopPage"/> and of the tabs.</summary>
    private ShopSection[] _pages = [];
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
        ResetQuestSoftTutorial();
        Initialize();
        ShowTargetWidget(type);
    }

    public void ShowPage(ShopPage page)
    {
        if (page == ShopPage.Managers)
            ResetQuestSoftTutorial();
        ShowTabPage(_pages[(int)page]);
    }

    public void ShowTargetWidget(CommonShopWidgetType type)
    {
        ShowPage(ShopPage.Common);
        ScrollTo(_widgetCommonPage.Anchors.FirstOrDefault(anchor => anchor.Type == type).Transform);
    }

    public void ShowTargetWidget(ManagersShopWidgetType type)
    {
        ShowPage(ShopPage.Managers);
        ScrollTo(_widgetManagersPage.Anchors.FirstOrDefault(anchor => anchor.Type == type).Transform);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _offers.AnyRewardReceived -= HandleOfferChanged;
        _offers.TimeLimitOfferExpired -= HandleOfferChanged;
        _offers.AnyTimerEnded -= UpdatePagesTabMarkers;
        _shop.ManagersCarousel.CardsRefreshed -= UpdatePagesTabMarkers;
        _shop.ManagersCarousel.CardBought -= UpdatePagesTabMarkers;
    }

    private static void ResetQuestSoftTutorial()
    {
        QuestSoftTutorial.ShouldShowSoftTutorial = false;
        WidgetShopTimeSkips.QuestSoftTutorial.TryCloseCurrentSoftTutorial();
    }

    private void Initialize()
    {
        _offers.AnyRewardReceived += HandleOfferChanged;
        _offers.TimeLimitOfferExpired += HandleOfferChanged;
        _offers.AnyTimerEnded += UpdatePagesTabMarkers;
        _shop.ManagersCarousel.CardsRefreshed += UpdatePagesTabMarkers;
        _shop.ManagersCarousel.CardBought += UpdatePagesTabMarkers;

        _pages = [_widgetCommonPage, _widgetManagersPage];
        foreach (var (index, page) in _pages.Index())
        {
            _viewBuilder.AddInnerView(this, page);
            _viewBuilder.AddInnerView(this, _tabs[index], () => ShowTabPage(page), initialSelectedState: index == 0);
        }
        HandleOfferChanged("");
    }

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

    private void ScrollTo(RectNode? block)
    {
        if (block is { ActiveSelf: true })
            _scrollRect.ScrollToElement(block);
    }

    private void HandleOfferChanged(string offerId)
    {
        UpdatePagesTabMarkers();
        _goNoPopUpAdsIcon.SetActive(_interstitialAds.IsEnabled);
    }

    private void UpdatePagesTabMarkers()
    {
        _tabs[(int)ShopPage.Common].SetNotificationMarkState(ShouldShowCommonPageTabMarker());
        _tabs[(int)ShopPage.Managers].SetNotificationMarkState(ShouldShowManagerPageTabMarker());
    }

    private bool ShouldShowCommonPageTabMarker() =>
        IsFirstAdOfferReady(reward => reward is CurrencyRewardDef { CurrencyId: CurrencyIds.Hard });

    private bool ShouldShowManagerPageTabMarker() =>
        IsFirstAdOfferReady(reward => reward is CurrencyRewardDef { CurrencyId: CurrencyIds.Manager })
        || IsFirstAdOfferReady(reward => reward is LootBoxRewardDef)
        || !_shop.ManagersCarousel.FirstCardBought;

    private bool IsFirstAdOfferReady(Func<RewardDef, bool> gives) =>
        _offers.Processors.Find(offer => offer.PriceCharger.IsAdPrice && gives(offer.Def.Reward))
            is { CanProcess: true };
}
