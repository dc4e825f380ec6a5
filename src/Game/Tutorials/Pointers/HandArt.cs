/*
 * Builds the parts of the pointer hand: a skeleton of two sprites, ring and hand, with three
 * clips, and a separate trail of sparks. Each clip comes down to Pose, which takes two amounts,
 * how far the hand is lifted and how far the ring has spread. WidgetFollowingPointer loops Touch,
 * while PlayOnce runs a clip a single time.
 */
using Engine.Animation;
using Engine.Particles;

namespace Game.Tutorials.Pointers;

/// <summary>The gloved hand of every tutorial pointer. Its fingertip rests on the node's pivot, its wrist lower left.</summary>
internal static class HandArt
{
    public const string Touch = "touch";
    public const string Press = "press";
    public const string Release = "release";

    /// <summary>
    /// Ripple and Hand are positions in the sprite list that Create passes, so the order there must
    /// match.
    /// </summary>
    private const int Ripple = 0;
    private const int Hand = 1;
    private const float Lean = -28;
    private const float Lift = 46;

    /// <summary>
    /// In Touch the hand comes down until 0.3, rests until 0.5 and is up again at 0.9; the ring
    /// starts to spread at 0.3, as the hand lands. Press only lowers the hand, and Release lifts it
    /// and spreads the ring together.
    /// </summary>
    public static RectNode Create(out SkeletonGraphic hand) =>
        Kit.Box(0, 0)
            .Named("Hand")
            .With(
                out hand,
                new SkeletonGraphic(
                    [
                        new(Sprite.Get("Ring"), Rect.FromCenter(Vector2.Zero, new Vector2(230))),
                        new(Sprite.Get("Tutorial_Hand"), new Rect(-131, -270, 205, 282)),
                    ],
                    new AnimationClip(
                        Touch,
                        1,
                        (pose, t) =>
                            Pose(
                                pose,
                                Curve.Keys(t, (0, 1), (0.3f, 0), (0.5f, 0), (0.9f, 1)),
                                Curve.Ramp(t, 0.3f, 0.9f)
                            )
                    ),
                    new AnimationClip(Press, 0.3f, (pose, t) => Pose(pose, 1 - t, 0)),
                    new AnimationClip(Release, 0.3f, (pose, t) => Pose(pose, t, t))
                )
            );

    /// <summary>The sparks that a gliding hand leaves behind.</summary>
    public static RectNode Trail(out ParticleSystem trail)
    {
        // Sparks stay where they were emitted while the node moves on, which draws the trail. At
        // 40 a second, each living 0.45 seconds, about 18 show at a time.
        trail = new ParticleSystem
        {
            Loop = true,
            Rate = 40,
            Lifetime = 0.45f,
            IsFlat = true,
            FollowsNode = false,
            Size = (36, 56),
            Colors = [Palette.Gold, Color.White],
        };
        return Kit.Box(0, 0).Named("Trail").With(trail).With(new ParticleGraphic(trail, Sprite.Get("Circle")));
    }

    /// <summary>Plays a clip once and returns its length in seconds.</summary>
    public static float PlayOnce(this SkeletonGraphic hand, string clip)
    {
        hand.SetAnimation(clip, loop: false);
        return hand.ClipLength(clip);
    }

    /// <summary>
    /// With lifted at 0 the hand is on the pivot at 0.88 of its size; at 1 it is moved by (-23,
    /// -46) and at full size. The ring fades as it grows: a ripple of 0.5 gives alpha 0.75, and 1
    /// gives 0.
    /// </summary>
    private static void Pose(Pose pose, float lifted, float ripple) =>
        pose.Resize(Ripple, ripple)
            .Fade(Ripple, 1 - ripple * ripple)
            .Turn(Hand, z: Lean)
            .Move(Hand, -Lift / 2 * lifted, -Lift * lifted)
            .Resize(Hand, 0.88f + 0.12f * lifted);
}
