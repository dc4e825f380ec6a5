/*
 * Supplies the boxing classroom: its colours and teacher, a practice station, a wall piece and
 * extras. Station draws the fixed parts, including the post and arm, and MovingPart supplies the
 * bag that hangs from that arm, so their positions must agree. The grade turns a mat into a raised
 * ring, and Lift reports the height of that floor.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class Boxing : Subject
{
    public override Color Floor => Color.Hex(0xEE8A78);
    public override Color Accent => Sky;
    public override Look Teacher => Looks.Coach;

    /// <summary>
    /// The shape hangs below its pivot, hence the negative heights. Both angles are 0 at t = 0 and
    /// t = 1, so the cycle repeats without a jump. The bag swings one way only, to -13 at t = .5,
    /// while it rolls to 3 and then -3.
    /// </summary>
    public override MovingPart MovingPart =>
        new(
            new(0, 1.85f, .85f),
            .6f,
            t => new(-MathF.Abs(float.SinPi(t)) * 13, 0, float.SinPi(2 * t) * 3),
            m =>
                m.Cylinder(Slate, 0, -.3f, 0, .02f, .3f, 4)
                    .Lathe(Red, 0, -1.3f, 0, [(0, 0), (.25f, .08f), (.25f, .92f), (0, 1.04f)], 8)
                    .Cylinder(Snow, 0, -.85f, 0, .26f, .16f, 8)
        );

    /// <summary>
    /// Uses the same grade limit as the ring in Station; the .13 base and its cover bring the floor
    /// to about .14.
    /// </summary>
    public override float Lift(Finish f) => f.Grade >= 2 ? .14f : 0;

    /// <summary>
    /// Ropes come at grade 3, along the sides and back, leaving the -z side open. The shadow is
    /// raised by Lift, or the ring would cover it.
    /// </summary>
    public override MeshBuilder Station(MeshBuilder m, Finish f) =>
        m.Shadow(0, .85f, .6f, .6f, Lift(f) + .03f)
            .If(f.Grade < 2, mat => mat.Rug(f.Soft, f.Body, 0, .35f, 1.4f, 1.9f))
            .If(
                f.Grade >= 2,
                ring =>
                    ring.Box(f.Body, 0, 0, .35f, 1.6f, .13f, 2)
                        .Tile(f.Grade == 4 ? f.Soft : Cream, 0, .135f, .35f, 1.4f, 1.8f)
                        .Mirror(side =>
                            side.Repeat(2, (_, i) => side.Box(f.Soft, .74f, .13f, i * 1.88f - .59f, .12f, .8f, .12f))
                        )
            )
            .If(
                f.Grade >= 3,
                ring =>
                    ring.Repeat(
                        2,
                        (_, i) =>
                            ring.Mirror(side =>
                                    side.Box(f.Grade == 4 ? Gold : Snow, .74f, .45f + i * .3f, .35f, .04f, .04f, 1.85f)
                                )
                                .Box(Snow, 0, .45f + i * .3f, 1.29f, 1.45f, .04f, .04f)
                    )
            )
            .Box(f.Frame, 0, 0, 1.38f, .1f, 1.9f, .1f)
            .Box(f.Frame, 0, 1.85f, 1.1f, .1f, .1f, .66f);

    public override MeshBuilder Wall(MeshBuilder m) =>
        m.Board(Ink, Navy, 0, 1.45f, 2.8f, 1.1f)
            .Text(Gold, 0, 1.2f, -.08f, "KO", .5f, 0)
            .Mirror(glove =>
                glove
                    .Ellipsoid(Red, .9f, 1.55f, -.12f, .24f, .28f, .12f, 7)
                    .Box(Snow, .9f, 1.12f, -.11f, .28f, .18f, .1f)
            );

    public override MeshBuilder FirstExtra(MeshBuilder m) => m.Lockers(Sky, 2);

    /// <summary>
    /// The bullseye at z -.17 just clears the chest, whose front is at -.165 at that height.
    /// </summary>
    public override MeshBuilder SecondExtra(MeshBuilder m) =>
        m.Shadow(0, 0, .8f, .8f)
            .Cone(Ink, 0, 0, 0, .38f, .6f, .1f, 8)
            .Taper(Pine, 0, .6f, 0, .4f, .6f, .3f, .7f, .36f)
            .Sphere(Pine, 0, 1.4f, 0, .22f, 7)
            .Bullseye(Red, 0, .95f, -.17f, .16f)
            .Hat(Ink, 0, 1.52f, 0);

    /// <summary>
    /// The trophy's .6 matches Plinth's default height.
    /// </summary>
    public override MeshBuilder Showpiece(MeshBuilder m) => m.Plinth(Navy).Trophy(.6f, 1.4f);
}
