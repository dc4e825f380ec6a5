/*
 * Keeps one dark sheet, whose alpha is tweened or set at once, and a cutout in it that can track a
 * node of the world. BuildView starts with the sheet clear and has FollowTarget run every frame;
 * SetFade and SetFadeWithHole then change the picture. Both first drop the former hole and tween,
 * so the latest call decides what is seen.
 */
using Game.Scenes;
using Game.Tutorials.Pointers;

namespace Game.Tutorials.Overlays;

/// <summary>Dims the screen, all of it or all but a circle that follows something in the world.</summary>
public sealed class DialogHardTutorialFade : DialogBase
{
    private readonly float _fadeValue = 0.62f;
    private readonly float _fadeInDuration = 0.25f;
    private readonly float _fadeOutDuration = 0.15f;

    [Inject(Id = StartScene.MainCamera)]
    private readonly Camera _camera = null!;

    [Inject]
    private readonly UiService _uiService = null!;

    private Cutout _imageFadeBgr = null!;
    private RectNode _pivotHole = null!;
    private RectNode _imageMask = null!;
    private Node? _holeFollowTarget;
    private Vector2 _holeTargetOffset;

    public void BuildView()
    {
        Mute = true;
        SetFade(false, immediate: true);
        // The order puts this after the camera's move, so the hole is placed with the current view
        // and does not lag behind.
        EveryFrame(FollowTarget, WidgetFollowingPointer.FollowOrder);
    }

    public void SetFade(bool active, bool immediate, Action? onComplete = null)
    {
        HideHole();
        // Fades carry this dialog as their id, so this stops one under way before it can work
        // against the new alpha.
        Tween.KillAll(this);
        var alpha = active ? _fadeValue : 0;
        if (immediate)
        {
            _imageFadeBgr.Alpha = alpha;
            // On this path the callback runs before SetFade returns.
            onComplete?.Invoke();
            return;
        }
        _imageFadeBgr
            .TweenFade(alpha, active ? _fadeInDuration : _fadeOutDuration)
            .SetEase(active ? Ease.OutQuad : Ease.InQuad)
            .SetId(this)
            .OnComplete(onComplete);
    }

    public void SetFadeWithHole(
        bool immediate,
        Node? holeFollowTarget,
        float holeRadius,
        float holeTargetXOffset,
        float holeTargetYOffset
    )
    {
        // Has to come first: SetFade hides the hole and clears its target, which would undo the
        // lines below.
        SetFade(true, immediate);
        // The box is as wide as the circle: a radius of 80 gives a side of 160.
        _pivotHole.Size = new Vector2(2 * holeRadius);
        _imageMask.SetActive(true);
        (_holeFollowTarget, _holeTargetOffset) = (holeFollowTarget, new Vector2(holeTargetXOffset, holeTargetYOffset));
        // Places the hole now instead of at the next frame's update.
        FollowTarget();
    }

    public void HideHole()
    {
        _pivotHole.AnchoredPosition = Vector2.Zero;
        _imageMask.SetActive(false);
        _holeFollowTarget = null;
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        Tween.KillAll(this);
        HideHole();
    }

    // The sheet is on the root, so that an element lifted in as a child lies above it.
    [Asset]
    private static RectNode Layout() =>
        Wire<DialogHardTutorialFade>(
            out _,
            v =>
                Kit.Layer(Kit.Box(0, 0, Kit.Layer().As(out v._imageMask)).As(out v._pivotHole))
                    .With(
                        out v._imageFadeBgr,
                        new Cutout
                        {
                            Color = Palette.Ink,
                            Hole = v._imageMask,
                            RaycastTarget = false,
                        }
                    )
        );

    private void FollowTarget()
    {
        // With a target that is null, destroyed or parked, the hole stays where it was last put.
        if (_holeFollowTarget is { IsDestroyed: false, IsParked: false })
            _pivotHole.AnchoredPosition =
                _uiService.WorldPointToCanvas(_camera, _holeFollowTarget.Position, RectNode) + _holeTargetOffset;
    }
}
