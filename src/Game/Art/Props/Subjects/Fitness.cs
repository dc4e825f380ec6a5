/*
 * Builds a gym with a treadmill as its station. Station adds rails, a display and light strips as
 * the grade rises, and Lift gives the height of the running surface for every finish. Barbell is a
 * shared model that Wall shows at full size and FirstExtra repeats at a smaller scale on shelves.
 * Nothing is stored between calls, and each method returns the builder it added to.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class Fitness : Subject
{
    public override Color Floor => Color.Hex(0x7FD08A);
    public override Color Accent => Orange;
    public override Look Teacher => Looks.Coach;
    public override bool FacesFront => true;

    /// <summary>
    /// Matches the .16 height of the belt strips in Station and must change with them. It ignores
    /// the finish because the deck is equally high at each grade.
    /// </summary>
    public override float Lift(Finish f) => .16f;

    /// <summary>
    /// The deck top is at .15, the belt at .156 and its strips at .16, so the thin layers do not
    /// share a plane. The strips run from z -.5 to .58 in steps of .36. The console deepens from
    /// .14 to .34 across the grades while its top stays at .9, which the screen at .905 and the
    /// bottle rely on.
    /// </summary>
    public override MeshBuilder Station(MeshBuilder m, Finish f) =>
        m.Shadow(0, .15f, 1.05f, 1.9f)
            .Bevel(f.Body, 0, 0, .15f, .95f, .15f, 1.8f)
            .Tile(Slate.Darker(.2f), 0, .156f, .05f, .66f, 1.5f)
            .Repeat(4, (_, i) => m.Tile(Slate, 0, .16f, i * .36f - .5f, .66f, .06f))
            .Mirror(side =>
                side.Rod(f.Frame, new(.42f, .1f, .95f), new(.42f, .85f, .8f), .04f, 4)
                    .If(f.Grade >= 1, rail => rail.Box(f.Soft, .42f, .8f, .45f, .08f, .07f, .7f))
            )
            .Bevel(f.Grade == 0 ? f.Frame : f.Soft, 0, .8f, .85f, .92f, .1f, .14f + .05f * f.Grade, .03f)
            .If(f.Grade >= 2, c => c.Tile(Neon, 0, .905f, .85f, .45f, .16f))
            .If(
                f.Grade >= 3,
                c =>
                    c.Mirror(side => side.Tile(f.Grade == 4 ? Gold : Neon, .39f, .156f, .1f, .05f, 1.55f))
                        .Cylinder(Sky, .34f, .9f, .85f, .05f, .2f, 5)
            );

    public override MeshBuilder Wall(MeshBuilder m) =>
        m.Board(Snow, Sky.Lighter(.6f), 0, 1.35f, 3, 1.3f)
            .Text(Red, 0, 1.55f, -.08f, "RUN!", .3f, 0)
            .Push(y: 1.1f, z: -.12f)
            .Add(Barbell)
            .Pop();

    /// <summary>
    /// Two barbells, at x -.25 and .25, share a shelf. The .36 scale brings the 1.2 bar down to
    /// about .43 so that they fit side by side.
    /// </summary>
    public override MeshBuilder FirstExtra(MeshBuilder m) =>
        m.Shelves(
            Slate,
            2,
            (_, row) => m.Repeat(2, (_, i) => m.Push(i * .5f - .25f, .12f, -.05f, scale: .36f).Add(Barbell).Pop())
        );

    public override MeshBuilder SecondExtra(MeshBuilder m) =>
        m.Shadow(0, 0, 1.2f, 1)
            .Sphere(Purple, -.25f, .38f, 0, .38f)
            .Sphere(Orange, .35f, .26f, -.3f, .26f)
            .Cylinder(Teal, .4f, 0, .3f, .14f, 1.1f, 7);

    /// <summary>
    /// The with expression makes a recoloured copy and leaves the shared finish in the list
    /// untouched. The balls are centred at .89, the counter top of .78 plus their radius of .11.
    /// </summary>
    public override MeshBuilder Showpiece(MeshBuilder m) =>
        m.Counter(Finish.All[1] with { Soft = Orange, Frame = Green }, 1.1f)
            .Taper(Slate, -.22f, .78f, 0, .34f, .2f, .34f, .24f, .24f)
            .Cone(Pink, -.22f, .98f, 0, .13f, .42f, .2f, 7)
            .Cylinder(Ink, -.22f, 1.4f, 0, .21f, .05f, 7)
            .Repeat(3, (_, i) => m.Sphere(Any(i + 5), .18f + i % 2 * .17f, .89f, i * .13f - .15f, .11f, 5));

    /// <summary>
    /// A wheel's axis runs along z, so the yaw of 90 lays the bar sideways. The weights are placed
    /// in the turned frame at z -.4 and .4, inside the ends of the 1.2 bar.
    /// </summary>
    private static MeshBuilder Barbell(MeshBuilder m) =>
        m.Push(yaw: 90)
            .Wheel(Slate, 0, 0, 0, .04f, 1.2f, 4)
            .Repeat(2, (_, i) => m.Wheel(Navy, 0, 0, i * .8f - .4f, .26f, .2f, 8))
            .Pop();
}
