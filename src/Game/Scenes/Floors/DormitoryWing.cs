/*
 * Builds the dormitory's nodes and views from its definition, nested as wing, blocks, lobbies and
 * bedrooms. Build cuts the wing into equal blocks; Block lays out a lobby and a run of bedrooms,
 * then Lobby and Room fill those parts and return the views that the block's view holds. Each
 * helper works in the coordinates of its own part, with x from the left edge and z from the front
 * wall to the back. The code also leaves obstacles, dormitory zones and storage groups with the
 * floor, so it must run before the floor's navigation mesh is baked.
 */
using Engine.Picking;
using Game.Art.Figures;
using Game.Art.Meshes;
using Game.Art.Props;
using Game.Art.Street;
using Game.World.City;
using Game.World.Dormitories;
using Game.World.Rooms;
using Game.World.Staff;
using Game.World.Tapping;
using static Game.Art.Props.Paint;

namespace Game.Scenes.Floors;

/// <summary>Builds the dormitory: two blocks whose watchmen's desks meet in the middle.</summary>
internal static class DormitoryWing
{
    /// <summary>
    /// Taken off a block's width before the bedrooms share the rest: a block 22 wide with three
    /// rooms gives each (22 - 4) / 3 = 6.
    /// </summary>
    private const float LobbyWidth = 4;
    private const float WatchmanCameraSize = 8;

    private static readonly Color[] Floors = [Color.Hex(0xB7C4F2), Color.Hex(0xF2D0B0)];

    /// <summary>
    /// Needs at least one block, because the shell borrows the visual centre and camera target of
    /// blocks[0]; an empty list throws there.
    /// </summary>
    public static void Build(Site site, DormitoryLocationDef def)
    {
        var width = site.Width / def.Blocks.Count;
        // ToList runs Block once per block. Block adds nodes and a zone, so a lazy query would
        // repeat those effects each time it was read.
        var blocks = def
            .Blocks.Select((block, i) => Block(site, site.Part($"Block_{i}", i * width, width), block, i))
            .ToList();
        var shell = new RoomShell
        {
            Built = site.Built,
            Volume = site.Root.Add(new BoxCollider(default)),
            Reach = site.Point(site.Width / 2, -1.3f),
            VisualCenter = blocks[0].VisualCenter,
            CameraTargetForUi = blocks[0].PivotCameraTarget,
            CameraSize = WatchmanCameraSize,
        };
        site.Root.With(new InteractableView { RequiresDirectClick = true })
            .Add(new DormitoryLocationView(site.Id, shell, blocks));
    }

    private static DormitoryBlockView Block(Site wing, Site site, DormitoryBlockDef def, int index)
    {
        wing.Built.AddChild(site.Root);
        var color = Floors[index % Floors.Length];
        site.Accent = color;
        // An even block has its lobby at the right end, an odd one at the left. With blocks 22
        // wide, the first two lobbies fill 18 to 22 and 22 to 26 of the wing, side by side.
        var opensRight = index % 2 == 1;
        var roomWidth = (site.Width - LobbyWidth) / def.Rooms.Count;
        var lobby = site.Part($"Lobby_{index}", opensRight ? 0 : site.Width - LobbyWidth, LobbyWidth);
        site.Built.AddChild(lobby.Root);

        var rooms = def
            .Rooms.Select(
                (room, i) =>
                {
                    // Rooms count outwards from the lobby. In a block 22 wide with rooms of 6,
                    // room 0 starts at 22 - 4 - 6 = 12 in an even block and at 4 in an odd one.
                    var x = opensRight ? LobbyWidth + i * roomWidth : site.Width - LobbyWidth - (i + 1) * roomWidth;
                    return Room(site, site.Part($"Bedroom_{index}_{i}", x, roomWidth), room, color);
                }
            )
            .ToList();

        // One bench per room, at a negative z and so in front of the wall. They start hidden, and
        // the zone recorded below receives the node.
        var benches = site.Root.AddChild(
            site.Draw(
                    "Benches",
                    m =>
                        m.Repeat(
                            def.Rooms.Count,
                            (_, i) =>
                                m.At(
                                    (opensRight ? LobbyWidth : 0) + i * roomWidth + 1.05f,
                                    -.45f,
                                    bench => bench.Bench(Oak)
                                )
                        )
                )
                .Hidden()
        );
        site.Floor.DormitoryZones.Add(new(wing.Id, index, benches));

        var desk = lobby.Point(LobbyWidth / 2, 5.2f);
        // The sign stands by the lobby, where the students turn up, rather than in the middle of the long plot.
        var shell = site.Shell(0, signX: opensRight ? LobbyWidth : site.Width - LobbyWidth);
        return site.Root.Add(
            new DormitoryBlockView(
                shell,
                DeskRooms.Reception(lobby, def.Slot, LobbyWidth / 2, Looks.Watchman),
                Lobby(lobby, color),
                rooms,
                site.Effects()
            )
            {
                VisualCenter = desk,
                PivotCameraTarget = lobby.Root.AddChild(
                    new Node("DialogView").Placed(Site.AboveDialog(desk.LocalPosition, WatchmanCameraSize))
                ),
                CameraSize = WatchmanCameraSize,
            }
        );
    }

    private static DormitoryWatchmanView Lobby(Site site, Color color)
    {
        site.Enclose(color.Darker(.3f));
        // Covers z 5.55 to 7.45 over the full width, with the palm and lamp at 6.7. The next
        // obstacle covers x 3.05 to 3.95 and z 1.7 to 4.7, for the sofa and suitcase.
        site.Block(LobbyWidth / 2, 6.5f, LobbyWidth, 1.9f);
        site.Block(3.5f, 3.2f, .9f, 3);
        // The eight gold panels form two rows of four: i % 4 gives x from -.54 to .54, and the
        // whole-number division i / 4 gives heights 1.32 and 1.68.
        site.Draw(
            "Fittings",
            m =>
                m.Flooring(color.Darker(.1f), 2, LobbyWidth, Site.Depth)
                    .Rug(Navy, Gold, LobbyWidth / 2, 2.7f, 1.3f, 3.6f)
                    .At(3.35f, 2.8f, sofa => sofa.Sofa(Teal), 90)
                    .At(3.3f, 4.4f, bags => bags.Suitcase(), 30)
                    .At(.6f, 6.7f, Decor.Palm)
                    .At(3.3f, 6.7f, lamp => lamp.FloorLamp(Gold))
                    .At(
                        LobbyWidth / 2,
                        Site.BackWall,
                        wall =>
                            wall.Board(Walnut, Oak, 0, 1.5f, 1.7f, .9f)
                                .Repeat(
                                    8,
                                    (_, i) =>
                                        wall.Panel(Gold, i % 4 * .36f - .54f, 1.32f + i / 4 * .36f, -.08f, .09f, .24f)
                                )
                    )
        );

        var count = new WorldLabel("", .55f, new() { Weight = FontWeight.ExtraBold })
        {
            Offset = new(.55f, 0),
            SortingOrder = StaffIcon.Order + 1,
        };
        var light = new SpriteRenderer(Sprite.Get("Ring"), .9f)
        {
            Offset = new(-.5f, 0),
            SortingOrder = StaffIcon.Order + 1,
        };
        // The badge is layered by sorting order: the pill lowest, the label, ring and circle one
        // step up, the bed icon on top. Circle and icon reuse the ring's offset, so moving the
        // ring moves all three.
        site.Root.AddChild(
            new Node("FreeBeds")
                .Placed(LobbyWidth / 2, 3.1f, 6.5f)
                .With(
                    new SpriteRenderer(Sprite.Get("Pill"), 1)
                    {
                        Width = 2.1f,
                        BorderScale = .0078f,
                        Color = Ink,
                        SortingOrder = StaffIcon.Order,
                    }
                )
                .With(
                    new SpriteRenderer(Sprite.Get("Icon_Bed"), .52f)
                    {
                        Offset = light.Offset,
                        SortingOrder = StaffIcon.Order + 2,
                    }
                )
                .With(count)
                .With(light)
                .With(
                    new SpriteRenderer(Sprite.Get("Circle"), .7f)
                    {
                        Color = Cream,
                        Offset = light.Offset,
                        SortingOrder = light.SortingOrder,
                    }
                )
                .With(new BoxCollider(default, new(1.6f, 1, 1)))
        );
        site.MakeTappable(new());
        return site.Root.Add(new DormitoryWatchmanView(count, light));
    }

    private static DormitoryRoomView Room(Site block, Site site, DormitoryRoomDef def, Color color)
    {
        block.Built.AddChild(site.Root);
        var middle = site.Width / 2;
        // One level count per revenue item: table rows for items 0, 0, 0, 1, 1 give [3, 2]. Entry
        // 0 serves all the beds, so a room with beds needs at least one item. The rest become
        // comforts, numbered from 0 again, so item 1 is Comfort 0.
        var items = Eateries.ItemLevels(def.RevenueItems);
        site.Enclose(color.Darker(.22f), middle);
        site.Block(middle, 6.8f, site.Width, 1.2f);
        // The floor marks take their places from BedPlace, as the beds do, so a change there moves
        // both.
        site.Draw(
            "Floor",
            m =>
                m.Flooring(color, 0, site.Width, Site.Depth)
                    .At(middle, Site.BackWall, wall => wall.Window(0, 1.3f))
                    .Repeat(
                        def.Slots.Count,
                        (_, i) =>
                            m.At(middle + BedPlace(i).X, BedPlace(i).Y, place => place.FloorMarks(Snow, 1.7f, .9f))
                    )
        );

        var storage = site.Point(0, 0)
            .With(
                Prop.Fixed(
                    $"{site.Id} Storage",
                    m =>
                        m.BareFloor(color, site.Width, Site.Depth)
                            .At(1.5f, 5.5f, Decor.Crates)
                            .At(3.6f, 2.4f, Decor.Crates, 70)
                )
            );
        site.Floor.CityObjects.Add(
            storage.Add(new CityObjectsGroup(storage.Add(new BoxCollider(new(middle, .1f, Site.Depth / 2), new(.2f)))))
        );

        return site.Root.Add(
            new DormitoryRoomView(
                site.Shell(middle),
                slotViews: [.. Enumerable.Range(0, def.Slots.Count).Select(i => Bed(site, i, items[0]))],
                itemViews:
                [
                    .. items
                        .Skip(1)
                        .Select(
                            (levels, i) =>
                                site.Item(
                                    $"Comfort {i}",
                                    levels,
                                    (m, f) => m.At(middle, Site.BackWall, wall => wall.Comfort(i, f))
                                )
                        ),
                ],
                effects: site.Effects()
            )
        );
    }

    /// <summary>From the middle of the room's front wall.</summary>
    private static Vector2 BedPlace(int index) => new(index % 2 == 0 ? 1.8f : -1.8f, 5 - index / 2 * 1.75f);

    /// <summary>A bed with its head to the left or right wall. The student sits on its front edge.</summary>
    private static DormitorySlotView Bed(Site site, int index, int levels)
    {
        // How far the seat stands in front of the bed's middle. Placed shifts the mesh by the same
        // amount the other way, allowing for the seat's half turn, so the bed stays centred on x
        // and z like its obstacle.
        const float edge = .3f;
        // Even indices go right and odd ones left, and each pair comes 1.75 nearer the front: 0 is
        // (1.8, 5), 1 is (-1.8, 5), 2 is (1.8, 3.25). Index 6 would land at z = -.25, in front of
        // the wall, so a room holds six beds at most.
        var place = BedPlace(index);
        var (x, z, side) = (site.Width / 2 + place.X, place.Y, Math.Sign(place.X));
        MeshBuilder Placed(MeshBuilder m, Func<MeshBuilder, MeshBuilder> shape) =>
            m.At(0, -edge, shape, side * 90 + 90);

        site.Block(x, z, 1.6f, .9f);
        var seat = new Seating(site, $"Bed {side}", x, z - edge, 180, levels, (m, f) => Placed(m, bed => bed.Bed(f)));
        // Not static: it changes colour whenever a student comes or goes, and each change would merge its cell again.
        var blanket = new MeshRenderer(Bedroom.Blanket);
        var suitcase = Prop.Loose("Suitcase", m => m.Suitcase()).Placed(side * .6f, 0, -.35f).Hidden();
        // The blanket has to lie the same way as the bed. A right-hand bed is turned 180 by Placed
        // and 180 by the seat, which is 0, as is 90 - 90; a left-hand one gets 0 + 180, as does 90
        // + 90.
        seat.Node.With(new Node("Blanket").Placed(0, 0, edge, 90 - side * 90).With(blanket), suitcase);
        // The approach point lies .5 from the room's middle, clear of the bed's obstacle, which
        // starts at 1.8 - .8 = 1.
        return seat.Node.Add(
            new DormitorySlotView(
                seat.View(site.Point(site.Width / 2 + side * .5f, z - .6f)),
                [blanket],
                activeOnOccupation: [suitcase],
                inactiveOnOccupation: []
            )
        );
    }
}
