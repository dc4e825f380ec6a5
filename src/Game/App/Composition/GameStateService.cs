/*
 * Binds the controllers when the service starts, then brings an opened floor scene into play in
 * two steps. LoadGameTask calls BindTutorialControllers, opens the scene, calls LoadGame,
 * initialises the controllers and calls StartGame last. LoadGame closes open screens and sets up
 * the camera; StartGame picks between first run, tutorial replay and normal start, and counts the
 * launch. A replay is split over both steps: rooms are reset in LoadGame, quests and money in
 * StartGame.
 */
using Game.App.Restarts;
using Game.Progression.Quests;
using Game.Progression.Wallet;
using Game.Scenes;
using Game.Simulation.Economy;
using Game.Simulation.Map;
using Game.Tutorials.Hard;
using Game.World.Cameras;

namespace Game.App.Composition;

/// <summary>Declares the game's controllers, places the camera and starts play once everything has loaded.</summary>
public sealed class GameStateService : Service
{
    public const string GameFirstRunKey = "GameFirstRun";
    public const string GameLaunchCountKey = "GameLaunchCount";

    private readonly GameControllers _controllers = new();

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly FloorService _floorService = null!;

    private GameSceneInitialization _gameSceneInitialization = null!;
    private Camera _camera = null!;
    private CameraController _cameraController = null!;

    /// <summary>
    /// Null until LoadGame has run, so pass it on only after that.
    /// </summary>
    public CameraController CameraController => _cameraController;

    private static bool IsFirstRun => Preferences.GetInt(GameFirstRunKey) == 0;

    /// <summary>
    /// True when an earlier start stored the first-run flag but the first tutorial was not
    /// finished. If the first launch stores 1 and the player quits midway, the next launch reads 1,
    /// finds the tutorial incomplete and starts the progress over.
    /// </summary>
    private static bool MustReplayFirstTutorial =>
        !IsFirstRun && !Get<HardTutorialController>().IsFirstTutorialCompleted;

    public void BindTutorialControllers() => _controllers.BindTutorials();

    public IEnumerator LoadGame()
    {
        InitializeGame();
        yield return null;
    }

    public IEnumerator StartGame()
    {
        Get<PrestigeController>().RecalculateTotalPrestige();
        // The branches exclude each other, so the flag stored by a first run cannot set off a
        // replay within the same start.
        if (IsFirstRun)
            Preferences.SetInt(GameFirstRunKey, 1);
        else if (MustReplayFirstTutorial)
            ResetGameProgress();
        else
            Get<MapController>().GenerateInitialCrowd();

        // Floor changes count too, though they are not tracked: launch, floor change, launch gives
        // 1, 2, 3, and analytics gets 1 and 3.
        var launchCount = Preferences.GetInt(GameLaunchCountKey) + 1;
        Preferences.SetInt(GameLaunchCountKey, launchCount);
        Preferences.Save();
        if (GameRestarter.LastRestartReason != GameRestartReason.FloorChange)
            _analytics.TrackSessionStart(launchCount);
        yield return null;
    }

    protected override void ProcessInitialize()
    {
        DependencyScope.Application.Inject(this);
        _controllers.BindAll();
    }

    protected override void ProcessDispose() => _controllers.DisposeAll();

    private static T Get<T>()
        where T : class => DependencyScope.Game.Resolve<T>();

    private void InitializeGame()
    {
        // The scene's component binds itself when it is created, so the scene must be open by now.
        _gameSceneInitialization = Get<GameSceneInitialization>();
        _viewBuilder.CloseAllDialogsAndScreens();
        InitializeCamera();

        // Before the rooms are built, so that their seats, durations, prices and prestige start from the reset state.
        if (MustReplayFirstTutorial)
            ResetTutorialRooms();
    }

    private void InitializeCamera()
    {
        _camera = DependencyScope.Game.Resolve<Camera>(StartScene.MainCamera);
        _cameraController = _camera.Node.Require<CameraController>();
        _cameraController.Init(_camera);
        _cameraController.SetData(_gameSceneInitialization.CityCameraSetting);
        _cameraController.SetToCurrentSettingsImmediate(setPositionDirectly: true);
    }

    private void ResetTutorialRooms()
    {
        var (rooms, defs) = (_floorService.State.Locations, _floorService.Def.Locations);
        rooms.IndependentSlotsLocations[defs.Route.LocationsOrder[0].LocationId].Slots[0].LevelIndex = 0;

        // Takes the first stop on the route that is a learning location; First throws if the route
        // has none.
        var id = defs
            .Route.LocationsOrder.Select(stop => stop.LocationId)
            .First(defs.LearningLocations.Map.ContainsKey);
        rooms.LearningLocations[id].LevelIndex = 0;
        rooms.LearningLocations[id].SlotsCount = defs.LearningLocations.Map[id].InitialNumbersOfSlots;
    }

    /// <summary>Puts back the quests and the money, so that the first tutorial can run again.</summary>
    private void ResetGameProgress()
    {
        Get<QuestsController>().ResetQuestsProgress();

        var inventory = Get<InventoryController>();
        // Reset before the grant, so that money left from the unfinished run does not add to the
        // starting amount.
        inventory.ResetCurrency(CurrencyIds.Soft);
        inventory.Receive(CurrencyIds.Soft, _floorService.Def.InitialSoftCurrencyAmount);
    }
}
