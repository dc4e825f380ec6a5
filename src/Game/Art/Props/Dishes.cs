/*
 * Builds the canteen dishes and vending snacks as stacks of simple solids. Dish and Snack pick a
 * recipe from Menu or Snacks by number, wrapping past the end, and draw it between Push and Pop so
 * that the grade's lift or scale stops there. A recipe takes the builder and returns it, and
 * models the food round the local origin, resting at about y = 0. Lambdas that draw on the
 * captured m rely on the builder being changed in place.
 */
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props;

/// <summary>What the canteen serves and the vending machine sells.</summary>
public static class Dishes
{
    /// <summary>
    /// The position is the dish number, so reordering changes what a number serves: 12 wraps to 2,
    /// the muffin. A negative number would index out of range. Dish lifts the recipe by the tray's
    /// own height, .05 at grade 0 and .17 at grade 4.
    /// </summary>
    private static readonly Func<MeshBuilder, MeshBuilder>[] Menu =
    [
        Cake,
        Donut,
        Muffin,
        Fries,
        HotDog,
        Pizza,
        Burger,
        Taco,
        Chicken,
        Sausages,
    ];

    /// <summary>
    /// Numbered like Menu. Fronts point to -z, so labels and badges have negative z.
    /// </summary>
    private static readonly Func<MeshBuilder, MeshBuilder>[] Snacks =
    [
        m => m.Box(Walnut, 0, 0, 0, .2f, .3f, .05f).Box(Purple, 0, 0, 0, .22f, .19f, .07f),
        m => Bottle(m, Sky, Snow),
        m => Bottle(m, Walnut, Red),
        m => Bag(m, Gold, Red),
        m => Bag(m, Navy, Pine),
        m => m.Wheel(Pine, 0, .14f, 0, .14f, .05f, 8).Mirror(chip => chip.Dot(Walnut, .055f, .15f, -.03f, .03f, 5)),
        m => m.Box(Orange, 0, 0, 0, .17f, .25f, .12f).Box(Snow, .04f, .25f, 0, .02f, .09f, .02f),
        m => m.Box(Pink, 0, 0, 0, .24f, .16f, .1f).Panel(Snow, 0, .08f, -.055f, .1f, .16f),
        m => Bag(m, Green, Gold),
        m => m.Box(Snow, 0, 0, 0, .025f, .15f, .025f).Wheel(Red, 0, .23f, 0, .1f, .04f, 8),
    ];

    /// <summary>A station of the counter, 1.1 wide; each finish has a finer tray and a bigger helping.</summary>
    public static MeshBuilder Dish(this MeshBuilder m, int dish, Finish f) =>
        m.Bevel(f.Frame, 0, 0, 0, 1.02f, .05f + .03f * f.Grade, .8f, .03f)
            .Push(y: .05f + .03f * f.Grade, scale: .95f + .1f * f.Grade)
            .Add(Menu[dish % Menu.Length])
            .Pop()
            .Repeat(f.Grade + 1, (_, i) => m.Star(Gold, (i - f.Grade / 2f) * .19f, -.2f, -.47f, .09f));

    /// <summary>A snack on its shelf, over a price tag that grows with the finish.</summary>
    public static MeshBuilder Snack(this MeshBuilder m, int snack, Finish f) =>
        m.Push(scale: 1.1f + .06f * f.Grade)
            .Add(Snacks[snack % Snacks.Length])
            .Pop()
            .Panel(Gold, 0, -.03f, -.12f, .07f * (f.Grade + 1), .07f);

    /// <summary>
    /// Each layer starts where the one below ends: .07, .14, .16, .19. A changed thickness must be
    /// carried into the layers above. The square slice reaches .31 at its corners, so only they
    /// poke out past the .28 layer on top.
    /// </summary>
    public static MeshBuilder Burger(this MeshBuilder m) =>
        m.Cylinder(Pine, 0, 0, 0, .24f, .07f, 8)
            .Cylinder(Walnut, 0, .07f, 0, .26f, .07f, 8)
            .Box(Gold, 0, .14f, 0, .44f, .02f, .44f)
            .Cylinder(Green, 0, .16f, 0, .28f, .03f, 7)
            .Dome(Orange.Lighter(.2f), 0, .19f, 0, .25f, .18f, 8);

    /// <summary>
    /// The profile lists radius and height from the bottom up, and its last point closes the top.
    /// The label is .005 wider than the body, or it would be hidden inside.
    /// </summary>
    private static MeshBuilder Bottle(MeshBuilder m, Color drink, Color label) =>
        m.Lathe(drink, 0, 0, 0, [(.075f, 0), (.075f, .19f), (.025f, .27f), (.025f, .32f), (0, .32f)], 6)
            .Cylinder(label, 0, .07f, 0, .08f, .08f, 6);

    private static MeshBuilder Bag(MeshBuilder m, Color bag, Color badge) =>
        m.Taper(bag, 0, 0, 0, .22f, .3f, .14f, .25f, .02f).Dot(badge, 0, .13f, -.07f, .07f, 6);

    /// <summary>
    /// Tiers shrink by .08 in radius: .3, .22, .14.
    /// </summary>
    private static MeshBuilder Cake(MeshBuilder m) =>
        m.Repeat(3, (_, i) => m.Cylinder(i == 1 ? Cream : Pink, 0, i * .15f, 0, .3f - i * .08f, .15f, 9))
            .Sphere(Red, 0, .5f, 0, .06f, 5);

    private static MeshBuilder Donut(MeshBuilder m) =>
        m.Torus(Pine, 0, .1f, 0, .2f, .11f, 9).Torus(Pink, 0, .15f, 0, .2f, .095f, 9);

    private static MeshBuilder Muffin(MeshBuilder m) =>
        m.Cone(Sky, 0, 0, 0, .15f, .22f, .22f, 8)
            .Dome(Walnut, 0, .22f, 0, .27f, .2f, 8)
            .Sphere(Cream, 0, .44f, 0, .07f, 5);

    /// <summary>
    /// The sticks start at .2, inside the .3 tall box, and fan out from roll 12 to -13 while
    /// alternating between two rows.
    /// </summary>
    private static MeshBuilder Fries(MeshBuilder m) =>
        m.Taper(Red, 0, 0, 0, .3f, .3f, .18f, .42f, .24f)
            .Repeat(
                6,
                (_, i) =>
                    m.Push(i * .06f - .15f, .2f, i % 2 * .1f - .05f, roll: 12 - i * 5)
                        .Box(Gold, 0, 0, 0, .055f, .26f + i % 3 * .04f, .055f)
                        .Pop()
            );

    private static MeshBuilder HotDog(MeshBuilder m) =>
        m.Repeat(2, (_, i) => m.Ellipsoid(Pine, 0, .1f, i * .16f - .08f, .3f, .11f, .09f, 6))
            .Ellipsoid(Wine, 0, .18f, 0, .37f, .07f, .07f, 6)
            .Box(Gold, 0, .24f, 0, .4f, .02f, .035f);

    private static MeshBuilder Pizza(MeshBuilder m) =>
        m.Cylinder(Oak.Lighter(.2f), 0, 0, 0, .33f, .05f)
            .Disc(Gold, 0, .055f, 0, .28f, 10)
            .Around(5, slice => slice.Disc(Red, .16f, .06f, 0, .06f, 6));

    /// <summary>
    /// The bare Push saves the transform, so that Pop undoes the flattening before the round
    /// tomatoes are drawn.
    /// </summary>
    private static MeshBuilder Taco(MeshBuilder m) =>
        m.Push()
            .Stretch(1, 1, .3f)
            .Dome(Green, 0, 0, .2f, .33f, .38f, 8)
            .Dome(Gold, 0, 0, -.1f, .3f, .31f, 8)
            .Pop()
            .Mirror(tomato => tomato.Sphere(Red, .13f, .32f, .03f, .055f, 4));

    private static MeshBuilder Chicken(MeshBuilder m) =>
        m.Cylinder(Snow, 0, 0, 0, .33f, .03f)
            .Ellipsoid(Oak, 0, .16f, .03f, .2f, .16f, .25f, 7)
            .Mirror(leg =>
                leg.Ellipsoid(Oak.Darker(.1f), .18f, .17f, -.08f, .08f, .09f, .13f, 5)
                    .Rod(Cream, new(.18f, .2f, -.15f), new(.18f, .32f, -.28f), .03f, 4)
            );

    /// <summary>
    /// The sausages lie .15 apart and are .13 thick, which leaves a gap of .02.
    /// </summary>
    private static MeshBuilder Sausages(MeshBuilder m) =>
        m.Box(Ink, 0, 0, 0, .62f, .08f, .5f)
            .Repeat(3, (_, i) => m.Ellipsoid(Wine, 0, .14f, i * .15f - .15f, .27f, .065f, .065f, 6));
}
