namespace Game.Progression.Shop;

/// <summary>Opens the shop at a given block, and owns its carousel of manager cards.</summary>
public sealed class ShopController
{
    public ManagersCarousel ManagersCarousel { get; } = new();

    public void Initialize() => ManagersCarousel.Initialize();

    public void ShowTimeSkipOffers() => ShowCurrenciesOffers(CommonShopWidgetType.TimeSkips);

    public void ShowHardCurrencyOffers() => ShowCurrenciesOffers(CommonShopWidgetType.HardCurrencies);

    public void ShowManagerCurrencyOffers() => ShowManagersOffers(ManagersShopWidgetType.ManagerCurrency);

    public void ShowManagerCardsOffers() => ShowManagersOffers(ManagersShopWidgetType.ManagerCards);

    public void ShowCurrenciesOffers(CommonShopWidgetType type)
    {
        // TODO: an open DialogShop (bound in the Game scope) scrolls to the block; otherwise ViewBuilderManager.ShowShop(type).
    }

    public void ShowManagersOffers(ManagersShopWidgetType type)
    {
        // TODO: an open DialogShop (bound in the Game scope) scrolls to the block; otherwise ViewBuilderManager.ShowShop(type).
    }
}
