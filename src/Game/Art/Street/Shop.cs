/*
 * Lists the shops of the town, each with its sign, colour and a function that draws its roof
 * emblem. The list stores the functions without running them; Houses.Store calls one once it has
 * moved the builder up to the roof. An emblem therefore starts near y = 0, faces -z and must pop
 * whatever it pushes, or the parts drawn after it would be displaced.
 */
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Street;

/// <summary>A business that fools nobody.</summary>
/// <param name="Emblem">What stands on its roof, about 2.5 across.</param>
public sealed record Shop(string Sign, Color Color, Func<MeshBuilder, MeshBuilder> Emblem)
{
    /// <summary>
    /// Longer signs come out in smaller letters, because Store divides the width available by the
    /// sign's length.
    /// </summary>
    public static readonly IReadOnlyList<Shop> All =
    [
        new("NOODLES", Red, NoodleBowl),
        new("LAUNDRY", Teal, Houses.Dish),
        new("TAILOR", Purple, Trilby),
        new("DONUTS", Pink.Darker(.1f), Donut),
        new("OPTICIAN", Navy, Shades),
        new("NOT A BASE", Leaf, Rocket),
        new("ALIBIS", Orange, Houses.WaterTower),
        new("BARBER", Sky.Darker(.15f), Moustache),
    ];

    /// <summary>
    /// The broth disc has the rim's height and radius, 1 and 1.25, so it closes the bowl exactly.
    /// </summary>
    private static MeshBuilder NoodleBowl(MeshBuilder m) =>
        m.Lathe(Red, 0, 0, 0, [(.5f, 0), (1.05f, .45f), (1.25f, 1)], 12)
            .Disc(Snow, 0, 1, 0, 1.25f, 12)
            .Dome(Gold, 0, 1, 0, 1.05f, .3f)
            .Sphere(Snow, -.4f, 1.2f, -.3f, .25f, 6)
            .Repeat(2, (_, i) => m.Rod(Walnut, new(0, 1.1f, i * .2f), new(1.3f, 2.2f, i * .5f - .4f), .06f));

    private static MeshBuilder Trilby(MeshBuilder m) =>
        m.Push(y: .2f, roll: 8)
            .Cylinder(Slate, 0, 0, 0, 1.4f, .12f, 14)
            .Cylinder(Red, 0, .12f, 0, .88f, .3f, 12)
            .Cone(Slate, 0, .42f, 0, .86f, .7f, .7f, 12)
            .Pop();

    /// <summary>
    /// The icing is a thinner ring raised by .14: it tops out at .51, above the dough's .42, yet
    /// leaves the dough bare below. Nine sprinkles at 40 degrees complete the circle, alternating
    /// between radius .72 and .88.
    /// </summary>
    private static MeshBuilder Donut(MeshBuilder m) =>
        m.Push(y: 1.2f, yaw: 20, pitch: -70)
            .Torus(Pine, 0, 0, 0, .8f, .42f)
            .Torus(Pink, 0, .14f, 0, .8f, .37f)
            .Repeat(9, (_, i) => m.Push(yaw: i * 40).Box(Any(i), 0, .46f, .72f + i % 2 * .16f, .2f, .07f, .07f).Pop())
            .Pop();

    /// <summary>
    /// The side rods slope back from the frame to y = 0, so they prop the glasses on the roof.
    /// </summary>
    private static MeshBuilder Shades(MeshBuilder m) =>
        m.Box(Gold, 0, 1.2f, 0, 3.2f, .16f, .2f)
            .Mirror(side =>
                side.Wheel(Ink, .8f, .75f, 0, .68f, .16f, 12)
                    .Dot(Sky, .6f, .9f, -.09f, .16f, 6)
                    .Rod(Gold, new(1.55f, 1.28f, 0), new(1.55f, 0, 1.5f), .07f)
            );

    /// <summary>
    /// The nose begins at 1.4 with radius .62, exactly where the body (.2 + 1.2) ends.
    /// </summary>
    private static MeshBuilder Rocket(MeshBuilder m) =>
        m.Cylinder(Slate, 0, 0, 0, 1.1f, .25f, 12)
            .Disc(Ink, 0, .26f, 0, .9f, 12)
            .Cylinder(Snow, 0, .2f, 0, .62f, 1.2f)
            .Lathe(Red, 0, 1.4f, 0, [(.62f, 0), (.45f, .6f), (0, 1.2f)])
            .Push(yaw: 35)
            .Wheel(Sky, 0, .95f, -.58f, .24f, .1f)
            .Pop();

    /// <summary>
    /// The outline is one half and has both ends at x = 0, so the mirrored copy meets it without a
    /// gap.
    /// </summary>
    private static MeshBuilder Moustache(MeshBuilder m) =>
        m.Box(Steel, 0, 0, .1f, .14f, .9f, .14f)
            .Mirror(side =>
                side.Extrude(
                    Walnut,
                    0,
                    .6f,
                    0,
                    [(0, .25f), (.6f, 0), (1.3f, .15f), (1.7f, .9f), (1.15f, .55f), (.45f, .95f), (0, .75f)],
                    .3f
                )
            );
}
