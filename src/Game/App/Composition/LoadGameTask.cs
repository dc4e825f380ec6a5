/*
 * Brings the game from bound controllers to a running floor, as one coroutine that the loader
 * waits for. It readies the online services and the few controllers needed early, opens the
 * floor's scene, and lets GameStateService set up the camera and any tutorial reset. Only then
 * does it initialise the remaining controllers, show the game screen and start play. Controllers
 * are looked up in the Game scope, which falls back to the Application scope.
 */
using Engine.Services;
using Game.App.Loading;
using Game.App.Notifications;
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
using Game.Progression.SeasonPass;
using Game.Progression.Shop;
using Game.Progression.Sponsor;
using Game.Progression.Wallet;
using Game.Simulation.Economy;
using Game.Simulation.Enrollment;
using Game.Simulation.Map;
using Game.Simulation.Stats;
using Game.Tutorials.Hard;
using Game.Tutorials.Pointers;
using Game.Tutorials.Soft;
using Game.Ui.Foundation.Attraction;
using Game.Ui.Foundation.Features;
using Game.World.Money;
using Game.World.Overheads;
using Game.World.Pedestrians;
using Game.World.Students;

namespace Game.App.Composition;

/// <summary>The last loading task: opens the current floor and starts its controllers. Their order matters.</summary>
public sealed class LoadGameTask(bool skipTutorial) : BaseTask
{
    private readonly bool _skipTutorial = skipTutorial;

    [Inject]
    private readonly GameStateService _gameStateService = null!;

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    public override IEnumerator Execute()
    {
        // Skipped when the loading runs again in a process where the services are already up.
        if (!Platform.Online.IsInitialized)
            yield return InitializeOnlineServices();

        // First, so that any controller may inject them.
        _gameStateService.BindTutorialControllers();
        Get<InventoryController>().Initialize();

        // Injected from the Game scope, so that its fields can also take controllers, which the
        // Application scope alone does not reach.
        DependencyScope.Game.Inject(Get<AnalyticsService>());

        Get<BenefitsController>().Initialize();

        Get<OffersController>().Initialize();

        // Must come before LoadGame, which resolves the GameSceneInitialization that the scene
        // binds on creation.
        yield return SceneCatalog.LoadAsync(Get<FloorService>().Def.SceneId);

        Get<SoftTutorialController>().Initialize();
        Get<UnlockFeatureService>().HandleTutorialInitialized();
        // Before LoadGame, which asks the hard tutorial controller whether the first tutorial is
        // completed and resets the rooms by the answer.
        if (_skipTutorial)
            yield return Get<HardTutorialController>().SkipTutorialCoroutine();

        Get<ManagersController>().Initialize();

        // Overwrites the version stored by an earlier run, so code that compares the two has to
        // run above this line.
        _stateHolder.State.Tutorials.LastVersion = Get<BuildInfo>().BundleVersion;
        yield return _gameStateService.LoadGame();

        // After LoadGame, since the controllers should meet rooms that are already reset and one
        // of them takes the camera controller.
        InitializeControllers();

        Get<LocalNotificationsService>()
            .SetControllers(Get<HardTutorialController>(), Get<OfflineIncomeController>(), Get<SeasonPassController>());

        // Not before LoadGame, which closes all dialogs and screens and would take this one with
        // them.
        Get<ViewBuilderManager>().ShowScreenGame();

        // Last, because a normal start asks MapController for the initial crowd, and a replay
        // resets quests and money through controllers initialised above.
        yield return _gameStateService.StartGame();
    }

    private static T Get<T>()
        where T : class => DependencyScope.Game.Resolve<T>();

    /// <summary>
    /// Turns the callback into a wait: the flag is checked once a frame, and loading goes on only
    /// after the callback has run. A callback that comes at once costs no frame.
    /// </summary>
    private static IEnumerator InitializeOnlineServices()
    {
        var done = false;
        Platform.Online.Initialize(() => done = true);
        while (!done)
            yield return null;
    }

    /// <summary>
    /// Runs without a yield, so no frame passes between the first controller and the last. An
    /// exception in one of them leaves those below it uninitialised and ends the loading task.
    /// </summary>
    private void InitializeControllers()
    {
        Get<StoreReviewsController>().Initialize();

        Get<IncomeController>().Initialize();

        Get<StatsController>().Initialize();

        Get<GiftController>().Initialize();

        Get<GiftsLotteryController>().Initialize();

        Get<CarouselGiftsController>().Initialize();

        Get<PromotionController>().Initialize();

        Get<StudentsStreamController>().Initialize();

        Get<MapController>().Initialize();

        // Calculated again in StartGame, when the controllers below are initialised too.
        Get<PrestigeController>().RecalculateTotalPrestige();

        Get<QuestsAnalyticsController>().Initialize();

        Get<PedestriansStreamController>().Initialize();

        Get<QuestsController>().Initialize();

        Get<QuestsHelpController>().Initialize(_gameStateService.CameraController);

        Get<DailyBonusController>().Initialize();

        Get<AdsIncomeMultiplierController>().Initialize();

        Get<RouteController>().Initialize();

        Get<ReviewsController>().Initialize(Get<HardTutorialController>());

        Get<StudentsController>().Initialize();

        Get<SeasonPassController>().Initialize();

        Get<InterstitialAdsController>().Initialize();

        Get<OfflineIncomeController>().Initialize();

        Get<DynamicSpritesController>().Initialize();

        Get<ShopController>().Initialize();

        Get<LootBoxesController>().Initialize();

        Get<ManagerAnalyticsHelper>().Initialize();

        Get<CityController>().Initialize();

        Get<MoneyEffectsController>().Initialize();

        Get<ButtonAttractiveIconsController>().Initialize();
    }
}
