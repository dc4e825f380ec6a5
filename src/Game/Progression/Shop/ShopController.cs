/*
 * Turns requests for a kind of offer into a shop view that shows the matching block. If a shop
 * dialog is already open, its widget is sent to the block; otherwise the view builder opens a new
 * shop there. The type of the enum, common or managers, selects the overload that is called.
 * Initialize has to run before the carousel is used.
 */
using Game.Ui.Meta.Shop;

namespace Game.Progression.Shop;

/// <summary>Opens the shop at a given block, and owns its carousel of manager cards.</summary>
public sealed class ShopController
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    public ManagersCarousel ManagersCarousel { get; } = new();

    /// <summary>
    /// Null when there is no dialog or when it is already closing, so a request made during the
    /// closing opens a new shop instead of moving one that is about to vanish.
    /// </summary>
    private static WidgetShop? OpenShop =>
        DependencyScope.Game.TryResolve<DialogShop>() is { IsClosing: false } dialog ? dialog.WidgetShop : null;

    public void Initialize() => ManagersCarousel.Initialize();

    public void ShowTimeSkipOffers() => ShowCurrenciesOffers(CommonShopWidgetType.TimeSkips);

    public void ShowHardCurrencyOffers() => ShowCurrenciesOffers(CommonShopWidgetType.HardCurrencies);

    public void ShowManagerCurrencyOffers() => ShowManagersOffers(ManagersShopWidgetType.ManagerCurrency);

    public void ShowManagerCardsOffers() => ShowManagersOffers(ManagersShopWidgetType.ManagerCards);

    public void ShowCurrenciesOffers(CommonShopWidgetType type)
    {
        if (OpenShop is { } shop)
            shop.ShowTargetWidget(type);
        else
            _viewBuilder.ShowShop(type);
    }

    public void ShowManagersOffers(ManagersShopWidgetType type)
    {
        if (OpenShop is { } shop)
            shop.ShowTargetWidget(type);
        else
            _viewBuilder.ShowShop(type);
    }
}
