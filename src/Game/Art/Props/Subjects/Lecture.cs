/*
 * Builds a classroom: a desk, a chalkboard, a bookcase, a film projector and a globe. Station
 * swaps or adds desk items by grade, and the rest is fixed. Shapes are chained onto the builder
 * passed in, with Push and Pop around the tilted parts so that the tilt does not reach what
 * follows.
 */
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class Lecture : Subject
{
    public override Color Floor => Color.Hex(0xF0C987);
    public override Color Accent => Green;

    /// <summary>
    /// Paper and laptop have opposite conditions, so one of them is on the desk at each grade. The
    /// book count is capped at 3, which means grade 4 shows no more books than grade 3.
    /// </summary>
    public override MeshBuilder Station(MeshBuilder m, Finish f) =>
        m.Chair(f)
            .Desk(f)
            .If(f.Grade < 3, d => d.Box(Snow, 0, Furniture.DeskTop, .62f, .42f, .025f, .3f))
            .If(f.Grade >= 3, d => d.Laptop(f.Grade == 4 ? Gold : Steel, 0, Furniture.DeskTop, .78f))
            .If(f.Grade >= 1, d => d.Books(-.45f, Furniture.DeskTop, .82f, Math.Min(f.Grade, 3)))
            .If(f.Grade >= 2, d => d.DeskLamp(Green, .48f, Furniture.DeskTop, .9f));

    /// <summary>
    /// Each line of writing is .16 shorter than the one above and its centre moves .08 left, so the
    /// left edges stay at -1.3 like written text. The lens is a sky disc .005 in front of a larger
    /// white one, leaving a rim.
    /// </summary>
    public override MeshBuilder Wall(MeshBuilder m) =>
        m.Board(Oak, Color.Hex(0x2E6B52), 0, 1.4f, 3, 1.25f)
            .Text(Snow, -.65f, 1.55f, -.08f, "SPY 101", .2f, 0)
            .Repeat(3, (_, i) => m.Panel(Cream, -.7f - i * .08f, 1.35f - i * .16f, -.08f, 1.2f - i * .16f, .04f))
            .Dot(Snow, .75f, 1.5f, -.08f, .32f, 12)
            .Dot(Sky, .75f, 1.5f, -.085f, .26f, 12)
            .Push(.95f, 1.26f, -.08f, roll: 40)
            .Panel(Snow, 0, -.12f, 0, .08f, .36f)
            .Pop()
            .Box(Oak, 0, .74f, -.1f, 2.8f, .04f, .16f);

    public override MeshBuilder FirstExtra(MeshBuilder m) => m.Bookcase();

    /// <summary>
    /// The reels are described once at x .19 and mirrored. The neon lens points to negative x, away
    /// from the body, whose side is at -.3.
    /// </summary>
    public override MeshBuilder SecondExtra(MeshBuilder m) =>
        m.RoundTable(Steel, .4f)
            .Bevel(Slate, 0, .78f, 0, .6f, .28f, .36f)
            .Mirror(reel => reel.Wheel(Ink, .19f, 1.25f, 0, .2f, .06f).Dot(Steel, .19f, 1.25f, -.035f, .08f, 6))
            .Rod(Neon, new(-.25f, .92f, 0), new(-.45f, .92f, 0), .1f, 6);

    /// <summary>
    /// A torus lies flat by default, so the pitch of 90 stands the ring upright. Its push to 1.05
    /// must match the globe's centre, and its radius of .56 clears the .48 globe.
    /// </summary>
    public override MeshBuilder Showpiece(MeshBuilder m) =>
        m.Shadow(0, 0, .8f, .8f)
            .Lathe(Gold, 0, 0, 0, [(.35f, 0), (.08f, .15f), (.06f, .6f)], 8)
            .Sphere(Sky, 0, 1.05f, 0, .48f, 12)
            .Ellipsoid(Green, -.2f, 1.22f, -.22f, .22f, .22f, .2f, 6)
            .Ellipsoid(Green, .12f, 1, -.32f, .2f, .24f, .17f, 6)
            .Push(y: 1.05f, pitch: 90, yaw: -20)
            .Torus(Gold, 0, 0, 0, .56f, .035f)
            .Pop();
}
