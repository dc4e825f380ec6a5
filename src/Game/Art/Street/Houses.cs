/*
 * Builds the town's shops, blocks of flats and cottages, and two roof ornaments that shops also
 * use as emblems. Store and Flats first call Shell for walls, windows and roof, then lay doors,
 * signs and roof objects over it, using the same height formula as Shell. Cottage builds its own
 * walls and pitched roof. Flat details on a wall are stacked towards -z in steps of about .01,
 * because surfaces at equal depth would flicker. Pushes must be matched by pops, since the builder
 * carries its current transform from call to call.
 */
using Game.Art.Meshes;
using Game.Art.Props;
using static Game.Art.Props.Paint;

namespace Game.Art.Street;

/// <summary>The town's buildings, centred on their ground with the front towards -z.</summary>
public static class Houses
{
    /// <summary>
    /// With Storey it fixes the roof height: two upper storeys give 3.3 + 2 * 2.1 = 7.5. Store,
    /// Flats and Shell each work this out, so the formula has to stay the same in all three.
    /// </summary>
    private const float GroundFloor = 3.3f;
    private const float Storey = 2.1f;

    public static MeshBuilder Store(
        this MeshBuilder m,
        TownStyle style,
        Shop shop,
        int look,
        int upperStoreys,
        float width,
        float depth
    )
    {
        var (front, top) = (-depth / 2, GroundFloor + upperStoreys * Storey);
        // Shrinks the letters when a long sign would overrun the board. Ten characters on a width
        // of 6 give 4.6 / 10 = .46, while on a width of 7 the limit of .52 applies. The width must
        // exceed 1.4 for the size to be positive.
        var letters = Math.Min(.52f, (width - 1.4f) / shop.Sign.Length);
        // The shop windows run from x = .85, just clear of the door's edge at .65, to .35 short of
        // the wall's end, whatever the width. Lettering is lowered by half its size to centre it
        // on the board, whose middle is 2.4 + .44 = 2.84.
        return m.Shell(style, look, upperStoreys, width, depth)
            .Panel(Ink, 0, 1.05f, front - .02f, 1.3f, 2.1f)
            .Panel(style.Pane(0), 0, 1.35f, front - .03f, .9f, 1.1f)
            .Mirror(side =>
                side.Panel(style.Lit(shop.Color), width / 4 + .25f, 1.05f, front - .02f, width / 2 - 1.2f, 2.1f)
                    .Panel(style.Pane(0), width / 4 + .25f, 1.2f, front - .03f, width / 2 - 1.5f, 1.4f)
            )
            .Push(y: 2.17f, z: front - .3f, pitch: 58)
            .Stripes(style.Lit(shop.Color), style.Trim, 0, 0, width - .5f, .75f, 11)
            .Pop()
            .Box(style.IsNight ? Ink : shop.Color, 0, 2.4f, front - .08f, width - .6f, .88f, .16f)
            .Text(
                style.IsNight ? shop.Color.Lighter(.5f) : Snow,
                0,
                2.84f - letters / 2,
                front - .17f,
                shop.Sign,
                letters,
                0
            )
            .Push(y: top, z: front + 1.9f)
            .Add(shop.Emblem)
            .Pop();
    }

    /// <summary>
    /// After the push, heights count from the roof. The remainder of look by 3 chooses the
    /// ornament: 0 gives a water tower, 1 a dish, and 2 leaves the space empty.
    /// </summary>
    public static MeshBuilder Flats(this MeshBuilder m, TownStyle style, int look, int upperStoreys, float size) =>
        m.Shell(style, look, upperStoreys, size, size)
            .Panel(style.Trim, 0, 1.15f, -size / 2 - .02f, 1.7f, 2.3f)
            .Panel(style.Lit(Walnut), 0, 1.05f, -size / 2 - .03f, 1.3f, 2.1f)
            .Box(style.Roof(look), 0, 2.3f, -size / 2 - .3f, 2.1f, .15f, .6f)
            .Mirror(side => side.Sash(style, look, size / 3, 1.6f, -size / 2))
            .Push(y: GroundFloor + upperStoreys * Storey)
            .Box(style.Wall(look), 1.8f, 0, 1.8f, 2.2f, 1.3f, 1.8f)
            .Panel(style.Lit(Slate), 1.8f, .5f, .88f, .7f, 1)
            .Box(style.Lit(Steel), 1.6f, 0, -1.8f, 1.5f, .6f, 1)
            .Disc(style.Lit(Slate), 1.6f, .61f, -1.8f, .38f, 8)
            .If(look % 3 == 0, roof => roof.At(-1.6f, .6f, WaterTower, scale: .8f))
            .If(look % 3 == 1, roof => roof.At(-1.6f, -.6f, Dish, scale: .7f))
            .Pop();

    public static MeshBuilder Cottage(this MeshBuilder m, TownStyle style, int look)
    {
        const float width = 6.2f;
        const float depth = 5;
        const float eaves = 2.9f;
        // The roof overhangs the walls by .35 on each side and narrows to a ridge 3.8 long and .1
        // deep. Side windows use look + 1 so that their panes can differ from those in front.
        return m.Box(style.Wall(look), 0, 0, 0, width, eaves, depth)
            .Taper(style.Roof(look), 0, eaves, 0, width + .7f, 1.9f, depth + .7f, width - 2.4f, .1f)
            .Box(style.Lit(Oak), 1.3f, eaves + .8f, -.8f, .6f, 1.5f, .6f)
            .Panel(style.Lit(Any(look).Darker(.15f)), 0, 1, -depth / 2 - .02f, 1.1f, 2)
            .Mirror(side => side.Sash(style, look, 1.9f, 1.5f, -depth / 2))
            .At(0, 0, side => side.Mirror(half => half.Sash(style, look + 1, 1.1f, 1.5f, -width / 2)), 90)
            .Tile(style.Gravel, 0, .01f, -3.5f, 1.3f, 2)
            .Mirror(side => side.Box(style.Leaves(look), 2.4f, 0, -3.9f, 3, .6f, .6f));
    }

    /// <summary>
    /// Stands on y = 0 and takes just a builder, so it can be passed as a method to At or stored as
    /// a shop's emblem. The tank starts at .8, where the legs end.
    /// </summary>
    public static MeshBuilder WaterTower(MeshBuilder m) =>
        m.Around(4, leg => leg.Box(Slate, .55f, 0, .55f, .12f, .8f, .12f))
            .Cylinder(Oak, 0, .8f, 0, .95f, 1.3f, 8)
            .Cone(Slate, 0, 2.1f, 0, 1.08f, .55f, sides: 8);

    /// <summary>
    /// Two profiles make one bowl: the white one runs from the centre out to the rim, and the steel
    /// one starts at that same rim point (1.1, .42) and runs back in, giving the inside its own
    /// colour.
    /// </summary>
    public static MeshBuilder Dish(MeshBuilder m) =>
        m.Cone(Slate, 0, 0, 0, .5f, 1, .2f, 6)
            .Push(y: 1, yaw: -45, pitch: -42)
            .Lathe(Snow, 0, 0, 0, [(0, -.05f), (1.3f, .4f), (1.1f, .42f)], 12)
            .Lathe(Steel, 0, 0, 0, [(1.1f, .42f), (.6f, .2f), (0, .1f)], 12)
            .Cylinder(Slate, 0, .1f, 0, .05f, .9f, 4)
            .Sphere(Red, 0, 1.05f, 0, .16f, 6)
            .Pop();

    /// <summary>Walls, windows above the ground floor and on the sides, and a flat roof inside a parapet.</summary>
    private static MeshBuilder Shell(
        this MeshBuilder m,
        TownStyle style,
        int look,
        int upperStoreys,
        float width,
        float depth
    )
    {
        var top = GroundFloor + upperStoreys * Storey;
        // Walls are drawn at yaw 0, 90 and -90, so the back has none. For the sides, length and
        // across swap because the wall is turned. The front starts at storey 1, leaving its ground
        // floor to the caller.
        Walls(width, depth, 0, 1);
        Walls(depth, width, 90, 0);
        Walls(depth, width, -90, 0);
        // The front and back trim is .3 longer than the wall and fills the corners; the side trim
        // is .3 shorter and fits between without overlapping.
        return m.Tile(style.Roof(look + upperStoreys).Lighter(style.IsNight ? 0 : .2f), 0, top, 0, width, depth)
            .Around(2, side => side.Box(style.Trim, 0, top - .02f, -depth / 2, width + .3f, .3f, .3f))
            .Mirror(side => side.Box(style.Trim, width / 2, top - .02f, 0, .3f, .3f, depth - .3f));

        void Walls(float length, float across, float yaw, int firstStorey)
        {
            // One window per 2 of length, rounded down: 7 gives 3. Below 2 there are no columns
            // and the loop does not run, so DivRem is not reached with a zero divisor.
            var columns = (int)(length / 2);
            m.Push(yaw: yaw)
                .Panel(style.Wall(look), 0, top / 2, -across / 2, length, top)
                .Panel(style.Wall(look).Darker(.18f), 0, .25f, -across / 2 - .01f, length, .5f);
            // Counts windows row by row from the ground. With 3 columns and 2 upper storeys, the
            // sides run from 0 to 8 and the front from 3 to 8.
            for (var i = firstStorey * columns; i < (upperStoreys + 1) * columns; i++)
            {
                var (storey, column) = Math.DivRem(i, columns);
                // Puts upper windows in the middle of their storey: storey 1 gives 3.3 + .5 * 2.1
                // = 4.35.
                var y = storey == 0 ? 1.6f : GroundFloor + (storey - .5f) * Storey;
                // Centres the columns evenly: with 3 on a length of 7, x is about -2.13, 0 and
                // 2.13. Adding i to look varies the panes within a wall.
                m.Sash(style, look + i, ((column + .5f) / columns - .5f) * (length - .6f), y, -across / 2);
            }
            // Restores the frame, or the next wall would be turned on top of this one.
            m.Pop();
        }
    }

    /// <summary>
    /// The frame is larger than the pane and set .03 lower, so it shows .18 below as a sill but .12
    /// above.
    /// </summary>
    private static MeshBuilder Sash(this MeshBuilder m, TownStyle style, int number, float x, float y, float z) =>
        m.Panel(style.Trim, x, y - .03f, z - .02f, 1.25f, 1.45f).Panel(style.Pane(number), x, y, z - .03f, 1, 1.15f);
}
