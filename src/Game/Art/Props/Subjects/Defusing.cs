/*
 * Builds the props of a bomb-themed room: a desk with a device on it, a spinning gear, a wall
 * board, shelves, a rocket and a robot arm. The methods take a builder, append shapes and return
 * it, so calls chain and no state is kept here. Station varies with the grade in Finish, and the
 * other pieces are fixed. Rocket is the shared model, drawn small on the desk at higher grades and
 * full size on a plinth.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class Defusing : Subject
{
    public override Color Floor => Color.Hex(0xF5D765);
    public override Color Accent => Teal;
    public override Look Teacher => Looks.Scientist;
    public override bool FacesFront => true;

    /// <summary>
    /// The angle is t * 360, so t = 0 and t = 1 give the same pose and a repeating cycle shows no
    /// jump. The six teeth sit .15 from the centre, just past the .13 disc, and overlap its rim.
    /// </summary>
    public override MovingPart MovingPart =>
        new(
            new(-.45f, Furniture.DeskTop, .85f),
            1.5f,
            t => new(0, t * 360, 0),
            m =>
                m.Cylinder(Steel, 0, 0, 0, .13f, .07f, 8)
                    .Around(6, tooth => tooth.Box(Steel, 0, 0, .15f, .07f, .07f, .08f))
                    .Cylinder(Red, 0, 0, 0, .04f, .12f, 5)
        );

    /// <summary>
    /// The three red sticks form a pile through integer division: i = 0 and 1 lie at y .86 with z
    /// .64 and .79, and i = 2 rests between them at y .99, z .715. The red case at grades 1 and 2
    /// and the rocket from grade 3 use nearly the same spot, so their conditions must not overlap.
    /// The rocket's scale is .3 at grade 3 and .4 at grade 4.
    /// </summary>
    public override MeshBuilder Station(MeshBuilder m, Finish f) =>
        m.Chair(f)
            .Desk(f, 1.5f)
            .Repeat(
                3,
                (_, i) =>
                    m.Push(0, .86f + i / 2 * .13f, .64f + i % 2 * .15f + i / 2 * .075f, 90)
                        .Wheel(Red, 0, 0, 0, .08f, .5f, 6)
                        .Pop()
            )
            .Box(Ink, 0, Furniture.DeskTop, .715f, .16f, .31f, .33f)
            .Tile(Lime, 0, 1.095f, .715f, .12f, .2f)
            .If(f.Grade is 1 or 2, d => d.Bevel(Red, .48f, Furniture.DeskTop, .85f, .38f, .2f, .24f, .04f))
            .If(f.Grade >= 2, d => d.DeskLamp(Orange, -.58f, Furniture.DeskTop, .5f))
            .If(f.Grade >= 3, d => d.Push(.5f, Furniture.DeskTop, .85f, scale: .1f * f.Grade).Add(Rocket).Pop());

    public override MeshBuilder InUse(MeshBuilder m) =>
        m.Repeat(3, (_, i) => m.Star(Gold.WithAlpha(.9f), i * .16f - .16f, .98f + i % 2 * .12f, .7f, .07f));

    /// <summary>
    /// Parts are layered by small steps in z, from -.075 for the stripes to -.09 for the star. More
    /// negative is nearer the viewer, and equal depths would make overlapping faces flicker.
    /// </summary>
    public override MeshBuilder Wall(MeshBuilder m) =>
        m.Board(Steel, Navy, 0, 1.42f, 3, 1.25f)
            .Repeat(5, (_, i) => m.Panel(Navy.Lighter(.2f), i * .5f - 1, 1.42f, -.075f, .02f, 1.1f))
            .Dot(Snow, -.5f, 1.34f, -.08f, .4f, 14)
            .Dot(Ink, -.5f, 1.34f, -.085f, .35f, 14)
            .Star(Orange, -.12f, 1.8f, -.09f, .15f)
            .Repeat(3, (_, i) => m.Panel(Any(i), .28f, 1.18f + i * .16f, -.08f, .85f, .05f))
            .Text(Gold, 1.05f, 1.2f, -.08f, "?", .45f, 0);

    /// <summary>
    /// Adding the row to the index staggers the shelves: row 0 holds ball, box, ball and row 1
    /// holds box, ball, box.
    /// </summary>
    public override MeshBuilder FirstExtra(MeshBuilder m) =>
        m.Shelves(
            Red,
            3,
            (_, row) =>
                m.Repeat(
                    3,
                    (_, i) =>
                        (i + row) % 2 == 0
                            ? m.Sphere(Any(i + row * 3), i * .32f - .32f, .13f, 0, .13f, 5)
                            : m.Box(Steel, i * .32f - .32f, 0, 0, .22f, .24f, .24f)
                )
        );

    /// <summary>
    /// The push of .25 repeats the plinth's height so that the rocket stands on top. Change the two
    /// together.
    /// </summary>
    public override MeshBuilder SecondExtra(MeshBuilder m) =>
        m.Plinth(Slate, .25f, .9f).Push(y: .25f).Add(Rocket).Pop();

    /// <summary>
    /// The arm is a chain of joints: the first rod ends at (.25, 1.25, .1), where the ball sits and
    /// the second rod begins. Moving a joint means editing each of those positions, and the Push
    /// for the claw as well.
    /// </summary>
    public override MeshBuilder Showpiece(MeshBuilder m) =>
        m.Shadow(0, 0, .9f, .9f)
            .Cone(Slate, 0, 0, 0, .42f, .35f, .28f, 8)
            .Rod(Orange, new(0, .3f, 0), new(.25f, 1.25f, .1f), .13f, 6)
            .Sphere(Ink, .25f, 1.25f, .1f, .19f, 6)
            .Rod(Orange, new(.25f, 1.25f, .1f), new(-.4f, 1.55f, -.25f), .1f, 6)
            .Push(-.42f, 1.55f, -.26f)
            .Sphere(Ink, 0, 0, 0, .14f, 6)
            .Mirror(claw => claw.Rod(Steel, default, new(.16f, -.36f, 0), .04f, 4))
            .Pop();

    /// <summary>
    /// The base is at y 0, so callers only push to the surface it stands on. The body starts at .15
    /// and is .95 tall, which puts its top at 1.1 with radius .24, exactly where the nose cone
    /// begins.
    /// </summary>
    private static MeshBuilder Rocket(MeshBuilder m) =>
        m.Lathe(Snow, 0, .15f, 0, [(.14f, 0), (.26f, .35f), (.24f, .95f)], 8)
            .Cone(Red, 0, 1.1f, 0, .24f, .45f, sides: 8)
            .Around(3, fin => fin.Extrude(Red, 0, 0, 0, [(.15f, .2f), (.42f, 0), (.4f, .35f), (.22f, .6f)], .05f));
}
