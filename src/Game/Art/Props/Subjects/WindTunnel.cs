/*
 * Supplies the colours, spinning part and meshes that dress one classroom for flying on blown air.
 * Each mesh method draws into the builder it is handed and returns the end of that call chain, so
 * the caller can go on adding to it. Station, InUse and MovingPart are sized to fit together: the
 * rotor sits just above the dark disc of the station, and the streaks stand inside its glass.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class WindTunnel : Subject
{
    public override Color Floor => Color.Hex(0x9ADBF5);
    public override Color Accent => Orange;
    public override Look Teacher => Looks.Coach;
    public override bool FacesFront => true;

    /// <summary>
    /// One whole turn per unit of t makes the poses at 0 and 1 match, so a repeat shows no jump.
    /// The blades reach z = .57 (.32 plus half of .5), which clears the .66 inner wall in Station.
    /// </summary>
    public override MovingPart MovingPart =>
        new(
            new(0, .27f, 0),
            .5f,
            t => new(0, t * 360, 0),
            m =>
                m.Around(4, blade => blade.Taper(Snow, 0, 0, .32f, .24f, .02f, .5f, .2f, .5f))
                    .Dome(Red, 0, 0, 0, .13f, .1f, 6)
        );

    /// <summary>
    /// The disc serves as the basin's floor and is .67 in radius so that it meets the .66 wall
    /// without a gap. Glass grows by .4 per grade and its rim follows: grade 2 puts the rim at .34
    /// + .8 = 1.14.
    /// </summary>
    public override MeshBuilder Station(MeshBuilder m, Finish f) =>
        m.Shadow(0, 0, 1.7f, 1.7f)
            .Lathe(f.Body, 0, 0, 0, [(.86f, 0), (.8f, .34f), (.66f, .34f), (.66f, .24f)], 12)
            .Disc(Ink, 0, .25f, 0, .67f, 12)
            .Ring(f.Soft, 0, .345f, 0, .68f, .77f, 12)
            .If(
                f.Grade >= 1,
                t =>
                    t.Lathe(Glass, 0, .34f, 0, [(.8f, 0), (.8f, .4f * f.Grade)], 12)
                        .Torus(f.Frame, 0, .34f + .4f * f.Grade, 0, .8f, .04f)
            )
            .If(f.Grade >= 3, t => t.Mirror(side => side.Box(f.Soft, .57f, .3f, -.57f, .1f, .4f * f.Grade, .1f)));

    /// <summary>
    /// Heights repeat after three streaks (.45, .7, .95), so streaks opposite each other, such as 1
    /// and 4, match.
    /// </summary>
    public override MeshBuilder InUse(MeshBuilder m) =>
        m.Repeat(
            6,
            (_, i) => m.Push(yaw: i * 60).Box(Snow.WithAlpha(.7f), .5f, .45f + i % 3 * .25f, 0, .03f, .5f, .03f).Pop()
        );

    /// <summary>
    /// The division i / 3 is a whole-number one and splits six dots into two clouds of three. Dot 4
    /// gets x = 1.7 - 1.05 + .19 = .84 and, as the middle of its cloud, an extra .08 of height.
    /// </summary>
    public override MeshBuilder Wall(MeshBuilder m) =>
        m.Board(Snow, Sky, 0, 1.42f, 3, 1.25f)
            .Repeat(
                6,
                (_, i) =>
                    m.Dot(
                        Snow,
                        i / 3 * 1.7f - 1.05f + i % 3 * .19f,
                        1.15f + i / 3 * .1f + i % 3 % 2 * .08f,
                        -.08f,
                        .16f
                    )
            )
            .Extrude(Red, 0, 1.6f, -.08f, [(-.45f, 0), (-.3f, .25f), (0, .33f), (.3f, .25f), (.45f, 0)], .01f)
            .Mirror(line => line.Rod(Snow, new(.42f, 1.6f, -.08f), new(0, 1.2f, -.08f), .012f, 3))
            .Dot(Ink, 0, 1.14f, -.09f, .1f);

    public override MeshBuilder FirstExtra(MeshBuilder m) =>
        m.Shelves(
            Steel,
            3,
            (_, row) => m.Repeat(2, (_, i) => m.Bevel(Any(row * 2 + i), i * .48f - .24f, 0, 0, .38f, .36f, .3f, .09f))
        );

    public override MeshBuilder SecondExtra(MeshBuilder m) =>
        m.Shadow(0, 0, 1.1f, .7f)
            .Repeat(
                2,
                (_, i) =>
                    m.Lathe(
                            i == 0 ? Orange : Teal,
                            i * .55f - .28f,
                            0,
                            0,
                            [(.25f, 0), (.25f, 1.1f), (.07f, 1.3f), (.07f, 1.42f), (0, 1.42f)],
                            8
                        )
                        .Dot(Snow, i * .55f - .28f, .85f, -.25f, .12f)
            );

    /// <summary>
    /// Each cone starts with the radius at which the one below ends (.24 to .2, then .2 to .16), so
    /// the four join into one smooth sock. The roll then tips it just past level.
    /// </summary>
    public override MeshBuilder Showpiece(MeshBuilder m) =>
        m.Plinth(Snow, .3f)
            .Cylinder(Steel, 0, .3f, 0, .035f, 1.6f, 5)
            .Push(y: 1.75f, roll: -100)
            .Repeat(
                4,
                (_, i) => m.Cone(i % 2 == 0 ? Orange : Snow, 0, i * .24f, 0, .24f - i * .04f, .24f, .2f - i * .04f, 8)
            )
            .Pop();
}
