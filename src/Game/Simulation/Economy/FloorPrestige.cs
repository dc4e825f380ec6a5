using Game.Simulation.Purchases;

namespace Game.Simulation.Economy;

/// <summary>
/// The prestige of a floor from its saved state and the game data alone, as its rooms reckon it while the floor is
/// played, so that a floor whose rooms do not exist can be reckoned too. Rooms that the data ignores are never built.
/// </summary>
public static class FloorPrestige
{
    public static GameInteger Of(FloorState floor, FloorDef def)
    {
        var (rooms, defs) = (floor.Locations, def.Locations);
        var sum = def.Students.Stream.Levels.PrestigeOfFirst(floor.Students.LevelIndex + 1);
        sum += Total(rooms.LearningLocations, defs.LearningLocations.Map, OfLeveled);
        sum += Total(rooms.ExamLocations, defs.ExamLocations.Map, OfLeveled);
        sum += Total(
            rooms.IndependentSlotsLocations,
            defs.IndependentSlotsLocations.Map,
            (room, roomDef) =>
                room
                    .Slots.Zip(roomDef.Slots)
                    .Index()
                    .Total(desk => OfDesk(desk.Item.Second, desk.Index < room.PurchasedSlotsCount, desk.Item.First))
        );
        sum += Total(
            rooms.DormitoryLocations,
            defs.DormitoryLocations.Map,
            (dormitory, dormitoryDef) =>
                dormitory
                    .Blocks.Zip(dormitoryDef.Blocks)
                    .Total(pair =>
                    {
                        var (block, blockDef) = pair;
                        var bedrooms = block.Rooms.Zip(blockDef.Rooms);
                        return bedrooms.Total(bedroom => OfBedroom(bedroom.First, bedroom.Second))
                            + OfDesk(blockDef.Slot, block.Rooms.Exists(room => room.IsObtained), block.Slot);
                    })
        );
        sum += Total(
            rooms.CanteenLocations,
            defs.CanteenLocations.Map,
            (canteen, canteenDef) =>
                OfServing(
                    canteenDef,
                    canteen.IsObtained,
                    (canteenDef.Slots, canteen.BoughtSlotsAmount),
                    (canteenDef.LearningDuration, canteen.ProcessDurationLevelIndex),
                    OfItems(canteenDef.RevenueItems, canteen.Items)
                )
        );
        sum += Total(
            rooms.VendingMachineLocations,
            defs.VendingMachineLocations.Map,
            (machine, machineDef) => OfItems(machineDef.RevenueItems, machine.Items)
        );
        return GameInteger.Min(sum, def.MaxPrestige);
    }

    /// <summary>A learning or an exam room.</summary>
    /// <param name="levelIndex">The levels bought beyond the first.</param>
    public static GameInteger OfLeveled(
        LearningLocationDef def,
        bool isObtained,
        int levelIndex,
        int seats,
        int durationIndex
    ) =>
        isObtained
            ? def.Prestige.Provided
                + def.Levels.PrestigeOfFirst(levelIndex + 1)
                + def.Slots.PrestigeOfFirst(seats)
                + def.LearningDuration.PrestigeOfFirst(durationIndex + 1)
            : GameInteger.Zero;

    /// <summary>A desk of a room of desks, or a dormitory block's check-in desk, which comes with its first bedroom.</summary>
    public static GameInteger OfDesk(IndependentSlotDef def, bool isBought, IndependentSlotState desk) =>
        isBought ? def.Levels.PrestigeOfFirst(desk.LevelIndex + 1) : GameInteger.Zero;

    /// <summary>A room that serves from a table of items, a bedroom or a canteen: itself, its places and durations.</summary>
    public static GameInteger OfServing(
        IPurchaseStepDef room,
        bool isObtained,
        (IEnumerable<IPurchaseStepDef> Steps, int Bought) places,
        (IEnumerable<IPurchaseStepDef> Steps, int Index) duration,
        GameInteger items
    ) =>
        items
        + (isObtained ? room.Prestige.Provided : GameInteger.Zero)
        + places.Steps.PrestigeOfFirst(places.Bought)
        + duration.Steps.PrestigeOfFirst(duration.Index + 1);

    private static GameInteger OfLeveled(LearningLocationState room, LearningLocationDef def) =>
        OfLeveled(def, room.IsObtained, room.LevelIndex, room.SlotsCount, room.LearningDurationIndex);

    private static GameInteger OfBedroom(DormitoryRoomState room, DormitoryRoomDef def) =>
        OfServing(
            def,
            room.IsObtained,
            (def.Slots, room.BoughtSlotsAmount),
            (def.LearningDuration, room.ProcessDurationLevelIndex),
            OfItems(def.RevenueItems, room.Items)
        );

    /// <summary>Item states pair with the table's item indexes in ascending order, as the rooms read them.</summary>
    private static GameInteger OfItems(RevenueItemsDef def, List<RevenueItemState> items) =>
        def
            .Table.GroupBy(row => row.ItemIndex)
            .OrderBy(rows => rows.Key)
            .Zip(items)
            .Total(pair =>
                pair.First.OrderBy(row => row.ItemLevel).Select(row => row.LevelInfo).PrestigeOfFirst(pair.Second.Level)
            );

    private static GameInteger Total<TState, TDef>(
        Dictionary<string, TState> rooms,
        Dictionary<string, TDef> defs,
        Func<TState, TDef, GameInteger> prestige
    )
        where TDef : LocationDef =>
        defs.Where(def => !def.Value.IsIgnored && rooms.ContainsKey(def.Key))
            .Total(def => prestige(rooms[def.Key], def.Value));
}
