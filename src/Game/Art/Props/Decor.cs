/*
 * Holds the ornaments shared by the rooms and streets, written as extension methods that append
 * shapes to a MeshBuilder and return it for chaining. Larger pieces are put together from smaller
 * ones: Banner and FloorCrest use Crest, Mannequin wears Hat, and pictures, map and window start
 * from Board. Push opens a moved, turned or scaled frame that lasts until its Pop, so the two must
 * stay paired. Flat layers are set some thousandths apart to keep them from flickering, and Crest
 * divides these gaps by its radius because its frame is scaled by the same amount.
 */
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props;

/// <summary>Ornaments. Those that hang on a wall face -z, with the wall at z = 0.</summary>
public static class Decor
{
    /// <summary>
    /// Ten points 36 degrees apart, starting at the top, with tips at radius 1 and notches at .45.
    /// Point 1, for instance, is a notch at about (.26, .36).
    /// </summary>
    private static readonly (float, float)[] StarOutline =
    [
        .. Enumerable
            .Range(0, 10)
            .Select(i =>
                (float.SinPi(i / 5f) * (i % 2 == 0 ? 1 : .45f), float.CosPi(i / 5f) * (i % 2 == 0 ? 1 : .45f))
            ),
    ];

    /// <summary>Draws a prop somewhere else on the floor.</summary>
    public static MeshBuilder At(
        this MeshBuilder m,
        float x,
        float z,
        Func<MeshBuilder, MeshBuilder> prop,
        float yaw = 0,
        float scale = 1
    ) => m.Push(x, 0, z, yaw, scale: scale).Add(prop).Pop();

    /// <summary>
    /// The outline has radius 1, so the scale is the radius. The thickness shrinks with it: a star
    /// of radius .2 is .06 thick.
    /// </summary>
    public static MeshBuilder Star(this MeshBuilder m, Color color, float x, float y, float z, float radius) =>
        m.Push(x, y, z, scale: radius).Extrude(color, 0, 0, 0, StarOutline, .3f).Pop();

    /// <summary>The school's crest, a hat over dark glasses, facing -z.</summary>
    public static MeshBuilder Crest(this MeshBuilder m, float x, float y, float z, float radius) =>
        m.Push(x, y, z, scale: radius)
            .Dot(Navy, 0, 0, 0, 1, 20)
            .Dot(Gold, 0, 0, -.004f / radius, .88f, 20)
            .Push(z: -.008f / radius)
            .Face(Ink, [new(-.42f, .12f, 0), new(-.3f, .62f, 0), new(.3f, .62f, 0), new(.42f, .12f, 0)], -Vector3.UnitZ)
            .Panel(Ink, 0, .06f, 0, 1.44f, .14f)
            .Panel(Red, 0, .2f, -.004f / radius, .8f, .13f)
            .Panel(Ink, 0, -.18f, 0, 1.04f, .07f)
            .Mirror(eye =>
                eye.Face(
                    Ink,
                    [new(.06f, -.18f, 0), new(.48f, -.18f, 0), new(.42f, -.44f, 0), new(.14f, -.44f, 0)],
                    -Vector3.UnitZ
                )
            )
            .Pop()
            .Pop();

    /// <summary>
    /// The pitch turns the crest from facing -z to facing up, so its layers stack upwards from
    /// .014, clear of the floor.
    /// </summary>
    public static MeshBuilder FloorCrest(this MeshBuilder m, float x, float z, float radius) =>
        m.Push(x, .014f, z, pitch: 90).Crest(0, 0, 0, radius).Pop();

    /// <summary>
    /// The upper tile is .2 smaller both ways, which leaves a border of .1 all round, so width and
    /// depth must be more than .2. It lies .005 above the lower one to hide its middle.
    /// </summary>
    public static MeshBuilder Rug(
        this MeshBuilder m,
        Color color,
        Color border,
        float x,
        float z,
        float width,
        float depth
    ) => m.Tile(border, x, .016f, z, width, depth).Tile(color, x, .021f, z, width - .2f, depth - .2f);

    /// <summary>Corner marks on the floor, round the spot where something is to stand.</summary>
    public static MeshBuilder FloorMarks(this MeshBuilder m, Color color, float width, float depth) =>
        m.Repeat(
            4,
            (_, i) =>
                m.Push()
                    .Stretch(i % 2 * 2 - 1, 1, i / 2 * 2 - 1)
                    .Tile(color, width / 2 - .15f, .011f, depth / 2, .37f, .07f)
                    .Tile(color, width / 2, .011f, depth / 2 - .15f, .07f, .3f)
                    .Pop()
        );

    /// <summary>A cork board with notes pinned to it.</summary>
    public static MeshBuilder Noticeboard(this MeshBuilder m, float x) =>
        m.Board(Oak, Pine, x, 1.45f, .95f, .8f)
            .Repeat(
                4,
                (_, i) =>
                    m.Panel(
                        Any(i * 3).Lighter(.55f),
                        x + i % 2 * .38f - .19f,
                        1.3f + i / 2 * .3f + i % 2 * .03f,
                        -.08f,
                        .26f,
                        .22f
                    )
            );

    /// <summary>A framed board; whatever is drawn on it belongs at z = -0.08.</summary>
    public static MeshBuilder Board(
        this MeshBuilder m,
        Color frame,
        Color face,
        float x,
        float y,
        float width,
        float height
    ) =>
        m.Box(frame, x, y - height / 2, -.03f, width, height, .06f)
            .Panel(face, x, y, -.07f, width - .14f, height - .14f);

    /// <summary>A portrait of an agent who would rather not be recognised.</summary>
    public static MeshBuilder Portrait(this MeshBuilder m, Color frame, Color ground, float x, float y = 1.45f) =>
        m.Board(frame, ground, x, y, .68f, .86f)
            .Panel(Ink, x, y - .25f, -.08f, .4f, .22f)
            .Dot(Pine, x, y, -.085f, .15f, 8)
            .Panel(Ink, x, y + .02f, -.09f, .28f, .06f)
            .Panel(Ink, x, y + .12f, -.09f, .44f, .05f)
            .Panel(Ink, x, y + .19f, -.09f, .24f, .14f);

    /// <summary>
    /// The land is drawn for a map 3 units wide, and the Stretch by width / 3 fits it to the board.
    /// The z axis keeps its scale, so the land is equally thick and equally far from the board at
    /// any width. The red dots go in the same frame and therefore keep their places on the
    /// continents.
    /// </summary>
    public static MeshBuilder WorldMap(this MeshBuilder m, Color sea, Color land, float x, float y, float width) =>
        m.Board(Slate, sea, x, y, width, width * .45f)
            .Push(x, y, -.08f)
            .Stretch(width / 3, width / 3, 1)
            .Extrude(
                land,
                0,
                0,
                0,
                [
                    (-1.3f, .45f),
                    (-.6f, .5f),
                    (-.55f, .25f),
                    (-.8f, 0),
                    (-.5f, -.12f),
                    (-.7f, -.52f),
                    (-.88f, -.05f),
                    (-1.1f, .15f),
                ],
                .01f
            )
            .Extrude(
                land,
                0,
                0,
                0,
                [
                    (-.2f, .25f),
                    (.05f, .48f),
                    (1.25f, .48f),
                    (.95f, .05f),
                    (.6f, -.05f),
                    (.35f, .08f),
                    (.15f, -.45f),
                    (-.02f, -.1f),
                    (-.25f, 0),
                ],
                .01f
            )
            .Extrude(land, 0, 0, 0, [(.85f, -.25f), (1.15f, -.18f), (1.22f, -.42f), (.9f, -.42f)], .01f)
            .Repeat(4, (_, i) => m.Dot(Red, -.9f + i * .6f, .3f - i % 2 * .07f, -.015f, .055f, 6))
            .Pop();

    /// <summary>
    /// The hands are fixed, one pointing up and one towards +x. Their centres are shifted by almost
    /// half their length, so the inner ends meet at the middle of the dial.
    /// </summary>
    public static MeshBuilder Clock(this MeshBuilder m, float x, float y) =>
        m.Wheel(Ink, x, y, -.03f, .26f, .06f, 12)
            .Dot(Snow, x, y, -.065f, .21f, 12)
            .Panel(Ink, x, y + .07f, -.07f, .03f, .17f)
            .Panel(Red, x + .06f, y, -.07f, .13f, .03f);

    /// <summary>
    /// The cloth hangs from y = 2.05 and its point ends at .93. The gold rod spans 2.02 to 2.08 and
    /// so hides the upper edge, and the crest lies in front of the cloth.
    /// </summary>
    public static MeshBuilder Banner(this MeshBuilder m, Color color, float x) =>
        m.Extrude(color, x, 2.05f, -.04f, [(-.26f, 0), (.26f, 0), (.26f, -.9f), (0, -1.12f), (-.26f, -.9f)], .02f)
            .Box(Gold, x, 2.02f, -.05f, .62f, .06f, .06f)
            .Crest(x, 1.55f, -.06f, .2f);

    /// <summary>
    /// The pane reaches from 1.02 to 1.88 inside the frame, and the slanted glint stops .01 short
    /// of both. The glint is 1 unit across whatever the width, so a window narrower than 1.14 would
    /// let it run over the frame. The bar is drawn further out, at -.08, to pass in front of it.
    /// </summary>
    public static MeshBuilder Window(this MeshBuilder m, float x, float width = 1.5f) =>
        m.Board(Snow, Sky.Lighter(.35f), x, 1.45f, width, 1)
            .Face(
                Sky.Lighter(.7f),
                [
                    new(x - .5f, 1.03f, -.075f),
                    new(x - .3f, 1.03f, -.075f),
                    new(x + .3f, 1.87f, -.075f),
                    new(x + .1f, 1.87f, -.075f),
                ],
                -Vector3.UnitZ
            )
            .Panel(Snow, x, 1.45f, -.08f, .06f, .9f)
            .Box(Snow, x, .9f, -.08f, width + .14f, .06f, .16f);

    /// <summary>
    /// The lens is drawn inside the Push so that it turns with the housing. It sits at -.195, just
    /// in front of the housing's face at -.19.
    /// </summary>
    public static MeshBuilder SecurityCamera(this MeshBuilder m, float x) =>
        m.Box(Slate, x, 1.9f, -.12f, .06f, .06f, .24f)
            .Push(x, 1.98f, -.28f, 30, -20)
            .Box(Snow, 0, 0, 0, .18f, .16f, .38f)
            .Dot(Red, 0, .08f, -.195f, .06f, 6)
            .Pop();

    /// <summary>
    /// The lower ball of leaves reaches down to .33, inside the .4 tall pot, and the upper ball
    /// dips into the lower, so no gap shows between them.
    /// </summary>
    public static MeshBuilder Plant(this MeshBuilder m) =>
        m.Shadow(0, 0, .6f, .6f)
            .Cone(Orange.Darker(.1f), 0, 0, 0, .19f, .4f, .27f, 7)
            .Sphere(Leaf, 0, .68f, 0, .35f, 6)
            .Sphere(Green, -.08f, 1.02f, -.04f, .25f, 6);

    /// <summary>
    /// A frond is two triangles that meet along an edge at height .2: the inner one climbs to it
    /// from the trunk and the outer one droops to a tip .72 out. Seven fronds stand about 51
    /// degrees apart. They start at 1.25, a little below the top of the trunk at 1.3, so they join
    /// it.
    /// </summary>
    public static MeshBuilder Palm(this MeshBuilder m) =>
        m.Shadow(0, 0, .7f, .7f)
            .Cone(Snow, 0, 0, 0, .22f, .45f, .3f, 7)
            .Disc(Walnut, 0, .455f, 0, .24f, 7)
            .Cone(Oak, 0, .45f, 0, .07f, .85f, .04f, 5)
            .Repeat(
                7,
                (_, i) =>
                    m.Push(y: 1.25f, yaw: i * 360f / 7)
                        .Face(
                            i % 2 == 0 ? Green : Leaf,
                            [new(0, 0, 0), new(.17f, .2f, .33f), new(-.17f, .2f, .33f)],
                            Vector3.UnitY
                        )
                        .Face(Green, [new(0, .02f, .72f), new(.17f, .2f, .33f), new(-.17f, .2f, .33f)], Vector3.UnitY)
                        .Pop()
            );

    /// <summary>
    /// There is one flower per full .3 of length, and none below that. A length of 1.6 gives five,
    /// from x = -.58 to .58, alternating between z = -.1 and .1. The colour index runs through 0,
    /// 14 and 7 and then repeats, and the flowers are sunk .03 into the hedge, whose top is at .66.
    /// </summary>
    public static MeshBuilder Planter(this MeshBuilder m, float length) =>
        m.Shadow(0, 0, length + .1f, .7f)
            .Box(Snow, 0, 0, 0, length, .36f, .6f)
            .Bevel(Leaf, 0, .36f, 0, length - .1f, .3f, .5f, .12f)
            .Repeat(
                (int)(length / .3f),
                (_, i) =>
                    m.Box(Any(i * 5 % 3 * 7), .22f + i * .29f - length / 2, .63f, (i % 2 - .5f) * .2f, .11f, .08f, .11f)
            );

    /// <summary>
    /// The dark disc lies .005 above the closed top of the cone and is narrower than it, so it
    /// looks like an opening with a rim.
    /// </summary>
    public static MeshBuilder Bin(this MeshBuilder m) =>
        m.Shadow(0, 0, .45f, .45f).Cone(Teal, 0, 0, 0, .17f, .5f, .22f, 7).Disc(Ink, 0, .505f, 0, .16f, 7);

    /// <summary>
    /// The profile lists radius and height from the neck up: .07 at the cabinet's top, .19 at the
    /// shoulder, then 0 at .47 to close the bottle. The dark panel lies .005 in front of the
    /// cabinet's face at -.22.
    /// </summary>
    public static MeshBuilder WaterCooler(this MeshBuilder m) =>
        m.Shadow(0, 0, .55f, .55f)
            .Bevel(Snow, 0, 0, 0, .44f, .85f, .44f)
            .Panel(Slate, 0, .6f, -.225f, .26f, .22f)
            .Lathe(Sky, 0, .85f, 0, [(.07f, 0), (.19f, .1f), (.19f, .42f), (0, .47f)], 8);

    /// <summary>
    /// The pole ends at 1.2, .05 above the lower rim of the shade, so that the shade does not seem
    /// to float. The lamp in Bedroom puts a ring on that rim and relies on its height and radius.
    /// </summary>
    public static MeshBuilder FloorLamp(this MeshBuilder m, Color shade) =>
        m.Shadow(0, 0, .5f, .5f)
            .Cylinder(Slate, 0, 0, 0, .2f, .05f, 7)
            .Cylinder(Slate, 0, 0, 0, .03f, 1.2f, 4)
            .Cone(shade, 0, 1.15f, 0, .32f, .4f, .18f, 8);

    /// <summary>
    /// The profile climbs to the rim at .7 and then drops to the axis at .55, which makes the cup
    /// hollow. The handles are rings pitched upright and partly sunk into its sides. The scale
    /// works about the foot, so y remains the height of the surface it stands on.
    /// </summary>
    public static MeshBuilder Trophy(this MeshBuilder m, float y, float scale = 1) =>
        m.Push(y: y, scale: scale)
            .Lathe(Gold, 0, 0, 0, [(.2f, 0), (.05f, .1f), (.05f, .25f), (.24f, .42f), (.28f, .7f), (0, .55f)], 8)
            .Mirror(handle => handle.Push(.3f, .52f, pitch: 90).Torus(Gold, 0, 0, 0, .12f, .03f, 6).Pop())
            .Pop();

    /// <summary>
    /// The y is the underside of the brim. The red band is about .01 wider than the crown at the
    /// same height and tapers with it, or the crown would hide it.
    /// </summary>
    public static MeshBuilder Hat(this MeshBuilder m, Color color, float x, float y, float z) =>
        m.Cylinder(color, x, y, z, .26f, .03f, 8)
            .Cone(color, x, y, z, .16f, .2f, .13f, 8)
            .Cone(Red, x, y + .03f, z, .165f, .05f, .158f, 8);

    /// <summary>A tailor's dummy in a suit, facing -z.</summary>
    public static MeshBuilder Mannequin(this MeshBuilder m, Color suit) =>
        m.Shadow(0, 0, .6f, .6f)
            .Cone(Slate, 0, 0, 0, .24f, .5f, .02f, 6)
            .Taper(suit, 0, .45f, 0, .44f, .65f, .3f, .62f, .3f)
            .Face(Snow, [new(-.12f, 1.1f, -.155f), new(.12f, 1.1f, -.155f), new(0, .72f, -.155f)], -Vector3.UnitZ)
            .Panel(Red, 0, .95f, -.16f, .05f, .26f)
            .Sphere(Cream, 0, 1.3f, 0, .2f, 7)
            .Hat(suit, 0, 1.42f, 0);

    /// <summary>Rings of a target, facing -z.</summary>
    public static MeshBuilder Bullseye(this MeshBuilder m, Color color, float x, float y, float z, float radius) =>
        m.Wheel(color, x, y, z, radius, .05f, 12)
            .Repeat(
                3,
                (_, i) => m.Dot(i % 2 == 0 ? Snow : color, x, y, z - .03f - i * .005f, radius * (.75f - i * .24f), 12)
            );

    /// <summary>
    /// Only a crate at y = 0 gets a shadow, as a stacked one does not touch the floor. The height
    /// is .8 of the size, so the default crate is .64 tall. The darker strip is slightly taller and
    /// deeper than the box, which makes it show on the top, front and back.
    /// </summary>
    public static MeshBuilder Crate(this MeshBuilder m, Color color, float size = .8f, float y = 0) =>
        m.If(y == 0, _ => m.Shadow(0, 0, size + .1f, size + .1f))
            .Box(color, 0, y, 0, size, size * .8f, size)
            .Box(color.Darker(.2f), 0, y, 0, size * .2f, size * .8f + .01f, size + .02f);

    /// <summary>
    /// The third crate stands at .64, the height of the first one at its default size, so a change
    /// to that size has to be carried over here.
    /// </summary>
    public static MeshBuilder Crates(this MeshBuilder m) =>
        m.Crate(Pine.Darker(.1f))
            .At(.95f, -.15f, c => c.Crate(Oak, .65f), 20)
            .At(.05f, 0, c => c.Crate(Pine, .55f, .64f), 35);

    /// <summary>
    /// The white band follows the slope of the cone and is about .007 wider at both ends: at y =
    /// .25 the cone's radius is .108 and the band's .115.
    /// </summary>
    public static MeshBuilder TrafficCone(this MeshBuilder m) =>
        m.Box(Orange, 0, 0, 0, .4f, .05f, .4f)
            .Cone(Orange, 0, .05f, 0, .16f, .5f, .03f, 6)
            .Cone(Snow, 0, .25f, 0, .115f, .12f, .084f, 6);

    /// <summary>A row of stripes along x in two alternating colours, facing -z.</summary>
    public static MeshBuilder Stripes(
        this MeshBuilder m,
        Color even,
        Color odd,
        float y,
        float z,
        float length,
        float height,
        int count
    ) =>
        m.Repeat(
            count,
            (_, i) => m.Panel(i % 2 == 0 ? even : odd, ((i + .5f) / count - .5f) * length, y, z, length / count, height)
        );

    /// <summary>A chequered patch of floor centred on (x, z).</summary>
    public static MeshBuilder Chequer(
        this MeshBuilder m,
        Color even,
        Color odd,
        float x,
        float y,
        float z,
        float width,
        float depth,
        float tile
    )
    {
        // The tile size is only a target, rounded to whole tiles that fill the area exactly: a
        // width of 3.4 with a tile of 1 gives three columns about 1.13 wide. Max keeps at least
        // one tile when the patch is small, and tile must be above zero.
        int columns = Math.Max(1, (int)MathF.Round(width / tile)),
            rows = Math.Max(1, (int)MathF.Round(depth / tile));
        return m.Repeat(
            columns * rows,
            (_, i) =>
            {
                // Numbers the tiles row by row. With three columns, tile 7 is row 2, column 1, and
                // their odd sum gives it the odd colour, so neighbours along a row or column
                // differ.
                var (row, column) = Math.DivRem(i, columns);
                // Adding .5 takes the middle of the cell and subtracting .5 centres the patch:
                // three columns over a width of 3 have their centres at x - 1, x and x + 1.
                return m.Tile(
                    (row + column) % 2 == 0 ? even : odd,
                    x + ((column + .5f) / columns - .5f) * width,
                    y,
                    z + ((row + .5f) / rows - .5f) * depth,
                    width / columns,
                    depth / rows
                );
            }
        );
    }
}
