/*
 * Builds a driving-school room whose station is a vehicle instead of a desk. Station lays a shadow
 * and then picks Motorbike for grade 4 or Car for the other grades, and Car scales and decorates
 * itself from the Finish. The wall road, tyre stack, traffic light and flag are fixed. Shapes go
 * onto the one builder passed along, so the helpers return it for further chaining.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class Driving : Subject
{
    public override Color Floor => Color.Hex(0x7C8598);
    public override Color Accent => Red;
    public override Look Teacher => Looks.Agent;
    public override bool FacesFront => true;

    /// <summary>
    /// The lambda ignores its argument and draws on the captured m, so it relies on both being the
    /// same builder.
    /// </summary>
    public override MeshBuilder Station(MeshBuilder m, Finish f) =>
        m.Shadow(0, .35f, 1.4f, 2.1f).Add(_ => f.Grade == 4 ? Motorbike(m) : Car(m, f));

    /// <summary>
    /// The road narrows from 2 wide at the bottom to .16 at the horizon. The dashes follow that
    /// perspective: going up, they shrink from .1 by .12 to .04 by .08, and they sit .005 in front
    /// of the road.
    /// </summary>
    public override MeshBuilder Wall(MeshBuilder m) =>
        m.Board(Ink, Sky, 0, 1.42f, 3, 1.25f)
            .Panel(Green, 0, 1.15f, -.075f, 2.86f, .56f)
            .Dot(Gold, .9f, 1.75f, -.08f, .15f)
            .Face(
                Slate,
                [new(-1, .87f, -.08f), new(-.08f, 1.43f, -.08f), new(.08f, 1.43f, -.08f), new(1, .87f, -.08f)],
                -Vector3.UnitZ
            )
            .Repeat(3, (_, i) => m.Panel(Snow, 0, .97f + i * .19f, -.085f, .1f - i * .03f, .12f - i * .02f));

    public override MeshBuilder FirstExtra(MeshBuilder m) =>
        m.Shadow(0, 0, .9f, .9f)
            .Repeat(4, (_, i) => m.Torus(i % 2 == 0 ? Ink : Red, 0, .13f + i * .24f, 0, .3f, .14f, 9));

    /// <summary>
    /// The lamps are .29 apart at z -.155, just clear of the housing, whose front is at -.15
    /// because it is .3 deep.
    /// </summary>
    public override MeshBuilder SecondExtra(MeshBuilder m) =>
        m.Shadow(0, 0, .6f, .6f)
            .Cone(Slate, 0, 0, 0, .25f, 1, .03f, 5)
            .Bevel(Ink, 0, .9f, 0, .4f, 1, .3f)
            .Dot(Red, 0, 1.68f, -.155f, .12f)
            .Dot(Gold, 0, 1.39f, -.155f, .12f)
            .Dot(Green, 0, 1.1f, -.155f, .12f)
            .At(-.45f, -.3f, Decor.TrafficCone);

    /// <summary>
    /// Chequer lies flat by default, so the pitch of -90 stands it up as a flag. Its size must
    /// divide by the .22 cell: .88 by .66 gives 4 by 3 squares. Centred at .25, its left edge falls
    /// at -.19, against the pole at -.2.
    /// </summary>
    public override MeshBuilder Showpiece(MeshBuilder m) =>
        m.Plinth(Red, .4f)
            .Cylinder(Gold, -.2f, .4f, 0, .035f, 1.55f, 5)
            .Push(.25f, 1.55f, 0, pitch: -90)
            .Chequer(Snow, Ink, 0, 0, 0, .88f, .66f, .22f)
            .Pop();

    private static MeshBuilder Car(MeshBuilder m, Finish f)
    {
        // Grade 0 is painted in the body colour and the others in the soft colour, which lets the
        // body-coloured wing stand out from grade 2.
        var paint = f.Grade == 0 ? f.Body : f.Soft;
        // Grade 4 goes to Motorbike, so the length runs from .8 to 1.1 here.
        var length = .8f + .1f * f.Grade;
        // The bonnet's centre is .45 + length / 2, which pins its rear at z .45 and lets it grow
        // forwards only. Its top is shifted back by .22 of the length, putting the top's centre at
        // .45 + .28 * length, where the white stripe is laid. The headlamps use .38 + length to
        // stay .07 behind the nose: at grade 3 the nose is at 1.55 and the lamps at 1.48. The
        // wheels do not move with the length.
        return m.Bevel(paint, 0, .12f, .1f, .95f, .3f, 1.4f, .08f)
            .Bevel(Ink, 0, .4f, -.38f, .6f, .5f, .16f)
            .Taper(paint, 0, .14f, .45f + length / 2, .95f, .44f, length, .7f, length * .55f, -length * .22f)
            .Tile(Snow, 0, .585f, .45f + length * .28f, .18f, length * .55f)
            .Push(0, .76f, .42f, pitch: -60)
            .Torus(Ink, 0, 0, 0, .17f, .035f, 8)
            .Pop()
            .Mirror(side =>
                side.Repeat(
                        2,
                        (_, i) =>
                            side.Push(.56f, .22f, i * 1.3f - .35f, 90)
                                .Wheel(Ink, 0, 0, 0, .22f, .2f, 8)
                                .Wheel(Steel, 0, 0, 0, .11f, .22f, 6)
                                .Pop()
                    )
                    .If(f.Grade >= 1, lamp => lamp.Box(Gold.Lighter(.4f), .28f, .22f, .38f + length, .18f, .1f, .1f))
            )
            .If(
                f.Grade >= 2,
                wing => wing.Box(f.Body, 0, .4f, -.58f, .4f, .35f, .06f).Box(f.Body, 0, .75f, -.62f, 1.2f, .05f, .26f)
            );
    }

    /// <summary>
    /// Takes no Finish because it serves a single grade, so its colours are fixed. The gold hubs
    /// are .2 wide inside tyres of .18, which makes them show on both sides.
    /// </summary>
    private static MeshBuilder Motorbike(MeshBuilder m) =>
        m.Bevel(Purple, 0, 0, .35f, 1, .08f, 2)
            .Bevel(Ink, 0, .45f, -.1f, .34f, .2f, .7f)
            .Ellipsoid(Gold, 0, .6f, .5f, .26f, .27f, .5f)
            .Repeat(
                2,
                (_, i) =>
                    m.Push(0, .38f, i * 1.4f - .4f, 90)
                        .Wheel(Ink, 0, 0, 0, .32f, .18f)
                        .Wheel(Gold, 0, 0, 0, .18f, .2f, 8)
                        .Pop()
            )
            .Box(Steel, 0, .92f, .55f, .8f, .05f, .05f)
            .Taper(Neon, 0, .75f, .8f, .36f, .35f, .1f, .26f, .03f, -.15f);
}
