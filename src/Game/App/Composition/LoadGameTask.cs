using Engine.Services;
using Game.App.Loading;
using Game.Progression.Benefits;
using Game.Progression.Wallet;

namespace Game.App.Composition;

/// <summary>The last loading task: opens the current floor and starts its controllers. Their order matters.</summary>
public sealed class LoadGameTask(bool skipTutorial) : BaseTask
{
    [Inject]
    private readonly GameStateService _gameStateService = null!;

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    public override IEnumerator Execute()
    {
        if (!Platform.Online.IsInitialized)
            yield return InitializeOnlineServices();

        Get<InventoryController>().Initialize();

        DependencyScope.Game.Inject(Get<AnalyticsService>());

        Get<BenefitsController>().Initialize();

        // TODO: Get<OffersController>().Initialize();

        // TODO: yield return SceneCatalog.LoadAsync(Get<FloorService>().Def.SceneId);

        CreateTutorialControllers();
        if (skipTutorial)
            yield return null; // TODO: Get<HardTutorialController>().SkipTutorialCoroutine()

        // TODO: Get<ManagersController>().Initialize();

        _stateHolder.State.Tutorials.LastVersion = Get<BuildInfo>().BundleVersion;
        yield return _gameStateService.LoadGame();

        InitializeControllers();

        // TODO: Get<LocalNotificationsService>().SetControllers(Get<HardTutorialController>(), Get<OfflineIncomeController>(), Get<SeasonPassController>());

        // TODO: ScreenGame: Get<ViewBuilderManager>().ShowScreenGame();

        yield return _gameStateService.StartGame();
    }

    private static T Get<T>()
        where T : class => DependencyScope.Game.Resolve<T>();

    private static IEnumerator InitializeOnlineServices()
    {
        var done = false;
        Platform.Online.Initialize(() => done = true);
        while (!done)
            yield return null;
    }

    private static void CreateTutorialControllers()
    {
        // TODO: var pointer = new TutorialPointerController();
        // TODO: DependencyScope.Game.BindInstance(new HardTutorialController(pointer));
        // TODO: DependencyScope.Game.BindInstance(new SoftTutorialController(pointer));
        // TODO: Get<UnlockFeatureService>().HandleTutorialInitialized();
    }

    private void InitializeControllers()
    {
        // TODO: Get<StoreReviewsController>().Initialize();

        // TODO: Get<IncomeController>().Initialize();

        // TODO: Get<StatsController>().Initialize();

        // TODO: Get<GiftController>().Initialize();

        // TODO: Get<GiftsLotteryController>().Initialize();

        // TODO: Get<CarouselGiftsController>().Initialize();

        // TODO: Get<PromotionController>().Initialize();

        // TODO: Get<StudentsStreamController>().Initialize();

        // TODO: Get<MapController>().Initialize();

        // TODO: Get<PrestigeController>().RecalculateTotalPrestige();

        // TODO: Get<QuestsAnalyticsController>().Initialize();

        // TODO: Get<PedestriansStreamController>().Initialize();

        // TODO: Get<QuestsController>().Initialize();

        // TODO: Get<QuestsHelpController>().Initialize(_gameStateService.CameraController);

        // TODO: Get<DailyBonusController>().Initialize();

        // TODO: Get<AdsIncomeMultiplierController>().Initialize();

        // TODO: Get<RouteController>().Initialize();

        // TODO: Get<ReviewsController>().Initialize(Get<HardTutorialController>());

        // TODO: Get<StudentsController>().Initialize();

        // TODO: Get<SeasonPassController>().Initialize();

        // TODO: Get<InterstitialAdsController>().Initialize();

        // TODO: Get<OfflineIncomeController>().Initialize();

        // TODO: Get<DynamicSpritesController>().Initialize();

        // TODO: Get<ShopController>().Initialize();

        // TODO: Get<LootBoxesController>().Initialize();

        // TODO: Get<ManagerAnalyticsHelper>().Initialize();

        // TODO: Get<CityController>().Initialize();

        // TODO: Get<MoneyEffectsController>().Initialize();

        // TODO: Get<ButtonAttractiveIconsController>().Initialize();
    }
}
