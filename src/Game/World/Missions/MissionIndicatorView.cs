/*
 * Mirrors a mission's status in the badge. UpdateView runs on each status change and decides which
 * icon shows and whether the timer or the glow is on. The coroutine runs alongside it and animates
 * only the one that is active. Create must have filled the node fields before Initialize binds the
 * controller and the click, and OnDestroy undoes those bindings.
 */
using AppSystems.Localization;
using Game.Simulation.Missions;
using Game.Ui.Foundation.Formatting;
using Game.World.Tapping;

namespace Game.World.Missions;

/// <summary>The badge over a mission room: an icon for its status, with a countdown or, when the player is needed, a glow.</summary>
public sealed partial class MissionIndicatorView : Component
{
    private const float GlowDegreesPerSecond = 60;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    private readonly LocalizationService _localization = null!;

    private Node _pivotGlow = null!;
    private Node[] _goIndicatorIcons = null!;
    private Node _goTimer = null!;
    private WorldLabel _labelTimer = null!;
    private InteractableView _interactableView = null!;
    private MissionLocationController _controller = null!;
    private Vector3 _glowRotation;
    private Action? _onClick;

    public void Initialize(MissionLocationController controller, Action onClick)
    {
        DependencyScope.Game.Inject(this);
        (_controller, _onClick) = (controller, onClick);
        controller.MissionStatusChanged += HandleMissionStatusChanged;
        // Keeps the starting X and Y angles, so the spin changes only Z.
        _glowRotation = _pivotGlow.LocalEuler;
        _interactableView.Clicked += onClick;
        UpdateView();
        _processAggregator.RegisterCoroutine(CustomUpdate());
    }

    protected override void OnDestroy()
    {
        // The click handler doubles as the sign that Initialize has run. It is null before that
        // and after the first cleanup, so nothing is undone twice.
        if (_onClick is null)
            return;
        _processAggregator.Uninit();
        _controller.MissionStatusChanged -= HandleMissionStatusChanged;
        _interactableView.Clicked -= _onClick;
        _onClick = null;
    }

    private void HandleMissionStatusChanged() => UpdateView();

    private void UpdateView()
    {
        // Compares the icon's index with the numeric status; a status without an icon at its index
        // hides them all.
        foreach (var (status, icon) in _goIndicatorIcons.Index())
            icon.SetActive(status == (int)_controller.State.Status);
        // Timer and glow follow the same flag in opposite senses, so exactly one of them is
        // switched on.
        _goTimer.SetActive(_controller.IsMissionTimerOn);
        _pivotGlow.SetActive(!_controller.IsMissionTimerOn);
    }

    /// <summary>
    /// Counts towards the end of a started mission and otherwise towards the next one. The result
    /// turns negative once that moment has passed, and it is handed to the formatter as it is.
    /// </summary>
    private TimeSpan GetTimer() =>
        (_controller.IsMissionStarted ? _controller.CurrentMissionEndTime : _controller.NextMissionTime)
        - WallClock.Now;

    private IEnumerator CustomUpdate()
    {
        var countdown = new Countdown(_localization);
        while (true)
        {
            if (_goTimer.ActiveInHierarchy)
                _labelTimer.Text = countdown.Format(GetTimer());
            if (_pivotGlow.ActiveInHierarchy)
            {
                // At 60 degrees per second a full turn takes 6 seconds. The remainder keeps the
                // angle from growing without end: 359.5 plus a step of 1.2 gives 360.7, which
                // becomes 0.7.
                _glowRotation.Z = (_glowRotation.Z + GlowDegreesPerSecond * Time.Delta) % 360;
                _pivotGlow.LocalEuler = _glowRotation;
            }
            // Gives control back after each pass; without it the endless loop would never return.
            yield return null;
        }
    }
}
