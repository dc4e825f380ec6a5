/*
 * Builds a puzzle room around a safe whose size follows the grade. Station draws the safe and
 * MovingPart supplies the handle that turns in front of its door, so the two share a position only
 * through matching numbers. Cube draws a coloured cube that Station puts on the safe from grade 3
 * and FirstExtra shows larger on a plinth. Wall, SecondExtra and Showpiece are fixed, and no state
 * is kept between calls.
 */
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class Puzzle : Subject
{
    public override Color Floor => Color.Hex(0xC9A6EC);
    public override Color Accent => Teal;

    /// <summary>
    /// The sine swings the handle both ways: 0 at t = 0, 200 degrees at .25, back to 0 at .5, -200
    /// at .75 and 0 again at 1, so the cycle joins smoothly. The pivot at z .6 lies just in front
    /// of the door, whose face is at .64. Three centred bars make six spokes.
    /// </summary>
    public override MovingPart MovingPart =>
        new(
            new(0, .8f, .6f),
            2.4f,
            t => new(0, 0, float.SinPi(2 * t) * 200),
            m =>
                m.Wheel(Gold, 0, 0, 0, .12f, .1f, 8)
                    .Repeat(3, (_, i) => m.Push(roll: i * 60).Box(Gold, 0, -.27f, 0, .05f, .54f, .05f).Pop())
        );

    public override MeshBuilder Station(MeshBuilder m, Finish f)
    {
        // Across grades 0 to 4 the width goes from .9 to 1.46 and the height from 1.2 to 1.6.
        // Later parts are placed from these two values, so they follow the safe as it grows.
        float width = .9f + .14f * f.Grade,
            height = 1.2f + .1f * f.Grade;
        // The body is .72 deep around z 1.02, putting its front at .66 where the door is set. The
        // hinges use width / 2 and the lights use height to keep their distance from the edges.
        // The cube is pushed to height, the top of the safe.
        return m.Rug(f.Soft, f.Frame, 0, .05f, 1.1f, 1)
            .Shadow(0, 1, width + .1f, .85f)
            .Bevel(f.Grade == 0 ? Slate : f.Body, 0, 0, 1.02f, width, height, .72f, .07f)
            .Box(f.Frame, 0, .15f, .66f, width - .22f, height - .3f, .04f)
            .If(
                f.Grade >= 1,
                safe =>
                    safe.Repeat(2, (_, i) => safe.Box(Steel, width / 2 - .12f, .3f + i * .55f, .63f, .1f, .18f, .06f))
            )
            .If(
                f.Grade >= 2,
                safe => safe.Repeat(3, (_, i) => safe.Dot(Any(i * 3), i * .18f - .18f, height - .26f, .635f, .06f, 6))
            )
            .If(f.Grade >= 3, safe => safe.Push(0, height, 1.02f, 25).Add(top => Cube(top, .13f)).Pop());
    }

    /// <summary>
    /// Cards alternate between y 1.2 and 1.64, and the range i..(i + 1) takes one character as a
    /// string. The red string runs from card i to card i + 1: for i = 0 it rises from 1.38 to 1.82,
    /// and for i = 1 it falls back. The last card has no successor, hence i &lt; 4. A text shorter
    /// than the five cards would throw.
    /// </summary>
    public override MeshBuilder Wall(MeshBuilder m) =>
        m.Board(Walnut, Pine, 0, 1.42f, 3, 1.25f)
            .Repeat(
                5,
                (_, i) =>
                    m.Panel(
                            i % 2 == 0 ? Snow : Gold.Lighter(.5f),
                            i * .56f - 1.12f,
                            1.2f + i % 2 * .44f,
                            -.08f,
                            .42f,
                            .46f
                        )
                        .Text(Ink, i * .56f - 1.12f, 1.06f + i % 2 * .44f, -.085f, "?7X?3"[i..(i + 1)], .2f, 0)
                        .If(
                            i < 4,
                            _ =>
                                m.Rod(
                                    Red,
                                    new(i * .56f - 1.12f, 1.38f + i % 2 * .44f, -.1f),
                                    new(i * .56f - .56f, 1.82f - i % 2 * .44f, -.1f),
                                    .018f,
                                    3
                                )
                        )
            );

    public override MeshBuilder FirstExtra(MeshBuilder m) =>
        m.Plinth(Snow, .5f).Push(y: .5f, yaw: 15).Add(top => Cube(top, .24f)).Pop();

    public override MeshBuilder SecondExtra(MeshBuilder m) =>
        m.Shadow(0, 0, .9f, .9f)
            .Chequer(Snow, Ink, 0, .02f, 0, 1, 1, .25f)
            .Lathe(Cream, 0, 0, 0, [(.38f, 0), (.38f, .15f), (.2f, .3f), (.12f, .9f), (.28f, 1), (.12f, 1.05f)], 9)
            .Sphere(Cream, 0, 1.25f, 0, .24f);

    /// <summary>
    /// The torus is pitched upright to form the bow of a key, and the two small boxes on one side
    /// of the shaft are its teeth.
    /// </summary>
    public override MeshBuilder Showpiece(MeshBuilder m) =>
        m.Plinth(Purple)
            .Cylinder(Gold, 0, .6f, 0, .07f, .8f, 6)
            .Repeat(2, (_, i) => m.Box(Gold, .16f, .7f + i * .2f, 0, .26f, .12f, .08f))
            .Push(y: 1.6f, pitch: 90)
            .Torus(Gold, 0, 0, 0, .22f, .08f)
            .Pop();

    /// <summary>
    /// The cube stands on y 0 and is three cells wide, so callers push to the surface below it. The
    /// black core shows through the gaps between tiles as grid lines.
    /// </summary>
    private static MeshBuilder Cube(MeshBuilder m, float cell) =>
        m.Box(Ink, 0, 0, 0, cell * 3, cell * 3, cell * 3)
            .Repeat(
                9,
                (_, i) =>
                {
                    // For i = 5 the column is 2 and the row 1, giving across = cell and up = 1.5 *
                    // cell. The extra .005 lifts the tiles off the core, and .85 of a cell leaves
                    // the dark gaps.
                    float across = (i % 3 - 1) * cell,
                        up = (i / 3 + .5f) * cell,
                        face = cell * 1.5f + .005f,
                        side = cell * .85f;
                    // Subtracting 1.5 * cell turns the row height into a depth centred on the top
                    // face. Around repeats the same panel on four sides, so the sides share one
                    // pattern, and the underside gets no tiles.
                    return m.Tile(Any(i * 5 % 4), across, cell * 3 + .005f, up - cell * 1.5f, side, side)
                        .Around(4, _ => m.Panel(Any(i * i % 5), across, up, -face, side, side));
                }
            );
}
