/*
 * Builds the furniture that other props are assembled from. Large pieces are drawn round the
 * origin on the floor, while small ones such as Mug or Books take the position of their base, for
 * which callers pass DeskTop as the height. Someone at the origin looks along +z, so Chair has its
 * back at negative z and Desk is centred at z .72. Cabinets and counters instead show their front
 * to -z. Chair and Desk choose their construction by the finish's grade, and the rest vary by
 * colour and size.
 */
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props;

/// <summary>Things to sit on and work at. Each stands on the floor and is used facing +z.</summary>
public static class Furniture
{
    /// <summary>
    /// Sofa subtracts its base of .05 from this to get the cushion's thickness. Chair and Bench use
    /// heights of their own, so a change here does not move them.
    /// </summary>
    public const float SeatTop = .44f;
    /// <summary>
    /// Slabs start their own thickness below this: Desk's .09 top begins at .69. Objects placed on
    /// a desk or counter use it as their base, though Aquarium and the exam bomb repeat the height
    /// as plain numbers.
    /// </summary>
    public const float DeskTop = .78f;

    /// <summary>
    /// Counts through the corners: i % 2 picks the side and i / 2 the row, so a width of .32 gives
    /// x -.16 and .16. Width and depth run between the legs' centres, so the outside is one
    /// thickness larger. Only z can shift the set, which Desk needs.
    /// </summary>
    public static MeshBuilder Legs(
        this MeshBuilder m,
        Color color,
        float z,
        float width,
        float depth,
        float height,
        float thickness = .07f
    ) =>
        m.Repeat(
            4,
            (_, i) => m.Box(color, (i % 2 - .5f) * width, 0, z + (i / 2 - .5f) * depth, thickness, height, thickness)
        );

    /// <summary>A stool, then a school chair, then ever grander swivel chairs.</summary>
    public static MeshBuilder Chair(this MeshBuilder m, Finish f) =>
        f.Grade switch
        {
            0 => m.Legs(f.Frame, 0, .32f, .32f, .35f).Cylinder(f.Body, 0, .35f, 0, .28f, .07f, 8),
            1 => m.Legs(f.Frame, 0, .42f, .42f, .35f, .05f)
                .Box(f.Soft, 0, .35f, 0, .52f, .07f, .52f)
                .Box(f.Soft, 0, .42f, -.28f, .52f, .42f, .06f),
            _ => m.Cone(f.Frame, 0, 0, 0, .3f, .3f, .03f, 6)
                .Bevel(f.Soft, 0, .3f, 0, .62f, .12f, .58f)
                .Bevel(f.Soft, 0, .4f, -.33f, .6f, .22f + .12f * f.Grade, .13f)
                .If(f.Grade >= 3, c => c.Mirror(arm => arm.Box(f.Frame, .37f, .36f, -.03f, .08f, .24f, .44f))),
        };

    /// <summary>A desk in front of whoever sits at the origin.</summary>
    public static MeshBuilder Desk(this MeshBuilder m, Finish f, float width = 1.3f) =>
        m.Shadow(0, .4f, width, 1.3f)
            .Bevel(f.Body, 0, DeskTop - .09f, .72f, width, .09f, .72f, .03f)
            .If(f.Grade < 2, d => d.Legs(f.Frame, .72f, width - .16f, .56f, DeskTop - .09f))
            .If(
                f.Grade >= 2,
                d =>
                    d.Mirror(side => side.Box(f.Frame, width / 2 - .1f, 0, .72f, .14f, DeskTop - .09f, .62f))
                        .Box(f.Frame, 0, .3f, 1, width - .3f, .39f, .04f)
            )
            .If(f.Grade >= 3, d => d.Tile(f.Soft, 0, DeskTop + .004f, .68f, width - .35f, .46f));

    /// <summary>A screen on a foot, facing -z, showing a few lines of text.</summary>
    public static MeshBuilder Monitor(
        this MeshBuilder m,
        Color shell,
        Color text,
        float x,
        float y,
        float z,
        float width = .55f,
        float yaw = 0
    ) =>
        m.Push(x, y, z, yaw)
            .Taper(shell, 0, 0, .03f, .24f, .14f, .14f, .06f, .04f)
            .Box(shell, 0, .1f, 0, width, .42f, .05f)
            .Panel(text.Darker(.65f), 0, .31f, -.03f, width - .07f, .35f)
            .Repeat(
                3,
                (_, i) =>
                    m.Panel(text, -.04f * (i % 2) - .02f, .4f - i * .09f, -.035f, width - .22f - .08f * (i % 2), .04f)
            )
            .Pop();

    /// <summary>
    /// The second Push is relative to the first and puts the hinge at the rear edge of the base, so
    /// the lid tilts about that edge. Both need their Pop, or later shapes would inherit the tilt.
    /// The screen faces -z, like Monitor's.
    /// </summary>
    public static MeshBuilder Laptop(this MeshBuilder m, Color shell, float x, float y, float z, float yaw = 0) =>
        m.Push(x, y, z, yaw)
            .Box(shell, 0, 0, 0, .46f, .025f, .3f)
            .Tile(Slate, 0, .03f, .02f, .38f, .16f)
            .Push(z: .15f, pitch: 15)
            .Box(shell, 0, 0, 0, .46f, .32f, .025f)
            .Panel(Neon, 0, .17f, -.018f, .39f, .24f)
            .Pop()
            .Pop();

    /// <summary>
    /// One narrowing cone serves as foot and stem. The shade begins .04 below the stem's tip, so no
    /// gap shows.
    /// </summary>
    public static MeshBuilder DeskLamp(this MeshBuilder m, Color shade, float x, float y, float z) =>
        m.Cone(Slate, x, y, z, .08f, .26f, .015f, 5).Cone(shade, x, y + .22f, z, .15f, .16f, .07f, 7);

    /// <summary>
    /// The drink lies .005 above the cylinder's top, because two faces at one height would flicker.
    /// </summary>
    public static MeshBuilder Mug(this MeshBuilder m, Color color, float x, float y, float z) =>
        m.Cylinder(color, x, y, z, .07f, .13f, 6).Disc(Walnut, x, y + .135f, z, .05f, 6);

    /// <summary>
    /// Each book is turned 23 further than the one below. Adding count to the colour index makes
    /// piles of different sizes start on different colours: a pile of 4 runs from Purple to Pink.
    /// </summary>
    public static MeshBuilder Books(this MeshBuilder m, float x, float y, float z, int count) =>
        m.Repeat(
            count,
            (_, i) => m.Push(x, y + i * .06f, z, i * 23).Box(Any(i + count), 0, 0, 0, .22f, .06f, .3f).Pop()
        );

    /// <summary>A counter with its top at waist height and its show side to -z.</summary>
    public static MeshBuilder Counter(this MeshBuilder m, Finish f, float width, float depth = .7f) =>
        m.Shadow(0, 0, width + .1f, depth + .1f)
            .Box(f.Body, 0, 0, 0, width - .1f, DeskTop - .08f, depth - .1f)
            .Panel(f.Soft, 0, .38f, -depth / 2 + .04f, width - .1f, .16f)
            .Bevel(f.Frame, 0, DeskTop - .08f, 0, width, .08f, depth, .03f);

    /// <summary>
    /// The three boxes add up to the given height: .08 + .46 + .06 = .6 by default. The height must
    /// exceed .14, or nothing is left for the middle. Whatever stands on top starts at y = height.
    /// </summary>
    public static MeshBuilder Plinth(this MeshBuilder m, Color color, float height = .6f, float width = .7f) =>
        m.Shadow(0, 0, width + .1f, width + .1f)
            .Box(color.Darker(.15f), 0, 0, 0, width, .08f, width)
            .Box(color, 0, .08f, 0, width - .12f, height - .14f, width - .12f)
            .Box(Gold, 0, height - .06f, 0, width, .06f, width);

    /// <summary>Open shelves facing -z; the contents are drawn on each shelf in turn.</summary>
    public static MeshBuilder Shelves(
        this MeshBuilder m,
        Color color,
        int rows,
        Func<MeshBuilder, int, MeshBuilder> contents
    ) =>
        m.Shadow(0, 0, 1.2f, .6f)
            .Box(color.Darker(.25f), 0, 0, .2f, 1.1f, rows * .48f + .1f, .04f)
            .Mirror(side => side.Box(color, .55f, 0, 0, .06f, rows * .48f + .14f, .44f))
            .Repeat(rows + 1, (_, row) => m.Box(color, 0, row * .48f + .08f, 0, 1.04f, .05f, .44f))
            .Repeat(rows, (_, row) => contents(m.Push(y: row * .48f + .13f, z: -.08f), row).Pop());

    /// <summary>
    /// Draws on the outer m and ignores the parameter; this works because Shelves has already moved
    /// that builder to the shelf and pops it afterwards. Steps of 3 through eight colours keep the
    /// six books of a row distinct, and adding the row shifts the pattern of heights. The tallest,
    /// .35, fits the .43 between boards.
    /// </summary>
    public static MeshBuilder Bookcase(this MeshBuilder m) =>
        m.Shelves(
            Oak,
            3,
            (_, row) =>
                m.Repeat(
                    6,
                    (_, i) =>
                        m.Box(Any(i * 3 + row * 2), -.4f + i * .155f, 0, 0, .13f, .27f + (i + row) % 3 * .04f, .26f)
                )
        );

    /// <summary>
    /// Doors are centred as a group: two stand at x -.225 and .225, a single one at 0. Dividing by
    /// 2f keeps the half that integer division would drop. The doors lie .005 in front of the body,
    /// and the slits and label another .005.
    /// </summary>
    public static MeshBuilder Lockers(this MeshBuilder m, Color color, int count, float height = 1.6f) =>
        m.Shadow(0, 0, count * .45f + .1f, .6f)
            .Box(color.Darker(.25f), 0, 0, 0, count * .45f + .04f, height, .5f)
            .Repeat(
                count,
                (_, i) =>
                    m.Push((i - (count - 1) / 2f) * .45f, 0, -.255f)
                        .Panel(color, 0, height / 2, 0, .39f, height - .12f)
                        .Repeat(2, (_, slit) => m.Panel(Ink, 0, height - .22f - slit * .09f, -.005f, .24f, .03f))
                        .Panel(Snow, .12f, height / 2, -.005f, .05f, .16f)
                        .Pop()
            );

    /// <summary>A sofa facing -z.</summary>
    public static MeshBuilder Sofa(this MeshBuilder m, Color color, float width = 2) =>
        m.Shadow(0, 0, width + .1f, .95f)
            .Bevel(color.Lighter(.15f), 0, .05f, -.05f, width - .3f, SeatTop - .05f, .75f, .08f)
            .Bevel(color, 0, .05f, .32f, width - .1f, .8f, .25f, .09f)
            .Mirror(arm => arm.Bevel(color, width / 2 - .12f, .05f, 0, .25f, .56f, .88f, .09f));

    /// <summary>
    /// The planks rest on the legs at .34. They are .25 apart and .22 deep, which leaves a slit of
    /// .03.
    /// </summary>
    public static MeshBuilder Bench(this MeshBuilder m, Color color) =>
        m.Shadow(0, 0, 1.7f, .55f)
            .Mirror(leg => leg.Box(Slate, .62f, 0, 0, .1f, .34f, .42f))
            .Repeat(2, (_, i) => m.Box(color, 0, .34f, i * .25f - .125f, 1.6f, .08f, .22f));

    /// <summary>
    /// The height includes the .06 top, so the foot is that much shorter. The foot's spread follows
    /// the radius.
    /// </summary>
    public static MeshBuilder RoundTable(this MeshBuilder m, Color top, float radius, float height = DeskTop) =>
        m.Shadow(0, 0, radius * 2, radius * 2)
            .Cone(Slate, 0, 0, 0, radius * .5f, height - .06f, .04f, 6)
            .Cylinder(top, 0, height - .06f, 0, radius, .06f, 12);
}
