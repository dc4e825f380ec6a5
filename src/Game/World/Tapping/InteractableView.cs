/*
 * Routes finger taps to the world objects under them. The static state is shared by the views: the
 * first one enabled subscribes a single handler to the touch event, and the last one disabled
 * removes it. HandleTap filters the tap, Pick casts a ray and walks the hits, OwnerOf maps a hit
 * node to a listening view, and NotifyClicked raises that view's event.
 */
using Engine.Input;
using Engine.Picking;
using Game.World.Cameras;

namespace Game.World.Tapping;

/// <summary>A world object that can be tapped. One handler serves them all, and gives each tap to the nearest.</summary>
public class InteractableView : Component, IWorldSpaceInteractive
{
    private static readonly RaycastHit[] RaycastCache = new RaycastHit[100];
    private static readonly List<Finger> _frameHandledFingers = [];
    private static readonly List<InteractableView> _listeningViews = [];
    private static long _lastClickFrame;
    private static bool _isListening;

    public event Action? Clicked;

    /// <summary>Whether only its own node's colliders count, and not those beneath it.</summary>
    public bool RequiresDirectClick { get; init; }

    public virtual Node GetTransform() => Node;

    public virtual void NotifyClicked() => Clicked?.Invoke();

    protected override void OnCreate() => DependencyScope.Game.Inject(this);

    protected override void OnEnable()
    {
        // Without the flag, HandleTap would run once per enabled view for a single tap.
        if (!_isListening)
            Touches.FingerTap += HandleTap;
        _isListening = true;
        _listeningViews.Add(this);
    }

    protected override void OnDisable()
    {
        _listeningViews.Remove(this);
        if (_listeningViews.Count > 0)
            return;
        Touches.FingerTap -= HandleTap;
        _isListening = false;
        _frameHandledFingers.Clear();
    }

    private static void HandleTap(Finger finger)
    {
        // The list holds the fingers of one frame: the first tap in a later frame empties it, so a
        // finger gets through once per frame.
        if (Time.Frame != _lastClickFrame)
            _frameHandledFingers.Clear();
        _lastClickFrame = Time.Frame;

        var isPlainTap =
            Touches.Fingers.Count <= 1 && finger.Tap && !finger.StartedOverUi && !CameraController.ZoomPerformed;
        // Pick comes last, so the ray is cast for a tap that has passed the cheaper checks.
        if (!isPlainTap || _frameHandledFingers.Contains(finger) || Pick(finger) is not { } view)
            return;
        _frameHandledFingers.Add(finger);
        view.NotifyClicked();
    }

    private static InteractableView? Pick(Finger finger)
    {
        if (Camera.Main is not { } camera)
            return null;
        var hits = RaycastCache.AsSpan(0, Physics.RaycastAll(finger.GetRay(camera), RaycastCache, camera.CullingMask));
        InteractableView? picked = null;
        // A hit that belongs to no listening view is passed over, so a view behind it can still
        // take the tap.
        for (var i = 0; picked is null && i < hits.Length; i++)
            picked = OwnerOf(hits[i].Node);
        // Left in the cache, the hits would keep a whole unloaded scene alive.
        hits.Clear();
        return picked;
    }

    private static InteractableView? OwnerOf(Node hit)
    {
        foreach (var view in _listeningViews)
        {
            // When views are nested, a hit can match several, and the one enabled earliest wins.
            if (view.RequiresDirectClick ? view.Node == hit : hit.IsWithin(view.Node))
                return view;
        }
        return null;
    }
}
