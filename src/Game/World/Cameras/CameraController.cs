/*
 * Moves the city camera for scrolls, follows, area changes and perspective visits. Touch, follows
 * and immediate moves set _cameraTargetPos, which ApproachTarget closes in on, while scrolls and
 * area flights tween the node itself. A transition locks touch control while it runs, and
 * StopScrollToMovement releases it. Init and SetData must come before use, since they supply the
 * camera and the area limits.
 */
using Engine.Tweens;

namespace Game.World.Cameras;

/// <summary>The city camera: scripted moves here, the player's panning and zooming in the other half.</summary>
public sealed partial class CameraController : Component
{
    /// <summary>How far back the camera stands from a point it looks at.</summary>
    public const float DistanceToTarget = 35;

    /// <summary>Behind the camera, so that the city view never slices through a tall building at its lower edge.</summary>
    private const float CityNearPlane = -40;
    private const float PerspectiveNearPlane = 0.3f;
    private const int MoveCameraOrder = 500;
    private static readonly Color SkyColor = Color.Hex(0x9FD8F7);

    [Inject]
    private readonly SubscribeAggregator _subscribeAggregator = null!;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    private readonly float _movementLerpSpeed = 22;
    private readonly TouchInputListener _touchInputListener = new();
    /// <summary>
    /// What to restore, one entry for each open teleport. The camera stays in perspective until
    /// this is empty.
    /// </summary>
    private readonly Stack<(Vector3 Position, Quaternion Rotation, Color? Background)> _posesBeforeTeleport = [];
    private Camera _camera = null!;
    private CameraSettingsProvider? _settingsProvider;
    private CameraAreaSettings _currentSettings = new();
    /// <summary>
    /// Where the camera is heading. Code that tweens or sets the node directly must update this
    /// too, or the camera drifts back to the old target once touch control resumes.
    /// </summary>
    private Vector3 _cameraTargetPos;
    private ICoroutineProcessor? _follow;

    public CameraAreaSettings Settings => _currentSettings;
    public bool IsInScrollToTransition { get; private set; }

    /// <summary>Suspends all control by touch.</summary>
    public bool IsLocked { get; private set; }
    public Node CameraTransform => _camera.Node;

    private bool CanMove => _settingsProvider is not null && !Settings.IsFixedState;

    /// <summary>The start scene holds the controller disabled until now: it is older than the services it needs.</summary>
    public void Init(Camera camera)
    {
        // OnEnable uses the injected aggregators, so injection has to come before Enabled is set.
        if (!Enabled)
            DependencyScope.Application.Inject(this).Enabled = true;
        _camera = camera;
        _camera.NearPlane = CityNearPlane;
        _eventDats.Clear();
        // Touch stays off until StopCameraForceLock or the end of a transition clears this.
        IsLocked = true;
    }

    /// <summary>
    /// Stores the new limits without moving the camera, so a caller can still choose between a jump
    /// and a flight.
    /// </summary>
    public void SetData(CameraSettingsProvider provider) =>
        (_settingsProvider, _currentSettings) = (provider, provider.GetSettings());

    /// <summary>
    /// Rotation and field of view change at once. Without setPositionDirectly the position is left
    /// to MoveCamera, which glides there if the area is not fixed.
    /// </summary>
    public void SetToCurrentSettingsImmediate(bool setPositionDirectly, Vector3? overrideLastPosition = null)
    {
        StopScrollToMovement();
        _cameraTargetPos = overrideLastPosition ?? Settings.LastPosition;
        if (setPositionDirectly)
            CameraTransform.Position = _cameraTargetPos;
        CameraTransform.Rotation = Settings.StartRotation;
        _camera.FieldOfView = Settings.FieldOfView;
    }

    /// <summary>
    /// The lock is one flag shared with transitions and is not counted, so StopScrollToMovement
    /// releases it as well.
    /// </summary>
    public void StartCameraForceLock() => IsLocked = true;

    public void StopCameraForceLock() => IsLocked = false;

    public void StopScrollToMovement() => IsInScrollToTransition = IsLocked = false;

    /// <summary>In a fixed area nothing happens, and <paramref name="onComplete"/> is not called.</summary>
    public void ScrollTo(Vector3 targetInWorldSpace, float orthographicSize, float duration, Action? onComplete = null)
    {
        if (Settings.IsFixedState)
            return;
        BeginTransition();
        // Set to the end point before the tween, so that MoveCamera has nothing left to correct
        // when the lock is lifted.
        _cameraTargetPos = StandOffPoint(targetInWorldSpace);
        // The size tween carries the transform as its id, so that the KillAll in BeginTransition
        // stops it along with the movement.
        CameraTransform
            .TweenPosition(_cameraTargetPos, duration)
            .SetUnscaled()
            .OnStart(() => TweenSize(orthographicSize, duration).SetId(CameraTransform))
            .OnComplete(StopScrollToMovement)
            .OnComplete(onComplete);
    }

    public void InstantScrollTo(Vector3 targetInWorldSpace, float orthographicSize)
    {
        if (Settings.IsFixedState)
            return;
        // Position and target change together, otherwise MoveCamera would pull the camera back.
        CameraTransform.Position = _cameraTargetPos = StandOffPoint(targetInWorldSpace);
        _camera.OrthographicSize = orthographicSize;
    }

    public void ZoomTo(float orthographicSize, float duration) => TweenSize(orthographicSize, duration);

    /// <summary>
    /// Changes the target alone, so the camera glides there while touch control is active.
    /// </summary>
    public void ScrollToStartPosition() => _cameraTargetPos = Settings.StartPosition;

    public void ScrollToLastPosition() => _cameraTargetPos = Settings.LastPosition;

    public void StartFollow(Node target, float orthographicSize, float zoomDuration, float followDuration)
    {
        // An earlier follow is removed first, or two coroutines would steer the camera at once.
        _processAggregator.UnregisterCoroutineProcessor(_follow);
        _follow = _processAggregator.RegisterCoroutine(
            ProcessFollow(target, orthographicSize, zoomDuration, followDuration)
        );
    }

    public void StopFollow()
    {
        _processAggregator.UnregisterCoroutineProcessor(_follow);
        _follow = null;
        StopScrollToMovement();
    }

    /// <summary>Flies up out of the old area and down into the current one.</summary>
    public IEnumerator ProcessTransitionToCurrent(Action? onStartTransitionOut)
    {
        const float flightSeconds = 1;
        const float pauseSeconds = 0.5f;
        const float lensSeconds = 2;
        // With no settings or in a fixed area the flight is skipped, and onStartTransitionOut is
        // not called.
        if (!CanMove)
            yield break;

        var climb = Vector3.UnitY * 20;
        BeginTransition();
        _cameraTargetPos = Settings.LastPosition;
        CameraTransform
            .TweenPosition(CameraTransform.Position + climb, flightSeconds)
            .SetEase(Ease.InOutQuad)
            .OnComplete(Descend);
        // Waits 1 + 0.5 + 2 = 3.5 seconds for climb, pause and lens change. The descent is not
        // added, because the longer lens tween runs alongside it.
        yield return new CoroutineSystemWaitForSeconds(flightSeconds + pauseSeconds + lensSeconds);
        StopScrollToMovement();

        void Descend()
        {
            // The jump between areas happens at the top of the climb, so what the player sees is a
            // rise and a descent.
            CameraTransform.Position = Settings.LastPosition + climb;
            CameraTransform
                .TweenPosition(Settings.LastPosition, flightSeconds)
                .SetEase(Ease.InOutQuad)
                .SetDelay(pauseSeconds)
                .OnStart(Arrive);
        }

        void Arrive()
        {
            onStartTransitionOut?.Invoke();
            CameraTransform.Rotation = Settings.StartRotation;
            _camera.TweenFieldOfView(Settings.FieldOfView, lensSeconds).SetEase(Ease.InOutQuad).SetId(CameraTransform);
        }
    }

    /// <summary>Jumps to a perspective view. Teleports nest: each needs its own <see cref="CameraReturnFrom3D"/>.</summary>
    public void CameraTeleportTo3D(Vector3 position, Vector3 dir)
    {
        IsLocked = true;
        // Disabling runs OnDisable, which drops the touch listeners and the running coroutines, so
        // nothing moves the camera during the visit.
        Enabled = false;
        Tween.KillAll(CameraTransform);
        // Pushed after the tweens are killed and before the view changes, so the entry holds the
        // pose to come back to.
        _posesBeforeTeleport.Push((CameraTransform.Position, CameraTransform.Rotation, _camera.Background));
        (_camera.Orthographic, _camera.NearPlane, _camera.Background) = (false, PerspectiveNearPlane, SkyColor);
        (CameraTransform.Position, CameraTransform.Rotation) = (position, Maths.LookRotation(dir));
    }

    public void CameraReturnFrom3D()
    {
        if (!_posesBeforeTeleport.TryPop(out var pose))
            return;
        Tween.KillAll(CameraTransform);
        (CameraTransform.Position, CameraTransform.Rotation, _camera.Background) = pose;
        // An inner return restores the pose alone. With two teleports open, the first return leads
        // to the earlier perspective view and the second to the city.
        if (_posesBeforeTeleport.Count > 0)
            return;
        (_camera.Orthographic, _camera.NearPlane) = (true, CityNearPlane);
        // Enabling registers the listeners and MoveCamera again, and the next call lifts the lock
        // set by the teleport.
        Enabled = true;
        StopScrollToMovement();
    }

    protected override void OnEnable()
    {
        _touchInputListener.Initialize();
        _subscribeAggregator.ListenGameEvent(_touchInputListener.PointerDown, HandlePointerDown);
        _subscribeAggregator.ListenGameEvent(_touchInputListener.PointerUp, HandlePointerUp);
        _subscribeAggregator.ListenGameEvent(_touchInputListener.Click, HandleClick);
        _processAggregator.RegisterCoroutine(MoveCamera(), MoveCameraOrder);
    }

    protected override void OnDisable()
    {
        _touchInputListener.Dispose();
        _subscribeAggregator.ClearSubscriptions();
        _processAggregator.Uninit();
        // Releases are not heard while disabled, so fingers still in the list would count as held
        // down later.
        _eventDats.Clear();
        _isMoving = false;
    }

    private IEnumerator ProcessFollow(Node target, float orthographicSize, float zoomDuration, float followDuration)
    {
        BeginTransition();
        ZoomTo(orthographicSize, zoomDuration);
        // A duration of zero or less skips the loop, and the follow ends at once with the zoom
        // already started.
        for (var left = followDuration; left > 0; left -= Time.Delta)
        {
            // While the target is parked the camera keeps its last aim.
            if (!target.IsParked)
                _cameraTargetPos = StandOffPoint(target.Position);
            // MoveCamera does nothing while the lock is on, so the follow has to move the camera
            // itself.
            ApproachTarget();
            yield return null;
        }
        // The coroutine is about to end by itself. Clearing the field keeps StopFollow from
        // unregistering it while it still runs.
        _follow = null;
        StopFollow();
    }

    private void BeginTransition()
    {
        // Tweens of a former transition are killed next, since both would write the same position.
        IsInScrollToTransition = IsLocked = true;
        Tween.KillAll(CameraTransform);
    }

    private Tween TweenSize(float size, float duration) =>
        _camera.TweenOrthographicSize(size, duration).SetEase(Ease.InOutQuad);

    /// <summary>
    /// Steps back along the line of sight, then applies the limits. With a forward of (0, -0.6,
    /// 0.8) and the origin as aim, the point before limiting is (0, 21, -28). The result depends on
    /// the present rotation, so that must be set first.
    /// </summary>
    private Vector3 StandOffPoint(Vector3 lookAt) => Limited(lookAt - CameraTransform.Forward * DistanceToTarget);

    private Vector3 Limited(Vector3 position) => Settings.ApplyLimits(position, out _);

    private void ApproachTarget()
    {
        // Landing exactly lets everything that follows the camera come to rest too.
        const float closeEnough = 1e-3f;
        var position = CameraTransform.Position;
        if (position == _cameraTargetPos)
            return;
        // At 60 frames a second the share is 22/60, about 37 percent of the remaining way, and a
        // frame longer than 1/22 second arrives at once. Such steps keep shrinking, so the last
        // thousandth is taken whole.
        var share =
            Vector3.Distance(position, _cameraTargetPos) < closeEnough
                ? 1
                : Maths.Clamp01(_movementLerpSpeed * Time.Delta);
        CameraTransform.Position = Vector3.Lerp(position, _cameraTargetPos, share);
    }
}
