using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props;

/// <summary>What the canteen serves and the vending machine sells.</summary>
public static class Dishes
{
    private static readonly Func<MeshBuilder, MeshBuilder>[] Menu =
    [
        Soup,
        Salad,
        Sandwich,
        Coffee,
        Pizza,
        Noodles,
        Burger,
        Sushi,
        Cake,
        Lobster,
    ];

    private static readonly Func<MeshBuilder, MeshBuilder>[] Snacks =
    [
        m => Bottle(m, Sky, Snow),
        m => m.Box(Pink, 0, 0, 0, .24f, .16f, .1f).Panel(Snow, 0, .08f, -.055f, .1f, .16f),
        m => m.Taper(Gold, 0, 0, 0, .24f, .3f, .14f, .27f, .02f).Dot(Red, 0, .13f, -.07f, .07f, 6),
        m => Bottle(m, Walnut, Red),
        m => m.Box(Walnut, 0, 0, 0, .2f, .3f, .05f).Box(Purple, 0, 0, 0, .22f, .19f, .07f),
        m => m.Cylinder(Lime, 0, 0, 0, .08f, .27f, 6).Cylinder(Ink, 0, .08f, 0, .085f, .1f, 6),
        m => m.Push(y: .15f, pitch: -75).Torus(Pink, 0, 0, 0, .095f, .055f, 8).Pop(),
        m =>
            m.Panel(Cream, 0, .14f, 0, .28f, .26f)
                .Mirror(half => half.Ellipsoid(Walnut, .07f, .14f, -.02f, .08f, .045f, .02f, 5)),
        m => m.Rod(Navy, new(-.08f, 0, 0), new(.06f, .24f, 0), .035f).Sphere(Gold, .07f, .26f, 0, .045f, 4),
        m => m.Panel(Gold, 0, .14f, 0, .3f, .24f).Mirror(lens => lens.Dot(Ink, .07f, .14f, -.01f, .065f, 6)),
    ];

    /// <summary>A station of the counter, 1.1 wide; each finish has a finer tray and a bigger helping.</summary>
    public static MeshBuilder Station(this MeshBuilder m, int dish, Finish f) =>
        m.Bevel(f.Frame, 0, 0, 0, 1.02f, .05f + .03f * f.Grade, .8f, .03f)
            .Push(y: .05f + .03f * f.Grade, scale: .85f + .1f * f.Grade)
            .Add(Menu[dish % Menu.Length])
            .Pop()
            .Repeat(f.Grade + 1, (_, i) => m.Star(Gold, (i - f.Grade / 2f) * .19f, -.2f, -.47f, .09f));

    public static MeshBuilder Snack(this MeshBuilder m, int snack) => m.Add(Snacks[snack % Snacks.Length]);

    public static MeshBuilder Burger(MeshBuilder m) =>
        m.Cylinder(Pine, 0, 0, 0, .24f, .07f, 8)
            .Cylinder(Walnut, 0, .07f, 0, .26f, .07f, 8)
            .Box(Gold, 0, .14f, 0, .44f, .02f, .44f)
            .Cylinder(Green, 0, .16f, 0, .28f, .03f, 7)
            .Dome(Orange.Lighter(.2f), 0, .19f, 0, .25f, .18f, 8);

    private static MeshBuilder Bottle(MeshBuilder m, Color drink, Color label) =>
        m.Lathe(drink, 0, 0, 0, [(.075f, 0), (.075f, .19f), (.025f, .27f), (.025f, .32f), (0, .32f)], 6)
            .Cylinder(label, 0, .07f, 0, .08f, .08f, 6);

    private static MeshBuilder Bowl(MeshBuilder m, Color bowl, Color contents) =>
        m.Cone(bowl, 0, 0, 0, .16f, .18f, .31f, 9).Disc(contents, 0, .185f, 0, .27f, 9);

    private static MeshBuilder Soup(MeshBuilder m) =>
        m.Cylinder(Steel, 0, 0, 0, .27f, .32f, 9)
            .Disc(Orange, 0, .325f, 0, .23f, 9)
            .Rod(Slate, new(0, .3f, 0), new(.25f, .58f, .1f), .025f, 4);

    private static MeshBuilder Salad(MeshBuilder m) =>
        Bowl(m, Oak, Leaf).Dome(Green, 0, .18f, 0, .24f, .14f, 6).Around(3, t => t.Sphere(Red, .13f, .29f, 0, .06f, 4));

    private static MeshBuilder Sandwich(MeshBuilder m) =>
        m.Repeat(
            5,
            (_, i) =>
                m.Cylinder(
                    i switch
                    {
                        1 => Green,
                        2 => Red,
                        3 => Gold,
                        _ => Cream,
                    },
                    0,
                    i * .06f,
                    0,
                    i % 4 == 0 ? .33f : .36f,
                    .06f,
                    3
                )
        );

    private static MeshBuilder Coffee(MeshBuilder m) =>
        m.Bevel(Red, 0, 0, .14f, .52f, .5f, .26f)
            .Box(Steel, 0, .3f, -.04f, .46f, .14f, .14f)
            .Mirror(cup => cup.Mug(Snow, .13f, 0, -.12f));

    private static MeshBuilder Pizza(MeshBuilder m) =>
        m.Cylinder(Oak.Lighter(.2f), 0, 0, 0, .35f, .05f)
            .Disc(Gold, 0, .055f, 0, .3f, 10)
            .Around(5, slice => slice.Disc(Red, .17f, .06f, 0, .06f, 6));

    private static MeshBuilder Noodles(MeshBuilder m) =>
        Bowl(m, Red, Gold)
            .Dome(Gold.Lighter(.4f), 0, .18f, 0, .2f, .12f, 6)
            .Repeat(2, (_, i) => m.Rod(Ink, new(0, .2f, 0), new(.28f, .55f, i * .12f), .018f, 3));

    private static MeshBuilder Sushi(MeshBuilder m) =>
        m.Box(Pine, 0, 0, 0, .68f, .05f, .46f)
            .Repeat(
                6,
                (_, i) =>
                    m.Push(i % 3 * .21f - .21f, .05f, i / 3 * .21f - .1f)
                        .Cylinder(Ink, 0, 0, 0, .09f, .11f, 6)
                        .Disc(Snow, 0, .114f, 0, .07f, 6)
                        .Disc(Orange, 0, .118f, 0, .035f, 4)
                        .Pop()
            );

    private static MeshBuilder Cake(MeshBuilder m) =>
        m.Repeat(3, (_, i) => m.Cylinder(i == 1 ? Cream : Pink, 0, i * .15f, 0, .3f - i * .08f, .15f, 9))
            .Sphere(Red, 0, .5f, 0, .06f, 5);

    private static MeshBuilder Lobster(MeshBuilder m) =>
        m.Cylinder(Snow, 0, 0, 0, .36f, .03f)
            .Ellipsoid(Red, 0, .1f, .05f, .1f, .09f, .24f, 6)
            .Cone(Red, 0, .03f, .28f, .12f, .06f, .08f, 3)
            .Mirror(claw =>
                claw.Rod(Red, new(0, .1f, -.05f), new(.2f, .1f, -.14f), .03f, 3)
                    .Ellipsoid(Red, .21f, .12f, -.22f, .08f, .06f, .12f, 5)
            );
}
