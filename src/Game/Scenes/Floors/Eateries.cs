/*
 * Fills the canteen and the vending corner with walls, fittings, obstacles, seats and sale items,
 * then gathers the pieces in a location view for each. Canteen gets its seats in pairs from Table
 * and its back wall from Kitchen, while Vending has a single standing place and a shutter. Both
 * turn the revenue table into level counts with ItemLevels, which the dormitory's bedrooms use as
 * well. Positions are local to the site, with z growing from the front wall to the back.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using Game.Art.Props;
using Game.Art.Street;
using Game.World.Amenities;
using Game.World.Seats;
using static Game.Art.Props.Paint;

namespace Game.Scenes.Floors;

/// <summary>Builds the canteen and the vending machine's corner.</summary>
internal static class Eateries
{
    private const float CounterZ = 5.6f;
    private const float TableZ = 2.6f;
    private const float MachineZ = 6.6f;

    public static void Canteen(Site site, CanteenLocationDef def)
    {
        const float doorX = 1.1f;
        var middle = site.Width / 2;
        site.Enclose(Orange, doorX);
        // Covers z 5.15 to 7.65 over the full width, which keeps walkers out of the counter and
        // away from the cooks at z 6.6.
        site.Block(middle, CounterZ + .8f, site.Width, 2.5f);
        site.Doorstep(7.4f, 8.1f, 12.2f);
        site.Staff(Looks.Cook, 4, 6.6f, "Stir");
        site.Staff(Looks.Cook, 9.3f, 6.6f, "Stir");
        site.Draw(
            "Fittings",
            m =>
                m.Chequer(
                        Color.Hex(0xFFE3B0),
                        Color.Hex(0xF7B36B),
                        middle,
                        0,
                        Site.Depth / 2,
                        site.Width,
                        Site.Depth,
                        1.1f
                    )
                    .At(
                        middle,
                        CounterZ,
                        counter => counter.Counter(Finish.All[1] with { Frame = Steel, Soft = Red }, site.Width - 1, 1)
                    )
                    .At(middle, Site.BackWall, Kitchen)
                    .At(.6f, 4.3f, Decor.Palm)
                    .At(site.Width - .8f, .8f, Decor.Palm)
                    .At(site.Width - .6f, 4.3f, Decor.Bin)
        );

        // Kept as a list because the dish positions need its Count. The entries are ordered by
        // ItemIndex but gaps close up: indices 0 and 2 land at positions 0 and 1, so position
        // equals index only while the indices run on from 0.
        var items = ItemLevels(def.RevenueItems);
        // Each entry of def.Slots yields a table and so two slot views, the left seat first.
        // Tables stand at 2.9, 5.65, 8.4 and 11.15; a fifth, at 13.9, would miss a room 13 wide.
        // Dishes are centred on the counter: three get offsets of -1.17, 0 and 1.17, and dividing
        // by 2f keeps an even number centred too.
        site.Root.Add(
            new CanteenLocationView(
                site.Id,
                site.Shell(doorX),
                queue: site.Queue(doorX + 1.3f, -.6f, Vector3.UnitX),
                slotViews:
                [
                    .. Enumerable.Range(0, def.Slots.Count).SelectMany(table => Table(site, 2.9f + table * 2.75f)),
                ],
                itemViews:
                [
                    .. items.Select(
                        (levels, i) =>
                            site.Item(
                                $"Dish {i}",
                                levels,
                                (m, f) =>
                                    m.Push(middle + (i - (items.Count - 1) / 2f) * 1.17f, Furniture.DeskTop, CounterZ)
                                        .Dish(i, f)
                                        .Pop()
                            )
                    ),
                ],
                effects: site.Effects()
            )
        );
    }

    public static void Vending(Site site, VendingMachineLocationDef def)
    {
        var middle = site.Width / 2;
        var color = Color.Hex(0x8EDFD2);
        site.Enclose(color.Darker(.22f));
        site.Block(middle, MachineZ + .2f, site.Width, 1.2f);
        // Covers x 3.9 to 4.9 and z .4 to 4.8, the strip with the sofa, the palm and the water
        // cooler.
        site.Block(4.4f, 2.6f, 1, 4.4f);
        site.Draw(
            "Fittings",
            m =>
                m.Flooring(color, 1, site.Width, Site.Depth)
                    .At(middle, MachineZ, machine => machine.VendingMachine())
                    .At(.55f, 6.6f, Decor.Bin)
                    .At(4.2f, 2.6f, sofa => sofa.Sofa(Orange), 90)
                    .At(4.25f, .8f, Decor.Palm)
                    .At(4.3f, 4.5f, Decor.WaterCooler)
        );
        // Shutter and snacks are placed from the same middle and MachineZ as the machine, so they
        // follow if it moves. The queue starts at z 4 and runs towards the front, which leaves the
        // footprints at z 5.5 free.
        site.Root.Add(
            new VendingMachineLocationView(
                site.Id,
                site.Shell(1.2f, -.3f),
                shutter: site.Draw("Shutter", m => m.At(middle, MachineZ, machine => machine.VendingShutter())),
                queue: site.Queue(middle - .4f, 4, -Vector3.UnitZ),
                slot: new Seating(site, "Footprints", middle + 1, 5.5f, 0, 1, (m, _) => m.Footprints(Snow)).View(
                    site.Point(middle + .8f, 5.2f)
                ),
                itemViews:
                [
                    .. ItemLevels(def.RevenueItems)
                        .Select(
                            (levels, i) =>
                                site.Item(
                                    $"Snack {i}",
                                    levels,
                                    (m, f) =>
                                        Shelved(m, new Vector3(middle, 0, MachineZ) + FrontOfHouse.VendingShelf(i))
                                            .Snack(i, f)
                                            .Pop()
                                )
                        ),
                ],
                effects: site.Effects()
            )
        );

        // Leaves a pushed transform on the builder, so the caller must end with one Pop, or the
        // offset would carry over to whatever is drawn next.
        static MeshBuilder Shelved(MeshBuilder m, Vector3 place) => m.Push(place.X, place.Y, place.Z);
    }

    /// <summary>How many levels each item of a table has.</summary>
    public static List<int> ItemLevels(RevenueItemsDef def) =>
        [.. def.Table.CountBy(row => row.ItemIndex).OrderBy(item => item.Key).Select(item => item.Value)];

    /// <summary>Two seats facing each other; the first brings the table.</summary>
    private static SlotView[] Table(Site site, float x)
    {
        // Half the distance between the two seats. The first stands at x - .8, turned by 90, so
        // the table it draws .8 ahead of itself comes out at x.
        const float reach = .8f;
        var chair = Finish.All[1] with { Soft = Red };
        // Spans x - 1 to x + 1 and so takes in both seats. The approach points lie at z 1.6, in
        // front of its edge at 2.2.
        site.Block(x, TableZ, 2, .8f);
        return
        [
            Seat("Table", -1, m => m.At(0, reach, table => table.RoundTable(Snow, .55f)).Chair(chair)),
            Seat("Table's other side", 1, m => m.Chair(chair)),
        ];

        // The angle side * -90 gives 90 on the left and -90 on the right, which turns the seats
        // towards each other. The meal pushes twice, for the table top and for the plate's
        // thickness, and so has to pop twice.
        SlotView Seat(string name, int side, Func<MeshBuilder, MeshBuilder> shape) =>
            new Seating(site, name, x + side * reach, TableZ, side * -90, 1, (m, _) => shape(m))
                .WhileInUse(m =>
                    m.Push(0, Furniture.DeskTop, .52f, scale: .55f)
                        .Cylinder(Sky, 0, 0, 0, .38f, .03f)
                        .Push(y: .03f)
                        .Burger()
                        .Pop()
                        .Pop()
                )
                .View(site.Point(x + side * reach, TableZ - 1));
    }

    /// <summary>
    /// The sixteen awning strips are centred by i - 7.5, from -5.85 to 5.85, and make 16 * .78 =
    /// 12.48 in all, just inside a canteen 13 wide. Mirror repeats the board and the fridge on the
    /// other side.
    /// </summary>
    private static MeshBuilder Kitchen(MeshBuilder wall) =>
        wall.Repeat(
                16,
                (_, i) =>
                    wall.Push((i - 7.5f) * .78f, 2.02f, -.2f, pitch: -30)
                        .Box(i % 2 == 0 ? Red : Snow, 0, 0, 0, .78f, .04f, .5f)
                        .Pop()
            )
            .Mirror(side =>
                side.Board(Oak, Ink, 1.1f, 1.35f, 1.7f, .85f)
                    .Repeat(
                        3,
                        (_, i) =>
                            side.Panel(Cream, 1, 1.55f - i * .2f, -.08f, 1, .06f)
                                .Dot(Gold, 1.7f, 1.55f - i * .2f, -.08f, .05f, 5)
                    )
                    .At(5.2f, -.3f, fridge => fridge.Lockers(Steel, 2, 1.6f))
            );
}
