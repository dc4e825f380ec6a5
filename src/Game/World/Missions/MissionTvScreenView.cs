/*
 * Chooses what the mission room's screen shows and when it is on. A status change sets both
 * visibility and picture, while the end of the start animation only switches the screen on. A
 * coroutine moves the battle slides forward during a started mission. Initialize binds the
 * controller and starts the coroutine, and OnDestroy releases them.
 */
using Game.Simulation.Missions;

namespace Game.World.Missions;

/// <summary>The screen on a mission room's wall.</summary>
public sealed class MissionTvScreenView(SpriteRenderer screen, Sprite[] inBattle, Sprite completed, Sprite searching)
    : Component
{
    private static readonly CoroutineSystemWaitForSeconds SlideInterval = new(5);

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    private readonly SpriteRenderer _screen = screen;
    private readonly Sprite[] _spriteInBattleScreens = inBattle;
    private readonly Sprite _spriteCompletedBattleScreen = completed;
    private readonly Sprite _spriteSearchNextMissionScreen = searching;
    private MissionLocationController _controller = null!;
    private int _currentInBattleScreenIndex;

    /// <summary>
    /// A started mission counts only once its start animation has ended, while a completed or
    /// rewarded one counts at once. A mission that has not started matches no case, so the screen
    /// is off.
    /// </summary>
    private bool IsTvScreenActive =>
        _controller
            is { IsMissionStarted: true, IsMissionStartAnimationEnd: true }
                or { IsMissionCompleted: true }
                or { IsMissionRewardReceived: true };

    public void Initialize(MissionLocationController controller)
    {
        DependencyScope.Game.Inject(this);
        _controller = controller;
        controller.MissionStatusChanged += HandleMissionStatusChanged;
        controller.MissionStartAnimationEnd += ShowScreen;
        // Draws the present state, since the mission may already be under way when the room is set
        // up.
        HandleMissionStatusChanged();
        _processAggregator.RegisterCoroutine(CustomUpdate());
    }

    public void SetScreenVisible(bool visible) => _screen.Enabled = visible;

    public void UpdateScreen(Sprite sprite) => _screen.Sprite = sprite;

    protected override void OnDestroy()
    {
        // Without a controller, Initialize has not run and there is nothing to release.
        if (_controller is null)
            return;
        _processAggregator.Uninit();
        _controller.MissionStatusChanged -= HandleMissionStatusChanged;
        _controller.MissionStartAnimationEnd -= ShowScreen;
    }

    private void ShowScreen() => SetScreenVisible(true);

    private void HandleMissionStatusChanged()
    {
        SetScreenVisible(IsTvScreenActive);
        // The picture is chosen even while the screen is off, so ShowScreen only needs to switch
        // it on.
        ApplyCurrentScreen();
    }

    private void ApplyCurrentScreen()
    {
        // A started mission begins at a random slide, and the coroutine goes on from there. Before
        // a mission starts the old picture stays, but the screen is off.
        if (_controller.IsMissionStarted)
            ShowBattle(Rng.Range(0, _spriteInBattleScreens.Length));
        else if (_controller.IsMissionCompleted)
            UpdateScreen(_spriteCompletedBattleScreen);
        else if (_controller.IsMissionRewardReceived)
            UpdateScreen(_spriteSearchNextMissionScreen);
    }

    /// <summary>
    /// Stores the index in the same step that shows the slide, so the coroutine goes on from the
    /// one on screen.
    /// </summary>
    private void ShowBattle(int index) => UpdateScreen(_spriteInBattleScreens[_currentInBattleScreenIndex = index]);

    private IEnumerator CustomUpdate()
    {
        while (true)
        {
            // The wait runs on its own rhythm and is not restarted by a status change, so a
            // mission's first slide may stay for less than the full 5 seconds.
            yield return SlideInterval;
            // The remainder wraps the slides: with 3 of them, index 2 is followed by 0. The array
            // must not be empty, as a remainder by zero throws.
            if (_controller.IsMissionStarted)
                ShowBattle((_currentInBattleScreenIndex + 1) % _spriteInBattleScreens.Length);
        }
    }
}
