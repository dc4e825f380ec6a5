using Game.Progression.Benefits;
using Game.Progression.Wallet;

namespace Game.App.Composition;

/// <summary>The controllers of the game scope. Each is created when first asked for.</summary>
internal sealed class GameControllers
{
    private readonly Dictionary<Type, object> _created = [];

    public void BindAll()
    {
        // TODO: Bind<StoreReviewsController>();

        Bind<BenefitsController>();

        // TODO: Bind<MapController>();

        // TODO: Bind<IncomeController>();

        Bind<InventoryController>();

        // TODO: Bind<ManagersController>();

        // TODO: Bind<StatsController>();

        // TODO: Bind<RouteController>();

        // TODO: Bind<PrestigeController>();

        // TODO: Bind<LocationsController>();

        // TODO: Bind<QuestsHelpController>();

        // TODO: Bind<QuestsAnalyticsController>();

        // TODO: Bind<ReviewsController>();

        // TODO: Bind<StudentsController>();

        // TODO: Bind<StudentsStreamController>();

        // TODO: Bind<SeasonPassController>();

        // TODO: Bind<InterstitialAdsController>();

        // TODO: Bind<RewardsController>();

        // TODO: Bind<QuestsController>();

        // TODO: Bind<OfflineIncomeController>();

        // TODO: Bind<PromotionController>();

        // TODO: Bind<DynamicSpritesController>();

        // TODO: Bind<PedestriansStreamController>();

        // TODO: Bind<GiftController>();

        // TODO: Bind<GiftsLotteryController>();

        // TODO: Bind<CityController>();

        // TODO: Bind<OffersController>();

        // TODO: Bind<ShopController>();

        // TODO: Bind<LootBoxesController>();

        // TODO: Bind<ManagerAnalyticsHelper>();

        // TODO: Bind<CarouselGiftsController>();

        // TODO: Bind<DailyBonusController>();

        // TODO: Bind<AdsIncomeMultiplierController>();

        // TODO: Bind<MoneyEffectsController>();

        // TODO: Bind<ButtonAttractiveIconsController>();
    }

    /// <summary>The controllers left out here own nothing but routines, which end with the coroutine manager.</summary>
    public void DisposeAll()
    {
        // TODO: Dispose<OffersController>(controller => controller.Dispose());

        // TODO: Dispose<StudentsStreamController>(controller => controller.Dispose());

        // TODO: Dispose<DynamicSpritesController>(controller => controller.Dispose());

        // TODO: Dispose<PedestriansStreamController>(controller => controller.Dispose());

        // TODO: Dispose<SeasonPassController>(controller => controller.Dispose());

        // TODO: Dispose<QuestsController>(controller => controller.Dispose());

        // TODO: Dispose<GiftController>(controller => controller.Dispose());

        // TODO: Dispose<GiftsLotteryController>(controller => controller.Dispose());

        // TODO: Dispose<CityController>(controller => controller.Dispose());

        // TODO: Dispose<QuestsHelpController>(controller => controller.Dispose());

        // TODO: Dispose<LootBoxesController>(controller => controller.Dispose());

        // TODO: Dispose<CarouselGiftsController>(controller => controller.Dispose());

        // TODO: Dispose<DailyBonusController>(controller => controller.Dispose());

        // TODO: Dispose<AdsIncomeMultiplierController>(controller => controller.Dispose());

        // TODO: Dispose<MoneyEffectsController>(controller => controller.Dispose());

        // TODO: Dispose<ButtonAttractiveIconsController>(controller => controller.Dispose());

        // TODO: Dispose<InterstitialAdsController>(controller => controller.Dispose());

        // TODO: Dispose<OfflineIncomeController>(controller => controller.Dispose());

        DependencyScope.Game.UnbindAll();
    }

    private void Bind<T>()
        where T : class, new() => DependencyScope.Game.BindSingle(() => (T)(_created[typeof(T)] = new T()));

    private void Dispose<T>(Action<T> dispose)
    {
        if (_created.TryGetValue(typeof(T), out var controller))
            Log.Guard(dispose, (T)controller);
    }
}
