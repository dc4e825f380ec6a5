/*
 * Builds a computer room: a desk with screens, a world map, a stack of boxes, a dish and a server
 * rack. Station chooses the screens by grade, replacing the early ones and adding to the later
 * ones. InUse is a separate mesh of translucent digits placed above the desk. The other pieces
 * ignore the grade, and index arithmetic gives their repeated parts variety without random
 * numbers, so the result is the same on each build.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class Hacking : Subject
{
    public override Color Floor => Color.Hex(0x4FA3A6);
    public override Color Accent => Purple;
    public override Look Teacher => Looks.Scientist;

    /// <summary>
    /// The first two screen setups test for an exact grade because each is replaced by the next,
    /// while the pair from grade 2 stays and the upper screen joins it. That screen is .4 * grade -
    /// .3 wide, giving .9 at grade 3 and 1.3 at grade 4. Below grade 1 the formula would be
    /// negative, so keep the guard.
    /// </summary>
    public override MeshBuilder Station(MeshBuilder m, Finish f) =>
        m.Chair(f)
            .Desk(f, 1.5f)
            .Box(Slate, 0, Furniture.DeskTop, .52f, .5f, .03f, .17f)
            .If(
                f.Grade == 0,
                d => d.Bevel(Cream, 0, Furniture.DeskTop, .88f, .55f, .48f, .4f).Panel(Leaf, 0, 1.02f, .675f, .4f, .3f)
            )
            .If(f.Grade == 1, d => d.Monitor(Slate, Lime, 0, Furniture.DeskTop, .9f, .7f))
            .If(
                f.Grade >= 2,
                d =>
                    d.Mirror(side => side.Monitor(Ink, Lime, .36f, Furniture.DeskTop, .9f, .66f, 12))
                        .Mug(Red, .55f, Furniture.DeskTop, .52f)
            )
            .If(f.Grade >= 3, d => d.Monitor(f.Frame, Neon, 0, 1.2f, 1, .4f * f.Grade - .3f));

    /// <summary>
    /// The product is taken before the remainder, so i * 7 % 4 yields 0, 3, 2, 1 and the digits
    /// hang at y 1.5, 1.86, 1.74 and 1.62. This scatters the heights while x stays evenly spaced
    /// from -.54 to .54.
    /// </summary>
    public override MeshBuilder InUse(MeshBuilder m) =>
        m.Repeat(
            4,
            (_, i) =>
                m.Text(
                    Lime.WithAlpha(.85f),
                    i * .36f - .54f,
                    1.5f + i * 7 % 4 * .12f,
                    .8f,
                    i % 2 == 0 ? "1" : "0",
                    .16f,
                    0
                )
        );

    public override MeshBuilder Wall(MeshBuilder m) => m.WorldMap(Ink, Lime.Darker(.25f), 0, 1.42f, 3);

    /// <summary>
    /// The boxes are .07 high and stacked every .08, which leaves a thin gap between them. A
    /// further 17 degrees per box makes the pile look untidy, and the disc at .072 clears the lid.
    /// </summary>
    public override MeshBuilder FirstExtra(MeshBuilder m) =>
        m.RoundTable(Slate, .5f)
            .Repeat(
                4,
                (_, i) =>
                    m.Push(0, .78f + i * .08f, 0, i * 17)
                        .Box(Cream, 0, 0, 0, .55f, .07f, .55f)
                        .Disc(Red, 0, .072f, 0, .17f, 8)
                        .Pop()
            );

    /// <summary>
    /// The dish outline runs out along the back to radius .55 and returns along the inside.
    /// Starting and ending at radius 0 closes the shell, so it has thickness. The spike shares the
    /// tilted frame and follows the dish if the angle changes.
    /// </summary>
    public override MeshBuilder SecondExtra(MeshBuilder m) =>
        m.Shadow(0, 0, .8f, .8f)
            .Cone(Slate, 0, 0, 0, .35f, 1, .05f, 4)
            .Push(y: 1.15f, yaw: 25, pitch: -50)
            .Lathe(Snow, 0, 0, 0, [(0, -.12f), (.55f, .15f), (0, -.05f)])
            .Cone(Red, 0, 0, 0, .05f, .5f, sides: 4)
            .Pop();

    /// <summary>
    /// A light is red where row + i divides by 4: row 0 has it first, row 2 third, row 3 second,
    /// row 4 first, and rows 1 and 5 have none. The depths of -.375, -.38 and -.385 keep the
    /// cabinet, strips and lights apart.
    /// </summary>
    public override MeshBuilder Showpiece(MeshBuilder m) =>
        m.Shadow(0, 0, 1, .9f)
            .Bevel(Ink, 0, 0, 0, .9f, 1.8f, .75f)
            .Repeat(
                6,
                (_, row) =>
                    m.Panel(Slate, 0, .25f + row * .26f, -.38f, .74f, .2f)
                        .Repeat(
                            3,
                            (_, i) =>
                                m.Panel(
                                    (row + i) % 4 == 0 ? Red : Lime,
                                    i * .13f - .26f,
                                    .25f + row * .26f,
                                    -.385f,
                                    .07f,
                                    .07f
                                )
                        )
            );
}
