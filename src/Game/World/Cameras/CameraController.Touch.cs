/*
 * Turns touches into movement of the camera's target position. Pointer events keep a list of
 * fingers, and MoveCamera reads it each frame: one finger pans, two zoom and pan about their
 * middle, and with none the camera glides on and slows down. Panning compares ground points, so
 * the ground stays under the finger. The camera itself moves in ApproachTarget, which follows
 * _cameraTargetPos.
 */
using Engine.Input;

namespace Game.World.Cameras;

public sealed partial class CameraController
{
    private const float NoFlingAfterPinchSeconds = 0.6f;
    private const int LastTrackedPointerId = 1;

    private static readonly Plane MovementPlane = new(Vector3.UnitY, 0);

    /// <summary>How far beyond the edge a drag can pull.</summary>
    private readonly float _springLength = 4;

    /// <summary>The change of size for fingers that spread by the height of the screen.</summary>
    private readonly float _multitouchSpeed = 14;
    /// <summary>
    /// Share of the glide lost per second. At 60 frames a second each frame takes 5/60, about 8
    /// percent, and a frame of 0.2 seconds or longer ends the glide.
    /// </summary>
    private readonly float _inertiaFade = 5;
    private readonly List<PointerEventData> _eventDats = [];
    private Vector3 _inertiaVector;
    private Vector3 _lastMovementDelta;
    private Vector2 _prevScreenPointOfRaycast;
    /// <summary>
    /// False means that the next HandleMove has no valid earlier point and merely records one.
    /// </summary>
    private bool _movePerformed;
    private bool _isMoving;
    private double _lastTimeSecondPointerUp = double.MinValue;

    /// <summary>A pinch has zoomed since the last finger went down, so lifting it is no tap.</summary>
    public static bool ZoomPerformed { get; private set; }

    public int TouchCount => _eventDats.Count;

    private IEnumerator MoveCamera()
    {
        while (true)
        {
            if (CanMove && !IsLocked)
                FollowFingers();
            yield return null;
        }
    }

    private void FollowFingers()
    {
        // Fewer real fingers than tracked ones means a release was not reported, so the newest
        // pointers are dropped until the counts agree.
        while (TouchCount > Touches.Fingers.Count)
            HandlePointerUp(_eventDats[^1]);

        if (_eventDats is [var first, var second])
            HandleZoom(first, second);
        else if (_eventDats is [var only])
            HandleMove(only.Position);

        if (_isMoving)
        {
            // Taken anew each frame, so a finger held still before lifting leaves no glide.
            _inertiaVector = _lastMovementDelta with { Y = 0 };
        }
        else
        {
            // Limiting here also brings back a target that a drag had pulled beyond the edge.
            _cameraTargetPos = Limited(_cameraTargetPos - _inertiaVector);
            _inertiaVector *= 1 - Maths.Clamp01(_inertiaFade * Time.Delta);
        }
        ApproachTarget();
    }

    private void HandleMove(Vector2 screenPoint)
    {
        // A view ray that misses the ground gives no point to drag, so the frame is skipped.
        if (GroundUnder(screenPoint) is not { } current)
            return;
        var previous = GroundUnder(_prevScreenPointOfRaycast) ?? current;
        _prevScreenPointOfRaycast = screenPoint;
        _lastMovementDelta = _movePerformed ? current - previous : Vector3.Zero;
        if (!_movePerformed)
        {
            _movePerformed = true;
            return;
        }

        _isMoving = true;
        // The pull weakens with the distance past the edge: 1 unit over leaves three quarters of
        // the movement, and 4 or more leaves none.
        Settings.ApplyLimits(_cameraTargetPos - _lastMovementDelta, out var overshoot);
        _cameraTargetPos -= _lastMovementDelta * Maths.Clamp01(1 - overshoot / _springLength);
    }

    private void HandleZoom(PointerEventData first, PointerEventData second)
    {
        var span = second.Position - first.Position;
        // Subtracting the deltas restores the previous span. If the fingers are 300 pixels apart
        // now and were 280 before, spread is 20, and it is negative when they close.
        var spread = span.Length() - (span - (second.Delta - first.Delta)).Length();
        var middle = (first.Position + second.Position) / 2;
        // The reference point jumps from a finger to the middle of two, so it is reset on the
        // first pinch frame to keep the ground from leaping.
        if (!ZoomPerformed)
            _prevScreenPointOfRaycast = middle;
        Zoom(spread / Screen.Height * _multitouchSpeed);
        HandleMove(middle);
    }

    private void Zoom(float magnitude)
    {
        ZoomPerformed = true;
        if (_camera.Orthographic)
        {
            // Spreading the fingers gives a positive magnitude, and a smaller size brings the city
            // closer.
            _camera.OrthographicSize = Math.Clamp(
                _camera.OrthographicSize - magnitude,
                Settings.MinOrthographicSize,
                Settings.MaxOrthographicSize
            );
            return;
        }

        var step = CameraTransform.Forward * magnitude;
        if (step.Y == 0)
            return;
        // Scales the whole step by the part of its height that the limits allow. If it would drop
        // 4 units and 1 is left, the share is 0.25, so the camera stops on its line of sight and
        // does not slide along the limit.
        var shareThatFits = Math.Min(MathF.Abs((_cameraTargetPos.Y - Limited(_cameraTargetPos + step).Y) / step.Y), 1);
        _cameraTargetPos = Limited(_cameraTargetPos + step * shareThatFits);
    }

    private Vector3? GroundUnder(Vector2 screenPoint)
    {
        var ray = _camera.ScreenPointToRay(screenPoint);
        return ray.Hits(MovementPlane, out var distance) ? ray.GetPoint(distance) : null;
    }

    private void HandlePointerDown(PointerEventData pointer)
    {
        _movePerformed = ZoomPerformed = false;
        if (pointer.PointerId <= LastTrackedPointerId && !_eventDats.Contains(pointer))
            _eventDats.Add(pointer);
    }

    private void HandlePointerUp(PointerEventData pointer)
    {
        if (_eventDats.Remove(pointer))
            OnTouchRemoved();
    }

    private void HandleClick() => _inertiaVector = Vector3.Zero;

    private void OnTouchRemoved()
    {
        // The remaining finger is away from the pinch's middle, so panning must start from a fresh
        // point.
        if (TouchCount == 1)
        {
            _lastTimeSecondPointerUp = Time.Now;
            _movePerformed = false;
        }
        else if (TouchCount == 0)
        {
            // Fingers rarely lift together. When the last one follows the other within 0.6
            // seconds, its movement is treated as the end of the pinch and causes no glide.
            if (Time.Now < _lastTimeSecondPointerUp + NoFlingAfterPinchSeconds)
                _inertiaVector = _lastMovementDelta = Vector3.Zero;
            _isMoving = false;
        }
    }
}
