using Game.Progression.Benefits;
using Game.Progression.Boosters;
using Game.Progression.CarouselGifts;
using Game.Progression.DailyBonus;
using Game.Progression.Interstitials;
using Game.Progression.LootBoxes;
using Game.Progression.Lottery;
using Game.Progression.Managers;
using Game.Progression.Offers;
using Game.Progression.Offline;
using Game.Progression.Quests;
using Game.Progression.Reviews;
using Game.Progression.Rewards;
using Game.Progression.SeasonPass;
using Game.Progression.Shop;
using Game.Progression.Sponsor;
using Game.Progression.Wallet;
using Game.Simulation.Economy;
using Game.Simulation.Enrollment;
using Game.Simulation.Locations;
using Game.Simulation.Map;
using Game.Simulation.Stats;
using Game.Tutorials.Hard;
using Game.Ui.Foundation.Attraction;
using Game.World.Money;
using Game.World.Overheads;
using Game.World.Pedestrians;
using Game.World.Students;

namespace Game.App.Composition;

/// <summary>The controllers of the game scope. Each is created when first asked for.</summary>
internal sealed class GameControllers
{
    private readonly Dictionary<Type, object> _created = [];

    public void BindAll()
    {
        Bind<StoreReviewsController>();

        Bind<BenefitsController>();

        Bind<MapController>();

        Bind<IncomeController>();

        Bind<InventoryController>();

        Bind<ManagersController>();

        Bind<StatsController>();

        Bind<RouteController>();

        Bind<PrestigeController>();

        Bind<LocationsController>();

        Bind<QuestsHelpController>();

        Bind<QuestsAnalyticsController>();

        Bind<ReviewsController>();

        Bind<StudentsController>();

        Bind<StudentsStreamController>();

        Bind<SeasonPassController>();

        Bind<InterstitialAdsController>();

        Bind<RewardsController>();

        Bind<QuestsController>();

        Bind<OfflineIncomeController>();

        Bind<PromotionController>();

        Bind<DynamicSpritesController>();

        Bind<PedestriansStreamController>();

        Bind<GiftController>();

        Bind<GiftsLotteryController>();

        Bind<CityController>();

        Bind<OffersController>();

        Bind<ShopController>();

        Bind<LootBoxesController>();

        Bind<ManagerAnalyticsHelper>();

        Bind<CarouselGiftsController>();

        Bind<DailyBonusController>();

        Bind<AdsIncomeMultiplierController>();

        Bind<MoneyEffectsController>();

        Bind<ButtonAttractiveIconsController>();
    }

    /// <summary>The controllers left out here own nothing but routines, which end with the coroutine manager.</summary>
    public void DisposeAll()
    {
        DependencyScope.Game.TryResolve<HardTutorialController>()?.Dispose();
        Dispose<OffersController>(controller => controller.Dispose());

        Dispose<StudentsStreamController>(controller => controller.Dispose());

        Dispose<DynamicSpritesController>(controller => controller.Dispose());

        Dispose<PedestriansStreamController>(controller => controller.Dispose());

        Dispose<SeasonPassController>(controller => controller.Dispose());

        Dispose<QuestsController>(controller => controller.Dispose());

        Dispose<GiftController>(controller => controller.Dispose());

        Dispose<GiftsLotteryController>(controller => controller.Dispose());

        Dispose<CityController>(controller => controller.Dispose());

        Dispose<QuestsHelpController>(controller => controller.Dispose());

        Dispose<LootBoxesController>(controller => controller.Dispose());

        Dispose<CarouselGiftsController>(controller => controller.Dispose());

        Dispose<DailyBonusController>(controller => controller.Dispose());

        Dispose<AdsIncomeMultiplierController>(controller => controller.Dispose());

        Dispose<MoneyEffectsController>(controller => controller.Dispose());

        Dispose<ButtonAttractiveIconsController>(controller => controller.Dispose());

        Dispose<InterstitialAdsController>(controller => controller.Dispose());

        Dispose<OfflineIncomeController>(controller => controller.Dispose());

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
