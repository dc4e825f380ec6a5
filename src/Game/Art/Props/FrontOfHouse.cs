/*
 * Models fixtures for reception, fitting, queueing and vending as chains of builder calls.
 * ReceptionDesk and Aquarium start from Furniture.Counter and put their own parts on its top.
 * VendingMachine, VendingShutter and VendingShelf share one set of coordinates: the machine asks
 * VendingShelf for its shelf heights, while the shutter repeats the numbers, so a moved shelf
 * needs both changed. Details on a front sit a few thousandths or more further towards -z than the
 * surface behind them, or they would be hidden or flicker.
 */
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props;

/// <summary>Reception desks, fitting booths and the other fixtures that students meet outside class. They face -z.</summary>
public static class FrontOfHouse
{
    /// <summary>
    /// The two conditions exclude each other: grade 0 gets books, higher grades a monitor and a
    /// crest. A monitor faces -z by itself, so the yaw of 150 turns its screen towards whoever
    /// stands behind the desk.
    /// </summary>
    public static MeshBuilder ReceptionDesk(this MeshBuilder m, Finish f) =>
        m.Counter(f, 1.6f)
            .Dome(Gold, -.5f, Furniture.DeskTop, -.15f, .1f, .12f, 6)
            .Box(Snow, -.05f, Furniture.DeskTop, -.1f, .3f, .03f, .36f)
            .If(f.Grade == 0, d => d.Books(.5f, Furniture.DeskTop, 0, 4))
            .If(
                f.Grade > 0,
                d => d.Monitor(f.Frame, Neon, .48f, Furniture.DeskTop, 0, .5f, 150).Crest(0, .38f, -.32f, .24f)
            );

    /// <summary>A fitting booth round a student at the origin.</summary>
    public static MeshBuilder Booth(this MeshBuilder m, Finish f) =>
        m.Cylinder(f.Soft, 0, 0, 0, .55f, .03f, 12)
            .Box(f.Body, 0, 0, .85f, 1.6f, 1.95f, .08f)
            .Box(f.Body, .78f, 0, .25f, .08f, 1.95f, 1.2f)
            .Push(z: .8f)
            .Board(f.Frame, Sky.Lighter(.6f), 0, 1.05f, .9f, 1.5f)
            .Pop()
            .Box(f.Frame, -.78f, 0, -.35f, .07f, 1.95f, .07f)
            .Box(f.Frame, -.78f, 1.9f, .25f, .07f, .07f, 1.25f)
            .Repeat(
                3,
                (_, i) =>
                    m.Cone(i % 2 == 0 ? f.Soft : f.Soft.Darker(.15f), .7f - i * .13f, .15f, -.36f, .1f, 1.78f, .07f, 5)
            )
            .Box(f.Frame, 0, 1.9f, -.35f, 1.64f, .07f, .07f)
            .If(f.Grade > 0, top => top.Star(Gold, 0, 2.15f, .85f, .1f + .04f * f.Grade));

    /// <summary>
    /// The garments' tops line up though their lengths differ, because what is added to the bottom
    /// is taken from the height: .45 + .85 and .65 + .65 both give 1.3.
    /// </summary>
    public static MeshBuilder CoatRail(this MeshBuilder m) =>
        m.Shadow(0, 0, 1.3f, .6f)
            .Mirror(post => post.Box(Steel, .6f, 0, 0, .05f, 1.4f, .05f).Box(Steel, .6f, 0, 0, .06f, .05f, .5f))
            .Box(Steel, 0, 1.38f, 0, 1.25f, .05f, .05f)
            .Repeat(
                5,
                (_, i) =>
                    m.Taper(Any(i), i * .21f - .42f, .45f + i % 2 * .2f, 0, .13f, .85f - i % 2 * .2f, .55f, .08f, .38f)
            );

    /// <summary>A rope between two posts, along z.</summary>
    public static MeshBuilder QueueRope(this MeshBuilder m, float length) =>
        m.Repeat(
            2,
            (_, i) =>
                m.Push(z: i * length)
                    .Lathe(Gold, 0, 0, 0, [(.14f, 0), (.035f, .07f), (.035f, .66f), (.08f, .72f), (0, .8f)], 5)
                    .Pop()
                    .Rod(Red, new(0, .64f, i * length), new(0, .46f, length / 2), .03f, 4)
        );

    /// <summary>
    /// One foot is drawn, as a larger disc for the ball and a smaller one for the heel, and Mirror
    /// adds the other. The stretch lengthens both discs and their spacing along z.
    /// </summary>
    public static MeshBuilder Footprints(this MeshBuilder m, Color color) =>
        m.Mirror(foot =>
            foot.Push(.15f, .018f, yaw: 12)
                .Stretch(1, 1, 1.5f)
                .Disc(color, 0, 0, .07f, .1f, 8)
                .Disc(color, 0, 0, -.11f, .07f, 6)
                .Pop()
        );

    /// <summary>An empty machine with two shelves of five, the first at the height given by <see cref="VendingShelf"/>.</summary>
    public static MeshBuilder VendingMachine(this MeshBuilder m) =>
        m.Shadow(0, 0, 3.1f, 1.1f)
            .Bevel(Red, 0, 0, .15f, 3, 2.15f, .7f, .1f)
            .Panel(Sky.Lighter(.65f), -.3f, 1.2f, -.205f, 2.1f, 1.1f)
            .Repeat(2, (_, row) => m.Box(Snow, -.3f, VendingShelf(row * 5).Y - .05f, -.34f, 2.1f, .05f, .28f))
            .Panel(Ink, -.3f, .32f, -.205f, 1.5f, .26f)
            .Panel(Ink, 1.1f, 1.2f, -.205f, .45f, 1.1f)
            .Panel(Lime, 1.1f, 1.58f, -.21f, .33f, .16f)
            .Repeat(6, (_, i) => m.Panel(Snow, 1.01f + i % 2 * .18f, 1.3f - i / 2 * .17f, -.21f, .11f, .11f))
            .Text(Snow, 0, 1.81f, -.21f, "SNACKS", .2f, 0);

    /// <summary>
    /// Five slats, each .1 tall, close the gap from .72 to 1.22. That hides the lower shelf and
    /// stops short of the upper one at 1.27.
    /// </summary>
    public static MeshBuilder VendingShutter(this MeshBuilder m) =>
        m.Repeat(5, (_, i) => m.Box(i % 2 == 0 ? Grey : Steel, -.3f, .72f + i * .1f, -.35f, 2.1f, .1f, .3f))
            .Box(Gold, -.3f, .75f, -.52f, .2f, .2f, .06f);

    /// <summary>
    /// Gives the point where an item stands, counted from 0, five to a shelf with the upper shelf
    /// first. Item 7 is in column 2 of the lower shelf: x = .82 - 1.12 = -.3 and y = 1.27 - .55 =
    /// .72. Item 10 wraps back to the place of item 0. The machine's boards are .05 thick and start
    /// .05 lower, so their tops meet the items.
    /// </summary>
    public static Vector3 VendingShelf(int item) => new(item % 5 * .41f - 1.12f, 1.27f - item / 5 % 2 * .55f, -.37f);

    /// <summary>
    /// The fish is a round body with a thin cut-out at the same centre, whose outline supplies the
    /// fins and the tail. The last box encloses everything at alpha .3, so that the contents show
    /// through.
    /// </summary>
    public static MeshBuilder Aquarium(this MeshBuilder m) =>
        m.Counter(Finish.All[2], 2.4f)
            .Box(Pine, 0, .78f, 0, 2.2f, .08f, .55f)
            .Box(Sky, 0, .78f, .27f, 2.25f, .9f, .03f)
            .Repeat(4, (_, i) => m.Cone(Green, i * .55f - .85f, .85f, .12f, .1f, .35f + i % 2 * .25f, sides: 4))
            .Ellipsoid(Slate, .1f, 1.3f, -.05f, .5f, .14f, .1f, 6)
            .Extrude(
                Slate,
                .1f,
                1.3f,
                -.05f,
                [(.1f, .1f), (-.15f, .33f), (-.15f, .1f), (-.45f, .05f), (-.7f, .22f), (-.65f, -.18f), (-.4f, 0)],
                .04f
            )
            .Box(Sky.WithAlpha(.3f), 0, .78f, 0, 2.3f, .9f, .6f);

    /// <summary>
    /// Integer division puts bars 0 and 1 side by side at x -.15 and .15, and bar 2 at x 0, one
    /// bar's height of .11 further up.
    /// </summary>
    public static MeshBuilder Safe(this MeshBuilder m) =>
        m.Shadow(0, 0, 1, .9f)
            .Bevel(Slate, 0, 0, 0, .9f, 1.1f, .8f)
            .Panel(Grey, 0, .55f, -.405f, .7f, .86f)
            .Wheel(Gold, 0, .6f, -.43f, .17f, .08f, 8)
            .Repeat(
                3,
                (_, i) =>
                    m.Taper(
                        Gold,
                        i % 2 * .3f - .15f + i / 2 * .15f,
                        1.1f + i / 2 * .11f,
                        0,
                        .26f,
                        .11f,
                        .44f,
                        .18f,
                        .36f
                    )
            );
}
