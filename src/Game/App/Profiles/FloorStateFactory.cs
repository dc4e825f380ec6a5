namespace Game.App.Profiles;

/// <summary>Makes the saved state of a floor that the player has not touched, and completes one that lacks parts.</summary>
public static class FloorStateFactory
{
    /// <summary>
    /// Adds a fresh state for each floor of the game data that the save lacks, and to the others whatever rooms,
    /// blocks and lists the game data has and they lack (a newer build may add a room): fresh, as a new floor has them.
    /// </summary>
    public static void AddMissingFloors(UserState state, DefinitionsHolder defs)
    {
        foreach (var (id, floor) in defs.Floors.Map)
        {
            if (state.Floors.Map.TryGetValue(id, out var existing))
                Complete(existing, floor);
            else
                state.Floors.Map.Add(id, CreateFloorState(floor));
        }
    }

    public static FloorState CreateFloorState(FloorDef floor)
    {
        var state = new FloorState();
        Complete(state, floor);
        return state;
    }

    private static void Complete(FloorState state, FloorDef floor)
    {
        var (rooms, defs) = (state.Locations, floor.Locations);
        Fill(
            rooms.IndependentSlotsLocations,
            defs.IndependentSlotsLocations.Map,
            def => new() { Slots = [.. def.Slots.Select(_ => new IndependentSlotState())] }
        );
        Fill(
            rooms.LearningLocations,
            defs.LearningLocations.Map,
            def => new() { SlotsCount = def.InitialNumbersOfSlots }
        );
        Fill(rooms.ExamLocations, defs.ExamLocations.Map, def => new() { SlotsCount = def.InitialNumbersOfSlots });
        Fill(
            rooms.DormitoryLocations,
            defs.DormitoryLocations.Map,
            def => new() { Blocks = [.. def.Blocks.Select(CreateBlock)] }
        );
        Fill(rooms.CanteenLocations, defs.CanteenLocations.Map, def => new() { Items = CreateItems(def.RevenueItems) });
        Fill(
            rooms.VendingMachineLocations,
            defs.VendingMachineLocations.Map,
            def => new() { Items = CreateItems(def.RevenueItems) }
        );
        Fill(rooms.MissionLocations, defs.MissionLocations.Map, _ => new());
        Fill(state.InfectedPedestrians.Reserve, floor.Pedestrians.Infected, def => def.ReserveSize);
        Fill(state.InfectedPedestrians.ReserveUpgradeLevel, floor.Pedestrians.Infected, _ => 0);

        foreach (var (id, def) in defs.IndependentSlotsLocations.Map)
            Extend(rooms.IndependentSlotsLocations[id].Slots, def.Slots, _ => new IndependentSlotState());
        foreach (var (id, def) in defs.DormitoryLocations.Map)
        {
            var blocks = rooms.DormitoryLocations[id].Blocks;
            Extend(blocks, def.Blocks, CreateBlock);
            foreach (var (block, blockDef) in blocks.Zip(def.Blocks))
            {
                Extend(block.Rooms, blockDef.Rooms, CreateRoom);
                foreach (var (room, roomDef) in block.Rooms.Zip(blockDef.Rooms))
                    ExtendItems(room.Items, roomDef.RevenueItems);
            }
        }
        foreach (var (id, def) in defs.CanteenLocations.Map)
            ExtendItems(rooms.CanteenLocations[id].Items, def.RevenueItems);
        foreach (var (id, def) in defs.VendingMachineLocations.Map)
            ExtendItems(rooms.VendingMachineLocations[id].Items, def.RevenueItems);
    }

    /// <summary>Appends a fresh entry for each that the definitions list beyond the end of the state's list.</summary>
    private static void Extend<TState, TDef>(List<TState> states, List<TDef> defs, Func<TDef, TState> create) =>
        states.AddRange(defs.Skip(states.Count).Select(create));

    private static void ExtendItems(List<RevenueItemState> items, RevenueItemsDef revenueItems)
    {
        if (items.Count == 0)
            items.AddRange(CreateItems(revenueItems));
        else
            Extend(items, [.. revenueItems.Table.DistinctBy(entry => entry.ItemIndex)], _ => new RevenueItemState());
    }

    private static void Fill<TState, TDef>(
        Dictionary<string, TState> states,
        Dictionary<string, TDef> defs,
        Func<TDef, TState> create
    )
    {
        foreach (var (id, def) in defs)
            states.TryAdd(id, create(def));
    }

    private static DormitoryBlockState CreateBlock(DormitoryBlockDef block) =>
        new() { Rooms = [.. block.Rooms.Select(CreateRoom)] };

    private static DormitoryRoomState CreateRoom(DormitoryRoomDef room) =>
        new() { Items = CreateItems(room.RevenueItems) };

    /// <summary>One state for each item of the table; the first is owned from the start.</summary>
    private static List<RevenueItemState> CreateItems(RevenueItemsDef revenueItems)
    {
        List<RevenueItemState> items =
        [
            .. revenueItems.Table.DistinctBy(entry => entry.ItemIndex).Select(_ => new RevenueItemState()),
        ];
        items[0].Level = 1;
        return items;
    }
}
