/*
 * Builds a laser-security room: posts with beams strung between them, a vault door, a gem in a
 * glass case, a guard desk and a mirror ball. Station raises the posts and adds beams with the
 * grade, while MovingPart supplies one more beam that turns near the floor. The remaining pieces
 * are fixed. Methods append to the given builder and return it, and no state is kept.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class Lasers : Subject
{
    public override Color Floor => Color.Hex(0x5F63A8);
    public override Color Accent => Pink;
    public override Look Teacher => Looks.Spy;
    public override bool FacesFront => true;

    /// <summary>
    /// The bar is centred on its pivot, so it sweeps a circle of radius .75. A full turn per cycle
    /// brings it back to its starting pose.
    /// </summary>
    public override MovingPart MovingPart =>
        new(new(0, .12f, 0), 2, t => new(0, t * 360, 0), m => m.Box(Beam, 0, 0, 0, 1.5f, .04f, .04f));

    /// <summary>
    /// Posts stand at z -.55 and 1.05, and the beams alternate between those rows using the same
    /// formula, so edit both together. Post height is .75 + .16 * grade, and the red cap repeats it
    /// to sit on top. There are 2 + grade beams whose left ends climb by .19 while the right ends
    /// fall by .18, making them cross: at grade 4, beam 0 goes from .25 to 1.25 and beam 5 from 1.2
    /// to .35. Their ends at x .65 are buried in the posts.
    /// </summary>
    public override MeshBuilder Station(MeshBuilder m, Finish f) =>
        m.Rug(Ink, f.Soft, 0, .25f, 1.6f, 1.9f)
            .Repeat(
                2,
                (_, row) =>
                    m.Mirror(side =>
                        side.Box(
                                f.Grade is 2 or 3 ? Steel : f.Body,
                                .7f,
                                0,
                                row * 1.6f - .55f,
                                .16f,
                                .75f + f.Grade * .16f,
                                .16f
                            )
                            .Box(Red, .7f, .75f + f.Grade * .16f, row * 1.6f - .55f, .11f, .08f, .11f)
                    )
            )
            .Repeat(
                2 + f.Grade,
                (_, i) =>
                    m.Rod(
                        f.Grade == 4 && i % 3 == 2 ? Neon.WithAlpha(.9f) : Beam,
                        new(-.65f, .25f + i * .19f, i % 2 * 1.6f - .55f),
                        new(.65f, .65f + f.Grade * .15f - i * .18f, i % 2 * 1.6f - .55f),
                        .025f,
                        4
                    )
            );

    /// <summary>
    /// Box measures y from its base, so starting at -.45 with height .9 centres the bar on the hub.
    /// Three bars at 0, 60 and 120 degrees then read as six spokes.
    /// </summary>
    public override MeshBuilder Wall(MeshBuilder m) =>
        m.Box(Slate, 0, 0, -.05f, 2.4f, 2.05f, .1f)
            .Wheel(Steel, 0, 1.05f, -.15f, .9f, .16f, 16)
            .Dot(Grey, 0, 1.05f, -.235f, .7f, 16)
            .Repeat(3, (_, i) => m.Push(0, 1.05f, -.3f, roll: i * 60).Box(Gold, 0, -.45f, 0, .07f, .9f, .07f).Pop())
            .Wheel(Red, 0, 1.05f, -.3f, .15f, .14f, 8);

    public override MeshBuilder FirstExtra(MeshBuilder m) =>
        m.Plinth(Snow, .8f)
            .Lathe(Neon, 0, .85f, 0, [(0, 0), (.28f, .3f), (.16f, .44f), (0, .44f)], 6)
            .Box(Glass, 0, .8f, 0, .66f, .65f, .66f);

    public override MeshBuilder SecondExtra(MeshBuilder m) =>
        m.Counter(Finish.All[3], 1).Monitor(Slate, Red, -.15f, .78f, .1f).Dome(Red, .33f, .78f, -.1f, .13f, .24f, 7);

    /// <summary>
    /// Integer division splits the 24 tiles into three rings of eight at pitches -10, 22 and 54,
    /// and shifts each ring by 22 degrees so that tiles do not line up. For i = 9, the yaw is 405 +
    /// 22 = 427, the same as 67. The tiles sit .005 outside the ball's .42 radius.
    /// </summary>
    public override MeshBuilder Showpiece(MeshBuilder m) =>
        m.Shadow(0, 0, .8f, .8f)
            .Cone(Ink, 0, 0, 0, .35f, 1.1f, .02f, 6)
            .Sphere(Steel, 0, 1.45f, 0, .42f)
            .Repeat(
                24,
                (_, i) =>
                    m.Push(y: 1.45f, yaw: i * 45 + i / 8 * 22, pitch: i / 8 * 32 - 10)
                        .Panel(Any(i).Lighter(.4f), 0, 0, -.425f, .17f, .17f)
                        .Pop()
            );
}
