/*
 * Builds road vehicles from two shared pieces: Chassis draws the shadow, body, bumpers, lights and
 * wheels, and Cabin sets the glass and roof on top. Each public method picks the sizes, then adds
 * its own details. The body starts at y = .25, so a cabin's y must be .25 plus the chassis height,
 * or it would float or sink.
 */
using Game.Art.Meshes;
using Game.Art.Props;
using static Game.Art.Props.Paint;

namespace Game.Art.Street;

/// <summary>Road vehicles, about 4 long and 1.7 wide, with the nose along +x.</summary>
public static class Vehicles
{
    private static readonly Color Windows = Color.Hex(0x35507F);

    /// <summary>
    /// The cabin's y of .87 is .25 + .62; changing the body's height means changing both.
    /// </summary>
    public static MeshBuilder Saloon(this MeshBuilder m, Color paint) =>
        m.Chassis(paint, 3.7f, .62f).Cabin(paint, -.25f, .87f, 2.3f, .58f);

    /// <summary>
    /// The bonnet stripe lies at .74, just above the body's top at .25 + .48 = .73.
    /// </summary>
    public static MeshBuilder Coupe(this MeshBuilder m, Color paint) =>
        m.Chassis(paint, 3.8f, .48f)
            .Cabin(paint, -.35f, .73f, 2, .46f)
            .Tile(Snow, 1.2f, .74f, 0, 1.1f, .4f)
            .Box(paint.Darker(.3f), -1.72f, .86f, 0, .3f, .08f, 1.6f);

    /// <summary>
    /// The two striped sides are half a turn apart, one on each flank.
    /// </summary>
    public static MeshBuilder Taxi(this MeshBuilder m) =>
        m.Saloon(Gold)
            .Box(Snow, -.25f, 1.5f, 0, .3f, .2f, .7f)
            .Around(2, side => side.Stripes(Ink, Snow, .64f, -.86f, 1.8f, .16f, 9));

    /// <summary>
    /// The sign is turned by 180 degrees for the far side, since a mirrored copy would read
    /// backwards. At turns it about x = -.7, the middle of the cargo box, so it stays centred there
    /// on both sides.
    /// </summary>
    public static MeshBuilder Van(this MeshBuilder m, Color paint, Color trim, string sign) =>
        m.Chassis(paint, 4, .7f)
            .Cabin(paint, .95f, .95f, 1.5f, .7f)
            .Bevel(paint, -.7f, .8f, 0, 2.6f, 1.2f, 1.72f, .12f)
            .Around(2, side => side.Box(trim, 0, .62f, -.86f, 3.6f, .16f, .02f))
            .Repeat(
                2,
                (_, i) => m.At(-.7f, 0, side => side.Text(trim.Darker(.25f), 0, 1.25f, -.87f, sign, .32f, 0), i * 180)
            )
            .Cylinder(Slate, -1.2f, 2, 0, .05f, .2f, 4)
            .Push(-1.2f, 2.2f, 0, pitch: -30)
            .Cone(Steel, 0, 0, 0, .08f, .16f, .42f, 8)
            .Pop();

    /// <summary>
    /// Mirroring gives a front and a rear wheel, and the half turn repeats them on the other flank.
    /// Axles stay at 1.15 whatever the length, so a body shorter than about 3 would leave the
    /// wheels (1.15 + .36 = 1.51) sticking out.
    /// </summary>
    private static MeshBuilder Chassis(this MeshBuilder m, Color paint, float length, float height) =>
        m.Shadow(0, 0, length + .1f, 1.9f)
            .Bevel(paint, 0, .25f, 0, length, height, 1.7f, .16f)
            .Box(Steel, 0, .24f, 0, length + .14f, .16f, 1.5f)
            .Repeat(
                2,
                (_, i) =>
                    m.Box(Cream, length / 2, height - .12f, i * 1.04f - .52f, .05f, .18f, .3f)
                        .Box(Wine, -length / 2, height - .12f, i * 1.04f - .52f, .05f, .18f, .3f)
            )
            .Around(
                2,
                side =>
                    side.Mirror(axle =>
                        axle.Wheel(Ink, 1.15f, .36f, -.76f, .36f, .26f, 8).Dot(Steel, 1.15f, .36f, -.9f, .17f, 6)
                    )
            );

    /// <summary>
    /// The second taper is a narrow band in the roof's colour, .03 wider than the glass so that it
    /// shows as a pillar on both sides.
    /// </summary>
    private static MeshBuilder Cabin(this MeshBuilder m, Color roof, float x, float y, float length, float height) =>
        m.Taper(Windows, x, y, 0, length, height, 1.5f, length * .66f, 1.3f)
            .Taper(roof, x, y, 0, .14f, height, 1.53f, .14f, 1.33f)
            .Box(roof, x, y + height, 0, length * .68f, .07f, 1.34f);
}
