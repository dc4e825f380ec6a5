/*
 * Builds the street's animals: a slug as a bare mesh, and a quadruped and a pigeon as node trees
 * paired with an animator. The clips hold closures over the nodes built beside them and write
 * local transforms directly, so figure and animator belong together and must come from the same
 * call. They move only inner nodes, which leaves the outer node free for whoever places the animal
 * in the street.
 */
using Engine.Animation;
using Game.App.Rendering;
using Game.Art.Figures;
using Game.Art.Meshes;
using Game.Art.Props;
using static Game.Art.Props.Paint;

namespace Game.Art.Street;

/// <summary>The animals of the street. Each faces +z.</summary>
public static class Creatures
{
    /// <summary>
    /// Serves both as the height of the hip pivots and as the length of leg hanging below them,
    /// which keeps the feet at y = 0. The heights in Body are separate numbers and do not follow a
    /// change here.
    /// </summary>
    private const float LegLength = .3f;

    /// <summary>
    /// The feet and eyes are plain parts of one mesh, so nothing here can be animated separately.
    /// </summary>
    public static MeshBuilder BrainSlug(MeshBuilder m, Color color) =>
        m.Dome(color, 0, 0, 0, .46f, .62f)
            .Around(6, foot => foot.Sphere(color.Darker(.15f), 0, 0, .4f, .15f, 6))
            .Sphere(Snow, 0, .34f, .3f, .2f)
            .Sphere(Ink, 0, .37f, .45f, .09f, 6)
            .Mirror(stalk =>
                stalk.Rod(color, new(.14f, .5f, 0), new(.3f, .95f, 0), .04f).Sphere(Gold, .3f, 1, 0, .11f, 6)
            );

    /// <summary>A dog in dark glasses, or a cat. Its clips are "Rest" and "Walk".</summary>
    public static (Node Figure, AnimatorController Moves) Quadruped(string name, Color fur, Color muzzle, bool isCat)
    {
        // The rod starts at the node's own origin, so turning the node swings the tail from its
        // root.
        var tail = Prop.Loose($"{name} tail", m => m.Rod(fur, Vector3.Zero, new(0, isCat ? .55f : .3f, -.16f), .055f))
            .Placed(0, .55f, -.36f);
        // The tail hangs from the body and rises with it, while the legs are attached to the outer
        // node and stay on the ground.
        var body = Prop.Loose(name, m => Body(m, fur, muzzle, isCat)).With(tail);
        // Bit by bit, i % 2 picks the side and i / 2 the end: leg 0 is at (-.13, -.26) and leg 3
        // at (.13, .26), diagonally opposite. The mesh goes .06 above the pivot to hide the joint
        // inside the body.
        Node[] legs =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    Prop.Loose($"{name} leg", m => m.Box(muzzle, 0, -LegLength, 0, .12f, LegLength + .06f, .13f))
                        .Placed(i % 2 * .26f - .13f, LegLength, i / 2 * .52f - .26f)
                ),
        ];
        // Rest passes a stride of 0, which also puts legs and body back to neutral after a walk.
        var moves = new AnimatorController(
            new AnimationClip("Rest", 1.2f, t => Pose(0, Curve.Wave(t, isCat ? 1 : 3))) { Loop = true },
            new AnimationClip("Walk", .4f, t => Pose(Curve.Wave(t), Curve.Wave(t) / 2)) { Loop = true }
        );
        return (new Node(name).With(body).With(legs).With(new BlobShadowCaster(.9f)), moves);

        // Sets every part that either clip moves, so switching clips leaves no stale pose behind.
        void Pose(float stride, float wag)
        {
            // Taking the absolute value lifts the body at both ends of the swing, so it bobs twice
            // per stride.
            body.LocalPosition = new(0, .04f * Math.Abs(stride), 0);
            tail.LocalRotation = Maths.Euler(0, 0, 30 * wag);
            // Diagonal legs move together as in a trot: at stride 1, legs 0 and 3 turn by 38
            // degrees and legs 1 and 2 by -38.
            for (var i = 0; i < legs.Length; i++)
                legs[i].LocalRotation = Maths.Euler((i is 0 or 3 ? 38 : -38) * stride, 0, 0);
        }
    }

    /// <summary>Nobody believes that it is only a pigeon. Its clips are "Rest" and "Walk".</summary>
    public static (Node Figure, AnimatorController Moves) Pigeon()
    {
        var bird = Prop.Loose(
            "Pigeon",
            m =>
                m.Ellipsoid(Grey, 0, .24f, 0, .15f, .15f, .25f, 6)
                    .Box(Slate, 0, .26f, -.28f, .16f, .04f, .2f)
                    .Sphere(Color.Hex(0x5E7FA8), 0, .44f, .17f, .11f, 6)
                    .Box(Orange, 0, .4f, .3f, .05f, .05f, .1f)
                    .Rod(Ink, new(0, .35f, -.08f), new(0, .68f, -.14f), .012f, 3)
                    .Box(Red, 0, .67f, -.14f, .06f, .06f, .06f)
                    .Mirror(leg => leg.Box(Orange, .06f, 0, 0, .03f, .12f, .05f))
        );
        // Rest need not loop, since it sets a single fixed pose that clears the tilt left by Walk.
        var moves = new AnimatorController(
            new AnimationClip("Rest", 1, _ => bird.LocalRotation = Quaternion.Identity),
            new AnimationClip(
                "Walk",
                .7f,
                t => bird.LocalRotation = Maths.Euler(28 * Curve.Arc(t, .5f), 0, 7 * Curve.Wave(t, 2))
            )
            {
                Loop = true,
            }
        );
        return (new Node("Pigeon").With(bird).With(new BlobShadowCaster(.45f)), moves);
    }

    /// <summary>
    /// The nose depends on the muzzle's depth: a dog's muzzle ends at .66 + .13 = .79 and a cat's
    /// at .69, so their noses sit at .78 and .69.
    /// </summary>
    private static MeshBuilder Body(MeshBuilder m, Color fur, Color muzzle, bool isCat) =>
        m.Bevel(fur, 0, .27f, 0, .4f, .35f, .82f, .1f)
            .Box(isCat ? Gold : Red, 0, .48f, .33f, .44f, .16f, .16f)
            .Bevel(fur, 0, .56f, .44f, .46f, .4f, .4f, .1f)
            .Box(muzzle, 0, .58f, .66f, .22f, .15f, isCat ? .06f : .26f)
            .Box(isCat ? Pink : Ink, 0, .68f, isCat ? .69f : .78f, .08f, .06f, .05f)
            .Mirror(side =>
                isCat
                    ? side.Cone(fur, .14f, .93f, .44f, .11f, .2f, sides: 4)
                        .Box(Green, .11f, .75f, .64f, .08f, .08f, .02f)
                    : side.Box(Walnut, .25f, .62f, .4f, .07f, .32f, .18f).Box(Ink, .1f, .75f, .64f, .19f, .11f, .04f)
            );
}
