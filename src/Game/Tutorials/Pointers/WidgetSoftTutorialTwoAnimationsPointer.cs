/*
 * Loops a drag hint from the target's position to a fixed end point. BuildView turns the hand and
 * registers ShowDrag, which waits out the press, glides, waits out the release and starts again.
 * The two Play methods return the seconds that ShowDrag waits.
 */
using Engine.Animation;
using Engine.Particles;

namespace Game.Tutorials.Pointers;

/// <summary>A hand that shows a drag, over and over: press, glide, let go.</summary>
public sealed class WidgetSoftTutorialTwoAnimationsPointer : Widget
{
    private const float SpeedMult = 2;
    private const float ArrivalDistance = 0.01f;

    private SkeletonGraphic _hand = null!;
    private ParticleSystem _trail = null!;

    public void BuildView(RectNode target, float pointerRotationZ, Vector3 moveToPos)
    {
        Node.LocalEuler = new Vector3(0, 0, pointerRotationZ);
        _processAggregator.RegisterCoroutine(ShowDrag(target, moveToPos), WidgetFollowingPointer.FollowOrder);
    }

    public float PlayPointerDownAnimation()
    {
        _trail.Play();
        return _hand.PlayOnce(HandArt.Press);
    }

    public float PlayPointerUpAnimation()
    {
        EndTrail();
        return _hand.PlayOnce(HandArt.Release);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        EndTrail();
    }

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetSoftTutorialTwoAnimationsPointer>(
            out _,
            v => Kit.Box(0, 0, HandArt.Trail(out v._trail), HandArt.Create(out v._hand))
        );

    /// <summary>
    /// Clears as well as stops, so that the next round starts with no marks from the last glide.
    /// </summary>
    private void EndTrail()
    {
        _trail.Stop();
        _trail.Clear();
    }

    private IEnumerator ShowDrag(RectNode target, Vector3 end)
    {
        // Read once, so each round starts from the same point even if the target moves later.
        var start = target.Position;
        while (true)
        {
            Node.Position = start;
            yield return new CoroutineSystemWaitForSeconds(PlayPointerDownAnimation());
            // A start within 0.01 of the end skips the glide. The check on share ends the loop
            // even if rounding keeps the distance above the limit.
            for (var share = 0f; Vector3.Distance(Node.Position, end) > ArrivalDistance && share < 1; )
            {
                // At 2 per second a full glide takes half a second: a frame of 0.1 s adds 0.2, so
                // five frames reach 1. Min stops the last step from overshooting the end.
                share = MathF.Min(1, share + SpeedMult * Time.Delta);
                Node.Position = Vector3.Lerp(start, end, share);
                yield return null;
            }
            yield return new CoroutineSystemWaitForSeconds(PlayPointerUpAnimation());
        }
    }
}
