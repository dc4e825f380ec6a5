/*
 * Offers press and release as two separate calls, each returning the value of PlayOnce so that the
 * caller can time its next step. The particle trail starts with the press and keeps running
 * through the release.
 */
using Engine.Animation;
using Engine.Particles;

namespace Game.Tutorials.Pointers;

/// <summary>A hand that presses and lets go when told to; its owner moves it.</summary>
public sealed class WidgetHardTutorialTwoAnimationsPointer : Widget
{
    private SkeletonGraphic _hand = null!;
    private ParticleSystem _trail = null!;

    public void BuildView() => _trail.Clear();

    public float PlayPointerDownAnimation()
    {
        _trail.Play();
        return _hand.PlayOnce(HandArt.Press);
    }

    public float PlayPointerUpAnimation() => _hand.PlayOnce(HandArt.Release);

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // The release leaves the trail on, so teardown has to stop it.
        _trail.Stop();
    }

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetHardTutorialTwoAnimationsPointer>(
            out _,
            v => Kit.Box(0, 0, HandArt.Trail(out v._trail), HandArt.Create(out v._hand))
        );
}
