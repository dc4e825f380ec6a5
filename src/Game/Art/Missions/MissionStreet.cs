/*
 * Describes the mission streets and draws them block by block. A record holds the colours and two
 * drawing functions, and All pairs them up: one for the lots and one for the things at the kerb.
 * Block lays road, verges and markings, then moves to each lot in turn and calls both functions
 * with the same number, from which they choose variant, size and colour. The same number therefore
 * draws the same scenery again. Distance adds the haze as a separate set of panels.
 */
using Game.Art.Meshes;
using Game.Art.Props;
using Game.Art.Street;
using static Game.Art.Props.Paint;

namespace Game.Art.Missions;

/// <summary>The scenery of a mission: a road along +z with a row of lots on either side.</summary>
/// <param name="Lot">Draws the numbered lot, whose front faces -z at z = 0.</param>
/// <param name="Kerbside">Draws the numbered thing that stands at the roadside.</param>
public sealed record MissionStreet(
    string Name,
    Color Road,
    Color Verge,
    Color Haze,
    Func<MeshBuilder, int, MeshBuilder> Lot,
    Func<MeshBuilder, int, MeshBuilder> Kerbside
)
{
    /// <summary>
    /// Block covers z = 0 to 80 from its own origin, so blocks join up when placed this far apart.
    /// Distance also counts from this length and puts its solid panel one unit short of it.
    /// </summary>
    public const float BlockLength = 80;

    private const int LotsInBlock = 10;
    private const float LotWidth = BlockLength / LotsInBlock;
    private const float RoadWidth = 7.4f;
    /// <summary>
    /// The road ends at x = 3.7, so 2.1 units of verge remain in front of the lots for the kerbside
    /// things.
    /// </summary>
    private const float FrontX = 5.8f;
    /// <summary>
    /// Distance puts the solid layer 0 at z = 79 and the others 2.5 apart towards the viewer, down
    /// to 51.5. Their alpha falls from .28 to .08 and would reach zero at layer 15, which limits
    /// how far this count can grow.
    /// </summary>
    private const int HazeLayers = 12;

    public static IReadOnlyList<MissionStreet> All { get; } =
    [
        new("Downtown", Color.Hex(0x667088), Color.Hex(0xD8D4CC), Color.Hex(0xBFE4F7), Shop, StreetFurniture),
        new("Bazaar", Color.Hex(0xC79A62), Color.Hex(0xF0D9A4), Color.Hex(0xFFE2B0), DomedHouse, MarketGoods),
        new("Lair", Color.Hex(0x59607A), Color.Hex(0x3B3550), Color.Hex(0xF08A5C), Silo, Stores),
    ];

    public MeshBuilder Block(MeshBuilder m, int block) =>
        m.Tile(Road, 0, 0, BlockLength / 2, RoadWidth, BlockLength)
            .Mirror(side =>
                side.Box(Verge, RoadWidth / 2 + 15, 0, BlockLength / 2, 30, .14f, BlockLength)
                    .Tile(Gold, RoadWidth / 2 - .35f, .02f, BlockLength / 2, .12f, BlockLength)
            )
            .Repeat(
                LotsInBlock * 2,
                (_, i) =>
                {
                    // Even i is the -x side and odd i the +x side, and each pair shares a z. For i
                    // = 5 in block 1 this gives side 1, z = 20 and number 15 + 2 + 7 = 24. Facing
                    // lots differ by 3 and so share their n % 3 variant, which moves on by one
                    // from pair to pair and across the seam between blocks. The block must not be
                    // negative, as n % 3 could then be negative too.
                    var (side, z, number) = (i % 2 * 2 - 1, (i / 2 + .5f) * LotWidth, i * 3 + i / 2 + block * 7);
                    // One centre dash is drawn per pass, so the twenty passes space them 4 units
                    // apart along the block. The yaw of side * 90 below turns the fronts towards
                    // the road.
                    return m.Tile(Road.Lighter(.6f), 0, .02f, (i + .5f) * LotWidth / 2, .18f, 1.8f)
                        .Push(side * FrontX, .14f, z, side * 90)
                        .Add(lot => Lot(lot, number))
                        .Pop()
                        .Push(side * (RoadWidth / 2 + .7f), .14f, z + side * 2, side * 90)
                        .Add(kerb => Kerbside(kerb, number))
                        .Pop();
                }
            );

    /// <summary>Ever thicker air up to one block ahead, so that new blocks appear unseen.</summary>
    public MeshBuilder Distance(MeshBuilder m) =>
        m.Repeat(
            HazeLayers,
            (_, i) => m.Panel(Haze.WithAlpha(i == 0 ? 1 : .3f - i * .02f), 0, 20, BlockLength - 1 - i * 2.5f, 200, 60)
        );

    private static MeshBuilder Shop(MeshBuilder m, int n)
    {
        // One to three storeys of 2.2 stand on a shop floor of 3.4, so n % 3 = 2 gives walls 10
        // high. The windows come in threes, with i % 3 as the column and i / 3 as the storey.
        var (wall, storeys) = (Any(n).Lighter(.45f), 1 + n % 3);
        return m.Box(wall, 0, 0, 3, LotWidth - .3f, 3.4f + storeys * 2.2f, 6)
            .Box(Snow, 0, 3.4f + storeys * 2.2f, 3, LotWidth, .3f, 6.4f)
            .Panel(Navy, -1, 1.35f, -.02f, 4, 1.7f)
            .Panel(Walnut, 2.4f, 1.1f, -.02f, 1.2f, 2.2f)
            .Add(awning => Awning(awning, Any(n + 3), 6))
            .Repeat(
                storeys * 3,
                (_, i) =>
                    m.Box(Snow, i % 3 * 2.3f - 2.3f, 3.6f + i / 3 * 2.2f, 0, 1.5f, 1.5f, .16f)
                        .Panel(Sky, i % 3 * 2.3f - 2.3f, 4.35f + i / 3 * 2.2f, -.1f, 1.25f, 1.25f)
            );
    }

    private static MeshBuilder DomedHouse(MeshBuilder m, int n)
    {
        // The remainder n % 3 sets several things at once: the height is 3.6, 4.8 or 6, only
        // remainder 1 has a gold dome, and remainder 2 goes without an awning.
        var (wall, height) = (n % 3 == 0 ? Snow : Pine.Lighter(n % 3 * .2f), 3.6f + n % 3 * 1.2f);
        return m.Bevel(wall, 0, 0, 3, LotWidth - .6f, height, 6, .2f)
            .Dome(n % 3 == 1 ? Gold : Teal, 0, height, 2.6f, 2.3f, 2.4f)
            .Cone(Gold, 0, height + 2.3f, 2.6f, .2f, 1)
            .Repeat(
                3,
                (_, i) =>
                    m.Panel(Walnut, i * 2.2f - 2.2f, .8f, -.02f, 1.2f, 1.6f)
                        .Dot(Walnut, i * 2.2f - 2.2f, 1.6f, -.02f, .6f)
            )
            .If(n % 3 != 2, stall => Awning(stall, Any(n), 4));
    }

    /// <summary>
    /// The rock behind goes by n % 4 and the building by n % 3, so a pairing of the two returns
    /// only after twelve numbers. At a scale of .75 the rocket is 6.75 tall.
    /// </summary>
    private static MeshBuilder Silo(MeshBuilder m, int n) =>
        m.Cone(Walnut.Darker(.35f), 0, 0, 9, 7, 9 + n % 4 * 2, 1.5f, 6)
            .Tile(Orange, 0, .03f, .3f, LotWidth, .9f)
            .Add(lot =>
                (n % 3) switch
                {
                    0 => lot.Cylinder(Slate, 0, 0, 2.4f, 1.9f, .4f).Push(y: .4f, z: 2.4f, scale: .75f).Rocket().Pop(),
                    1 => lot.Mirror(tank =>
                        tank.Cylinder(Steel, 1.7f, 0, 2.3f, 1.4f, 3)
                            .Dome(Steel, 1.7f, 3, 2.3f, 1.4f, .9f)
                            .Cylinder(Gold, 1.7f, 1.8f, 2.3f, 1.43f, .5f)
                    ),
                    _ => lot.Bevel(Grey, 0, 0, 3, 6, 3.2f, 4, .4f)
                        .Panel(Ink, 0, 1.1f, .97f, 2.6f, 2.2f)
                        .Stripes(Gold, Ink, 2.5f, .96f, 4.4f, .35f, 10)
                        .Sphere(Red, 0, 3.5f, 1.8f, .4f),
                }
            );

    /// <summary>
    /// Stripes are one unit wide, so their count is also the width of the awning. Six of them have
    /// centres from -2.5 to 2.5, which keeps the row in the middle.
    /// </summary>
    private static MeshBuilder Awning(MeshBuilder m, Color color, int stripes) =>
        m.Push(y: 2.7f, pitch: -22)
            .Repeat(stripes, (_, i) => m.Box(i % 2 == 0 ? color : Snow, i - stripes / 2f + .5f, 0, -.6f, 1, .08f, 1.3f))
            .Pop();

    /// <summary>
    /// The lamp's arm reaches towards -z, which Block turns to the road. From the kerb at x = 4.4
    /// the globe, .7 out, hangs right over the road's edge at 3.7.
    /// </summary>
    private static MeshBuilder StreetFurniture(MeshBuilder m, int n) =>
        (n % 3) switch
        {
            0 => m.Cylinder(Ink, 0, 0, 0, .07f, 3.4f, 6)
                .Box(Ink, 0, 3.4f, -.35f, .14f, .1f, .9f)
                .Sphere(Cream, 0, 3.25f, -.7f, .2f),
            1 => m.Cylinder(Walnut, 0, 0, 0, .14f, 1.5f, 6).Sphere(Leaf, 0, 2.1f, 0, .85f),
            _ => m.Bench(Oak).At(1.4f, 0, Decor.Bin),
        };

    /// <summary>
    /// A yaw of 40 degrees per number keeps the palms from looking like copies of one another.
    /// </summary>
    private static MeshBuilder MarketGoods(MeshBuilder m, int n) =>
        n % 3 == 0
            ? m.Crate(Oak).Repeat(4, (_, i) => m.Sphere(Any(n), i % 2 * .34f - .17f, .9f, i / 2 * .34f - .17f, .19f, 6))
            : m.At(0, 0, Decor.Palm, n * 40, 2.2f);

    private static MeshBuilder Stores(MeshBuilder m, int n) =>
        n % 3 == 0
            ? m.Crates()
            : m.Mirror(drum =>
                drum.Cylinder(n % 3 == 1 ? Red : Gold, .45f, 0, 0, .38f, 1).Disc(Lime, .45f, 1.01f, 0, .3f)
            );
}
