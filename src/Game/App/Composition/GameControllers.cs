/*
 * Registers the game's controllers with the game scope and disposes of them at the end. Bind hands
 * the scope a factory that also records the new controller in _created, and DisposeAll uses that
 * record to reach only those that exist. BindAll comes first, BindTutorials is a separate later
 * step, and DisposeAll finishes by removing the bindings. A new controller needs a Bind line and,
 * if it holds anything to release, a Dispose line too.
 */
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
using Game.Tutorials.Pointers;
using Game.Tutorials.Soft;
using Game.Ui.Foundation.Attraction;
using Game.World.Money;
using Game.World.Overheads;
using Game.World.Pedestrians;
using Game.World.Students;

namespace Game.App.Composition;

/// <summary>The controllers of the game scope. Each is created when first asked for.</summary>
internal sealed class GameControllers
{
    /// <summary>
    /// Keyed by the type given to Bind, which Dispose must name exactly; a base type or interface
    /// would not be found.
    /// </summary>
    private readonly Dictionary<Type, object> _created = [];

    /// <summary>
    /// Only factories are registered here, so no constructor runs yet and a controller may resolve
    /// one bound further down, once binding is complete.
    /// </summary>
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

    /// <summary>Not bound with the rest: until the game loads, their absence means that no tutorial runs.</summary>
    public void BindTutorials()
    {
        Bind<TutorialPointerController>();
        // Pointer() is called inside the factory, so the pointer controller is resolved when a
        // tutorial controller is created, not while binding.
        Bind(() => new SoftTutorialController(Pointer()));
        Bind(() => new HardTutorialController(Pointer()));
    }

    /// <summary>The controllers left out here own nothing but routines, which end with the coroutine manager.</summary>
    public void DisposeAll()
    {
        // Disposal follows the order of these lines, not the order of creation, and begins with
        // the hard tutorial.
        Dispose<HardTutorialController>();
        Dispose<OffersController>();

        Dispose<StudentsStreamController>();

        Dispose<DynamicSpritesController>();

        Dispose<PedestriansStreamController>();

        Dispose<SeasonPassController>();

        Dispose<QuestsController>();

        Dispose<GiftController>();

        Dispose<GiftsLotteryController>();

        Dispose<CityController>();

        Dispose<QuestsHelpController>();

        Dispose<LootBoxesController>();

        Dispose<CarouselGiftsController>();

        Dispose<DailyBonusController>();

        Dispose<AdsIncomeMultiplierController>();

        Dispose<MoneyEffectsController>();

        Dispose<ButtonAttractiveIconsController>();

        Dispose<InterstitialAdsController>();

        Dispose<OfflineIncomeController>();

        // Comes last, so the bindings are still in place while the controllers above are being
        // disposed.
        DependencyScope.Game.UnbindAll();
    }

    private static TutorialPointerController Pointer() => DependencyScope.Game.Resolve<TutorialPointerController>();

    /// <summary>
    /// Serves controllers with a public parameterless constructor; one that needs arguments goes
    /// through the overload with a factory.
    /// </summary>
    private void Bind<T>()
        where T : class, new() => Bind(() => new T());

    /// <summary>
    /// The assignment inside the lambda stores the controller and returns it, so the scope and
    /// _created hold the same object.
    /// </summary>
    private void Bind<T>(Func<T> create)
        where T : class => DependencyScope.Game.BindSingle(() => (T)(_created[typeof(T)] = create()));

    private void Dispose<T>()
        where T : IDisposable
    {
        // A controller that nobody asked for is missing from the record and is skipped. Resolving
        // it from the scope instead would create it just to dispose of it.
        if (_created.TryGetValue(typeof(T), out var controller))
            Log.Guard(((T)controller).Dispose);
    }
}
