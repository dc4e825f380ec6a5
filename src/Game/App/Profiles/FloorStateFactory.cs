namespace Game.App.Profiles;

/// <summary>Makes the saved state of a floor that the player has not touched.</summary>
public static class FloorStateFactory
{
    public static void AddMissingFloors(UserState state, DefinitionsHolder defs)
    {
        foreach (var (id, floor) in defs.Floors.Map)
        {
            if (!state.Floors.Map.ContainsKey(id))
                state.Floors.Map.Add(id, CreateFloorState(floor));
        }
    }

    public static FloorState CreateFloorState(FloorDef floor)
    {
        var state = new FloorState();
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
        return state;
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
        new()
        {
            Rooms = [.. block.Rooms.Select(room => new DormitoryRoomState { Items = CreateItems(room.RevenueItems) })],
        };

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
