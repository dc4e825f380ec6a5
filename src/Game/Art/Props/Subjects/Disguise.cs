/*
 * Builds a dressing-room set: a mirror station, a wall of masks, a coat rail, a mannequin and a
 * counter of wigs. Station alone reads the Finish, adding parts and widening the mirror as the
 * grade rises. Shapes are appended to the builder passed in, and nested Push and Pop pairs give
 * the mirror and the masks a local origin. Accent is not overridden, so the base class supplies
 * it.
 */
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class Disguise : Subject
{
    public override Color Floor => Color.Hex(0xE7A3CF);

    /// <summary>
    /// Grade 0 gets bare legs and higher grades a counter squashed to .75 of its height. Showpiece
    /// puts things on an unstretched counter at .78, and .78 * .75 = .585, the height used here for
    /// the cone and hat. The mirror is .7 + .12 * grade wide and the bulbs sit at .33 + .06 *
    /// grade, so they stay .02 inside its edge: at grade 2 the half width is .47 and the bulbs are
    /// at .45. Change both formulas together.
    /// </summary>
    public override MeshBuilder Station(MeshBuilder m, Finish f) =>
        m.Cylinder(f.Soft, 0, 0, 0, .58f, .025f, 12)
            .At(
                0,
                .9f,
                t =>
                    t.If(f.Grade >= 1, _ => t.Push().Stretch(1, .75f, 1).Counter(f, 1.3f, .5f).Pop())
                        .If(f.Grade == 0, _ => t.Legs(f.Frame, .15f, .5f, .2f, .6f))
            )
            .Push(z: 1.12f)
            .Board(f.Grade == 4 ? Gold : f.Body, Sky.Lighter(.6f), 0, 1.1f, .7f + .12f * f.Grade, 1.1f)
            .Push(0, 1.1f, -.075f, roll: -35)
            .Panel(Snow, 0, 0, 0, .1f, .7f)
            .Pop()
            .If(
                f.Grade >= 2,
                d =>
                    d.Mirror(side =>
                        side.Repeat(
                            3,
                            (_, i) =>
                                side.Box(
                                    Gold.Lighter(.5f),
                                    .33f + .06f * f.Grade,
                                    .8f + i * .33f,
                                    -.08f,
                                    .11f,
                                    .11f,
                                    .08f
                                )
                        )
                    )
            )
            .If(f.Grade >= 4, d => d.Star(Gold, 0, 1.78f, -.05f, .22f))
            .Pop()
            .If(f.Grade >= 1, d => d.Cone(Pink, -.45f, .585f, .8f, .08f, .22f, .03f, 5))
            .If(f.Grade >= 3, d => d.Hat(Purple, .38f, .585f, .8f));

    /// <summary>
    /// Three masks stand at x -.9, 0 and .9, and the index makes them differ: the eyes grow from
    /// .05 to .08 to .11, and the mouth corners drop from -.1 to -.18. Only one eye and half a
    /// mouth are described, because Mirror supplies the other side. The features lie .005 in front
    /// of the face disc so that they are not hidden in it.
    /// </summary>
    public override MeshBuilder Wall(MeshBuilder m) =>
        m.Board(Gold, Wine, 0, 1.4f, 3, 1.25f)
            .Repeat(
                3,
                (_, i) =>
                    m.Push(i * .9f - .9f, 1.4f, -.08f)
                        .Dot(Any(i * 3 + 1).Lighter(.5f), 0, 0, 0, .36f, 12)
                        .Mirror(side =>
                            side.Dot(Ink, .13f, .08f, -.005f, .05f + i * .03f, 8)
                                .Face(
                                    Walnut,
                                    [
                                        new(0, -.06f, -.005f),
                                        new(.26f, -.1f - i * .04f, -.005f),
                                        new(.04f, -.2f, -.005f),
                                    ],
                                    -Vector3.UnitZ
                                )
                        )
                        .Pop()
            );

    public override MeshBuilder FirstExtra(MeshBuilder m) => m.CoatRail();

    public override MeshBuilder SecondExtra(MeshBuilder m) => m.Mannequin(Navy);

    /// <summary>
    /// The counter uses the finish at index 4 whatever grade the room has. The odd index makes the
    /// middle wig taller, .32 against .18, and raises its centre by .1 to suit.
    /// </summary>
    public override MeshBuilder Showpiece(MeshBuilder m) =>
        m.Counter(Finish.All[4], 1.2f, .6f)
            .Repeat(
                3,
                (_, i) =>
                    m.Push(i * .38f - .38f, .78f, 0)
                        .Cone(Cream, 0, 0, 0, .1f, .2f, .04f, 5)
                        .Sphere(Cream, 0, .3f, -.03f, .15f, 6)
                        .Ellipsoid(Any(i * 2), 0, .42f + i % 2 * .1f, .04f, .2f, .18f + i % 2 * .14f, .18f, 6)
                        .Pop()
            );
}
