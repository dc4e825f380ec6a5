/*
 * Builds the main screen of a running game and drives its tutorials. BuildView binds the instance
 * into the game scope, puts up the header and HUD, registers the tutorial poll, binds the tutorial
 * targets and then raises GameStarted. The currency and prestige methods forward to the header,
 * which is where reward flights find their targets. ChangeFloor spans two screens: this one starts
 * the animation, saves and switches floor, and the screen built after that restart ends the
 * animation on its own LevelChangeScreen.
 */
using Game.App.Restarts;
using Game.Progression.Managers;
using Game.Simulation.Map;
using Game.Tutorials.Hard;
using Game.Ui.Foundation.FloorChange;
using Game.Ui.Foundation.Header;
using Game.World.Dormitories;
using Game.World.Tapping;

namespace Game.Ui.Foundation.MainScreen;

/// <summary>The screen of a running game: the header and the HUD around the city.</summary>
public sealed partial class ScreenGame : ScreenBase
{
    /// <summary>
    /// Half a second between polls, so a tutorial whose conditions are met may start up to that
    /// much later.
    /// </summary>
    private static readonly CoroutineSystemWaitForSeconds PollInterval = new(0.5);

    [Inject]
    private readonly HardTutorialController _hardTutorialController = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    [Inject]
    private readonly MapController _mapController = null!;

    private WidgetScreenGameHeader _widgetScreenGameHeader = null!;
    private LevelChangeScreen _levelChangeScreen = null!;
    /// <summary>
    /// Turned on before the animation starts, so a second request made while it plays cannot save
    /// and switch again.
    /// </summary>
    private bool _isChangingFloor;

    /// <summary>
    /// Static, so a handler outlives the screen and stays subscribed until it is removed.
    /// </summary>
    public static event Action? GameStarted;

    public WidgetScreenGameHeader WidgetHeader => _widgetScreenGameHeader;

    private bool IsDialogOpen => _viewBuilder.GetTopView(UiLayers.Dialog) is not null;

    public void BuildView()
    {
        // Code that resolves ScreenGame from the game scope, such as
        // MultiRewardParticlesController, depends on this binding.
        DependencyScope.Game.BindInstance(this);
        _viewBuilder.AddInnerView(this, _widgetScreenGameHeader);
        _unlockFeatureService.ShowOnceUnlocked(
            _widgetScreenGameHeader.Node,
            LockedFeatureTags.CurrenciesHeader,
            _subscribeAggregator
        );
        BuildHud();
        _processAggregator.RegisterCoroutine(HardTutorialUpdate());
        InitTutorials();
        // Subscribers find the header, HUD and tutorial targets in place, but a floor-change
        // animation has not been ended yet.
        GameStarted?.Invoke();
        if (GameRestarter.LastRestartReason == GameRestartReason.FloorChange)
        {
            _levelChangeScreen.UpdateView();
            _levelChangeScreen.EndAnimation();
        }
    }

    public WidgetCurrencyCounter GetCurrencyCounter(string currencyId) => WidgetHeader.GetCurrencyCounter(currencyId);

    public void PlayCurrencyRewardEffect(Vector3 srcPos, bool isUiElement, string currencyId) =>
        WidgetHeader.PlayCurrencyRewardEffect(srcPos, isUiElement, currencyId);

    public void PlayPrestigeRewardEffect(Vector3 srcPos, bool isUiElement) =>
        WidgetHeader.PlayPrestigeRewardEffect(srcPos, isUiElement);

    public void ChangeFloor(string id)
    {
        if (_isChangingFloor)
            return;
        _isChangingFloor = true;
        LevelChangeScreen
            .CreateStarter()
            .StartAnimation(
                _floorService.GetIndexOfFloor(_floorService.Id),
                _floorService.GetIndexOfFloor(id),
                () =>
                {
                    // The save comes before the switch, so the state is written while the old
                    // floor is still the current one.
                    _stateHolder.SaveState();
                    _floorService.ChangeFloor(id, loadToFloor: true);
                }
            );
    }

    public void ShowManagerMission(Manager manager)
    {
        // The mission view is looked up inside the callback, after the dialogs are hidden, and the
        // manager's location must have an entry in the map.
        _viewBuilder.HideAllDialogs(() =>
            _viewBuilder.ShowMissionLocation(_mapController.MissionViewsMap[manager.LocationId])
        );
    }

    /// <summary>Dialogs ask this while they are open. The quest panel always stays beneath them, so nothing changes.</summary>
    public void SetWidgetQuestForceSortingInactive(bool on) { }

    /// <inheritdoc cref="SetWidgetQuestForceSortingInactive"/>
    public void SetWidgetQuestAllowShowingOverAll(bool on) { }

    private void InitTutorials()
    {
        var rooms = _mapController.ViewsMap;
        var introStart =
            Stage.Find(TutorialElements.IntroCameraStartPosition)
            ?? throw new InvalidOperationException(
                $"The floor has no \"{TutorialElements.IntroCameraStartPosition}\"."
            );
        // The camera start, registry and first location are bound before the intro is tried, so
        // that its steps can find them.
        _hardTutorialAggregator.Bind(this, introStart, TutorialElements.IntroCameraStartPosition);
        BindRoom(TutorialElements.RegistryView);
        BindRoom(TutorialElements.Location1);
        _hardTutorialController.TryStartTutorial(TutorialLines.Intro);

        BindRoom(TutorialElements.Location2);
        _hardTutorialAggregator.Bind(
            this,
            rooms[TutorialElements.LocationExam1].PivotVisualCenter,
            TutorialElements.LocationExam1
        );
        var dormitory = (DormitoryLocationView)rooms[TutorialElements.LocationDormitory1];
        _hardTutorialAggregator.Bind(this, dormitory.BlocksViews[0].VisualCenter, TutorialElements.Dormitory1Watchman);
        // The mission room is optional: a floor without it yields null here and the binding is
        // skipped, while a missing room above throws.
        if (
            _mapController.MissionViewsMap.GetValueOrDefault(TutorialElements.LocationMissionRoom1) as Component
            is IWorldSpaceInteractive missionRoom
        )
            _hardTutorialAggregator.Bind(this, missionRoom, TutorialElements.LocationMissionRoom1);

        void BindRoom(string id) => _hardTutorialAggregator.Bind<IWorldSpaceInteractive>(this, rooms[id], id);
    }

    /// <summary>
    /// Polls until both tutorial lines are completed, then ends for good. Each round tries to start
    /// tutorials before it checks for completion.
    /// </summary>
    private IEnumerator HardTutorialUpdate()
    {
        while (true)
        {
            // An open dialog holds back only the InGame line; the AnyTime line below is tried
            // regardless.
            if (!IsDialogOpen)
                _hardTutorialController.TryStartTutorial(TutorialLines.InGame);
            _hardTutorialController.TryStartTutorial(TutorialLines.AnyTime);
            if (
                _hardTutorialController.IsTutorialLinesCompleted(TutorialLines.InGame)
                && _hardTutorialController.IsTutorialLinesCompleted(TutorialLines.AnyTime)
            )
                yield break;
            yield return PollInterval;
        }
    }
}
