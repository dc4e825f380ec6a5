/*
 * Builds a shooting range: a firing position facing a target, a wall of silhouettes, a weapon
 * shelf, crates and a trophy target. Station draws the stand and the cover, which improves with
 * the grade, while MovingPart supplies the target that rocks above the stand. Their positions have
 * to agree, since they are built separately. Shapes are added to the builder passed in, and the
 * class holds no state.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class Shooting : Subject
{
    public override Color Floor => Color.Hex(0xD8B98F);
    public override Color Accent => Leaf;
    public override Look Teacher => Looks.Sergeant;

    /// <summary>
    /// Max cuts off the negative half of the sine, so the target tips to 14 degrees at t = .25, is
    /// upright again at .5 and rests until the cycle ends. The pivot is at .65 and the bullseye .4
    /// above it, so it swings from its foot and not about its centre.
    /// </summary>
    public override MovingPart MovingPart =>
        new(
            new(0, .65f, 1.4f),
            .7f,
            t => new(MathF.Max(0, float.SinPi(2 * t)) * 14, 0, 0),
            m => m.Bullseye(Red, 0, .4f, 0, .42f)
        );

    /// <summary>
    /// Grade 0 has three sandbags: two at x -.25 and .25, and a third at x 0 raised by .2, again
    /// through integer division. Higher grades replace them with a counter stretched to .8, whose
    /// top drops from .78 to about .62, the height used for the items on it. The gold ring at grade
    /// 4 is centred at y 1.05 to match the resting target, and its .52 radius shows around the .42
    /// bullseye.
    /// </summary>
    public override MeshBuilder Station(MeshBuilder m, Finish f) =>
        m.Rug(f.Soft, f.Frame, 0, .4f, 1.3f, 2.1f)
            .Box(f.Frame, 0, 0, 1.45f, .1f, .75f, .06f)
            .Box(f.Frame, 0, 0, 1.45f, .6f, .07f, .3f)
            .If(
                f.Grade == 0,
                b =>
                    b.Repeat(
                        3,
                        (_, i) =>
                            b.Ellipsoid(
                                Pine,
                                i % 2 * .5f - .25f + i / 2 * .25f,
                                .13f + i / 2 * .2f,
                                .6f,
                                .3f,
                                .14f,
                                .18f,
                                6
                            )
                    )
            )
            .If(f.Grade >= 1, b => b.At(0, .6f, c => c.Push().Stretch(1, .8f, 1).Counter(f, 1.2f, .36f).Pop()))
            .If(
                f.Grade >= 2,
                b => b.Box(Leaf, .4f, .62f, .6f, .26f, .14f, .2f).Box(f.Body, .64f, 0, .85f, .06f, 1.15f, 1.1f)
            )
            .If(
                f.Grade >= 3,
                b => b.Box(f.Soft, .64f, 1.15f, .85f, .1f, .07f, 1.14f).Monitor(Ink, Lime, -.42f, .62f, .62f, .36f)
            )
            .If(f.Grade >= 4, b => b.Wheel(Gold, 0, 1.05f, 1.52f, .52f, .04f, 12));

    /// <summary>
    /// The push puts the origin at the chest, so the bullseye needs no offset and the head is a
    /// disc .55 above it.
    /// </summary>
    public override MeshBuilder Wall(MeshBuilder m) =>
        m.Board(Walnut, Oak, 0, 1.3f, 3, 1.5f)
            .Repeat(
                3,
                (_, i) =>
                    m.Push(i * .95f - .95f, 1.05f, -.08f)
                        .Panel(Ink, 0, 0, 0, .62f, .7f)
                        .Dot(Ink, 0, .55f, 0, .21f)
                        .Bullseye(Orange, 0, 0, 0, .24f)
                        .Pop()
            );

    /// <summary>
    /// The row index is ignored, so the three shelves hold identical weapons.
    /// </summary>
    public override MeshBuilder FirstExtra(MeshBuilder m) =>
        m.Shelves(
            Slate,
            3,
            (_, _) =>
                m.Box(Ink, -.1f, .18f, -.1f, .75f, .06f, .06f)
                    .Box(Oak, .3f, .08f, -.1f, .3f, .15f, .07f)
                    .Box(Ink, 0, .02f, -.1f, .08f, .18f, .06f)
        );

    public override MeshBuilder SecondExtra(MeshBuilder m) =>
        m.Crate(Leaf.Darker(.2f), .9f).At(0, 0, c => c.Crate(Leaf, .6f, .72f), 25).Star(Snow, -.26f, .36f, -.45f, .14f);

    /// <summary>
    /// The red shaft starts at the bullseye's centre, (0, 1.15, 0), and slants up towards the
    /// viewer. Move both if the target moves.
    /// </summary>
    public override MeshBuilder Showpiece(MeshBuilder m) =>
        m.Plinth(Ink).Bullseye(Gold, 0, 1.15f, 0, .55f).Rod(Red, new(0, 1.15f, 0), new(-.15f, 1.3f, -.55f), .025f, 4);
}
