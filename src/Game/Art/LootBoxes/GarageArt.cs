/*
 * Builds the meshes of a garage, a car and an upright case, each public method in a new builder of
 * its own. The car comes apart into Paintwork, Trim and Axle, and the case into Case and CaseTrim,
 * so that the white parts can be tinted without touching the rest. Paintwork and Trim share one
 * origin, as do Case and CaseTrim, and must be placed alike to fit. An Axle is centred on its own
 * origin and needs placing by itself.
 */
using Game.Art.Meshes;
using Game.Art.Props;
using Game.Art.Street;
using static Game.Art.UiKit.Palette;

namespace Game.Art.LootBoxes;

/// <summary>The secret garage where cases are delivered, and the car that brings them. The car faces +x.</summary>
internal static class GarageArt
{
    /// <summary>
    /// Also the height at which to hold an Axle so that its tyres touch the ground.
    /// </summary>
    public const float WheelRadius = .42f;
    /// <summary>
    /// The z of the back wall. The tunnel mouth and most of each bay are placed from it, but the
    /// floor, the road marks and the inner pillars have fixed z values and would not follow a
    /// change.
    /// </summary>
    public const float TunnelDepth = 14;

    /// <summary>
    /// Reaches 36 to either side. The fourth bay stands at x = 29.5 with its pillar at 33; a fifth,
    /// at 36.5, would lie beyond the wall.
    /// </summary>
    private const float Width = 72;

    private static readonly Color Wall = Color.Hex(0x33477E);
    private static readonly Color Floor = Color.Hex(0x4A5C8F);
    private static readonly Color Glass = Color.Hex(0x9FDCFA);
    private static readonly Color Chrome = Color.Hex(0xE6EAF0);
    private static readonly Color Tyre = Color.Hex(0x232838);

    /// <summary>
    /// The dark mouth stands .1 in front of the gold box and is smaller, which leaves a frame .4
    /// wide. The lettering stays outside Mirror, which would add a reversed copy. The first road
    /// mark starts at z = 4.4, clear of the disc of radius 3.1 at the same height.
    /// </summary>
    public static MeshBuilder Garage() =>
        new MeshBuilder()
            .Chequer(Floor, Floor.Darker(.08f), 0, 0, 4, Width, 20, 2)
            .Panel(Wall, 0, 12, TunnelDepth, Width, 24)
            .Box(Gold, 0, 1.2f, TunnelDepth, Width, .3f, .1f)
            .Mirror(m => m.Repeat(4, (_, i) => Bay(m, 8.5f + i * 7, i)))
            .Box(Gold, 0, 0, TunnelDepth - .2f, 6.2f, 4.5f, .3f)
            .Box(Ink, 0, 0, TunnelDepth - .3f, 5.4f, 4.1f, .3f)
            .Text(Gold, 0, 5.3f, TunnelDepth - .1f, "TOP SECRET", .8f)
            .Repeat(4, (m, i) => m.Tile(Gold, 0, .01f, 5 + i * 2.3f, .2f, 1.2f))
            .Disc(Navy, 0, .01f, 0, 3.1f, 36)
            .Ring(Gold, 0, .02f, 0, 2.85f, 3.1f, 36)
            .Mirror(m =>
                m.Repeat(
                        3,
                        (_, i) =>
                            m.Box(Navy, 4.2f, 0, 5 + i * 4, .7f, 22, .7f)
                                .Box(Gold, 4.2f, .5f, 5 + i * 4, .76f, .3f, .76f)
                                .Box(Glass, 4.2f, 2.4f, 4.65f + i * 4, .22f, 2.4f, .1f)
                    )
                    .Cone(Orange, 2.4f, 0, 4.4f, .26f, .7f, .05f)
                    .Bevel(Sand, 3.1f, 0, 7, 1, 1, 1)
                    .Bevel(Sand, 3.2f, 1, 7, .7f, .7f, .7f)
            );

    /// <summary>A parking place beside the tunnel, seen in a wide window.</summary>
    private static MeshBuilder Bay(MeshBuilder m, float x, int index) =>
        m.Box(Navy, x + 3.5f, 0, TunnelDepth - .4f, .7f, 22, .7f)
            .Box(Glass, x + 3.5f, 2.4f, TunnelDepth - .8f, .22f, 2.4f, .1f)
            .Crest(x, 5.5f, TunnelDepth - .1f, 1.4f)
            .Tile(Gold, x + 3.5f, .01f, TunnelDepth - 4, .16f, 7)
            .At(x, TunnelDepth - 3.5f, car => car.Saloon(index % 2 == 0 ? Red : Chrome), yaw: 90)
            .At(x - 1, 3.5f, Decor.Crates, scale: 1.3f)
            .At(x + 1.5f, 2, Decor.TrafficCone, scale: 1.3f);

    /// <summary>White, to take the colour of the case's paint.</summary>
    public static MeshBuilder Paintwork() =>
        new MeshBuilder()
            .Extrude(
                Color.White,
                0,
                0,
                0,
                [(-2.1f, .3f), (2.1f, .3f), (2.2f, .6f), (2, .85f), (.9f, 1.02f), (-1.7f, 1.02f), (-2.2f, .9f)],
                1.8f
            )
            .Bevel(Color.White, -.4f, 1.52f, 0, 1.5f, .1f, 1.5f);

    /// <summary>
    /// The glass fills the space between the body's top at 1.02 and the roof at 1.52 in Paintwork.
    /// Mirror flips x, but the car's two sides differ in z, so the lamps and handles are drawn
    /// under a yaw of 90, where local +z is the front. The shadow is see-through and comes out of
    /// BuildSheer, not Build.
    /// </summary>
    public static MeshBuilder Trim() =>
        new MeshBuilder()
            .Taper(Glass, -.35f, 1.02f, 0, 2.5f, .5f, 1.66f, 1.5f, 1.42f)
            .Bevel(Chrome, 2.15f, .28f, 0, .24f, .18f, 1.9f)
            .Bevel(Chrome, -2.12f, .28f, 0, .24f, .18f, 1.9f)
            .Box(Ink, 2.14f, .5f, 0, .14f, .22f, .8f)
            .Push(yaw: 90)
            .Mirror(m =>
                m.Sphere(Cream, .64f, .68f, 2.06f, .17f)
                    .Box(Red, .62f, .66f, -2.16f, .36f, .16f, .1f)
                    .Box(Chrome, .9f, .8f, -.2f, .04f, .06f, .3f)
            )
            .Pop()
            .Shadow(0, 0, 4.6f, 2.1f);

    /// <summary>Both wheels of an axle, which runs along z.</summary>
    public static MeshBuilder Axle() =>
        new MeshBuilder().Repeat(
            2,
            (m, side) =>
                m.Push(z: side == 0 ? -.82f : .82f)
                    .Wheel(Tyre, 0, 0, 0, WheelRadius, .3f, 14)
                    .Wheel(Chrome, 0, 0, 0, .24f, .34f, 5)
                    .Pop()
        );

    /// <summary>White like the paintwork; <see cref="CaseTrim"/> goes with it.</summary>
    public static MeshBuilder Case() => new MeshBuilder().Bevel(Color.White, 0, 0, 0, 1.5f, 1.05f, .45f, .09f);

    /// <summary>
    /// The straps are slightly larger than the case's 1.05 by .45, so they show on its surface. The
    /// handle's bar is .52 wide, just spanning the outer edges of its posts at .22 either side. The
    /// wheel, .52 deep, shows on both faces.
    /// </summary>
    public static MeshBuilder CaseTrim() =>
        new MeshBuilder()
            .Mirror(m => m.Box(Ink, .45f, -.01f, 0, .14f, 1.08f, .49f).Box(Chrome, .22f, 1.05f, 0, .08f, .2f, .08f))
            .Box(Chrome, 0, 1.22f, 0, .52f, .08f, .1f)
            .Wheel(Chrome, 0, .52f, 0, .2f, .52f);
}
