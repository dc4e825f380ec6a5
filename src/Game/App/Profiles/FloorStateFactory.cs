/*
 * Brings a floor's state up to the shape of the definitions, adding what is absent and leaving
 * saved values as they are. AddMissingFloors creates or completes a state for each defined floor,
 * and both ways run through Complete, so new and old floors get the same parts. Complete works in
 * two passes: Fill adds absent entries by id, then Extend and ExtendItems lengthen the lists
 * inside the rooms. Additions are reported by path through a callback.
 */
namespace Game.App.Profiles;

/// <summary>Makes the saved state of a floor that the player has not touched, and completes one that lacks parts.</summary>
public static class FloorStateFactory
{
    /// <summary>
    /// Adds a fresh state for each floor of the game data that the save lacks, and to the others whatever rooms,
    /// blocks and lists the game data has and they lack (a newer build may add a room): fresh, as a new floor has them.
    /// </summary>
    /// <returns>What was added, by the paths of the saved members: a floor, or what a floor lacked.</returns>
    public static IReadOnlyList<SavedStateChange> AddMissingFloors(UserState state, DefinitionsHolder defs)
    {
        List<SavedStateChange> added = [];
        foreach (var (id, floor) in defs.Floors.Map)
        {
            var path = $"Floors.Map.{id}";
            if (state.Floors.Map.TryGetValue(id, out var existing))
            {
                Complete(existing, floor, path, at => added.Add(SavedStateChange.Added(at)));
            }
            else
            {
                state.Floors.Map.Add(id, CreateFloorState(floor));
                // A new floor is reported as one change; CreateFloorState ignores the paths of its
                // parts.
                added.Add(SavedStateChange.Added(path));
            }
        }
        return added;
    }

    public static FloorState CreateFloorState(FloorDef floor)
    {
        var state = new FloorState();
        // An empty state is completed just as a saved one is. The path can be empty because
        // nothing listens to it.
        Complete(state, floor, "", _ => { });
        return state;
    }

    /// <param name="added">Hears the path of each part added.</param>
    private static void Complete(FloorState state, FloorDef floor, string path, Action<string> added)
    {
        var (rooms, defs) = (state.Locations, floor.Locations);
        var at = $"{path}.Locations";
        // The Fill calls must come before the loops further down, which index the rooms by the ids
        // of the definitions and would throw on an absent one.
        Fill(
            rooms.IndependentSlotsLocations,
            defs.IndependentSlotsLocations.Map,
            def => new() { Slots = [.. def.Slots.Select(_ => new IndependentSlotState())] },
            $"{at}.IndependentSlotsLocations",
            added
        );
        Fill(
            rooms.LearningLocations,
            defs.LearningLocations.Map,
            def => new() { SlotsCount = def.InitialNumbersOfSlots },
            $"{at}.LearningLocations",
            added
        );
        Fill(
            rooms.ExamLocations,
            defs.ExamLocations.Map,
            def => new() { SlotsCount = def.InitialNumbersOfSlots },
            $"{at}.ExamLocations",
            added
        );
        Fill(
            rooms.DormitoryLocations,
            defs.DormitoryLocations.Map,
            def => new() { Blocks = [.. def.Blocks.Select(CreateBlock)] },
            $"{at}.DormitoryLocations",
            added
        );
        Fill(
            rooms.CanteenLocations,
            defs.CanteenLocations.Map,
            def => new() { Items = CreateItems(def.RevenueItems) },
            $"{at}.CanteenLocations",
            added
        );
        Fill(
            rooms.VendingMachineLocations,
            defs.VendingMachineLocations.Map,
            def => new() { Items = CreateItems(def.RevenueItems) },
            $"{at}.VendingMachineLocations",
            added
        );
        Fill(rooms.MissionLocations, defs.MissionLocations.Map, _ => new(), $"{at}.MissionLocations", added);
        var walkers = $"{path}.InfectedPedestrians";
        Fill(
            state.InfectedPedestrians.Reserve,
            floor.Pedestrians.Infected,
            def => def.ReserveSize,
            $"{walkers}.Reserve",
            added
        );
        Fill(
            state.InfectedPedestrians.ReserveUpgradeLevel,
            floor.Pedestrians.Infected,
            _ => 0,
            $"{walkers}.ReserveUpgradeLevel",
            added
        );

        // From here on, lists inside the rooms are lengthened. A room that Fill has just added has
        // its full lists already, so nothing is added to it or reported a second time.
        foreach (var (id, def) in defs.IndependentSlotsLocations.Map)
        {
            var slots = rooms.IndependentSlotsLocations[id].Slots;
            Extend(
                slots,
                def.Slots,
                _ => new IndependentSlotState(),
                $"{at}.IndependentSlotsLocations.{id}.Slots",
                added
            );
        }
        foreach (var (id, def) in defs.DormitoryLocations.Map)
        {
            var blocks = rooms.DormitoryLocations[id].Blocks;
            var dormitory = $"{at}.DormitoryLocations.{id}.Blocks";
            // Blocks come first, so that the Zip below meets each defined block, new ones
            // included. Zip stops at the shorter list, so saved blocks beyond the definitions are
            // passed over and kept.
            Extend(blocks, def.Blocks, CreateBlock, dormitory, added);
            foreach (var (index, (block, blockDef)) in blocks.Zip(def.Blocks).Index())
            {
                // The same order one level down: rooms first, then their items. A third item added
                // to the first room of the second block is reported as
                // Blocks[1].Rooms[0].Items[2].
                Extend(block.Rooms, blockDef.Rooms, CreateRoom, $"{dormitory}[{index}].Rooms", added);
                foreach (var (room, (bedroom, bedroomDef)) in block.Rooms.Zip(blockDef.Rooms).Index())
                    ExtendItems(bedroom.Items, bedroomDef.RevenueItems, $"{dormitory}[{index}].Rooms[{room}]", added);
            }
        }
        foreach (var (id, def) in defs.CanteenLocations.Map)
            ExtendItems(rooms.CanteenLocations[id].Items, def.RevenueItems, $"{at}.CanteenLocations.{id}", added);
        foreach (var (id, def) in defs.VendingMachineLocations.Map)
        {
            var items = rooms.VendingMachineLocations[id].Items;
            ExtendItems(items, def.RevenueItems, $"{at}.VendingMachineLocations.{id}", added);
        }
    }

    /// <summary>Appends a fresh entry for each that the definitions list beyond the end of the state's list.</summary>
    private static void Extend<TState, TDef>(
        List<TState> states,
        List<TDef> defs,
        Func<TDef, TState> create,
        string path,
        Action<string> added
    )
    {
        // Entries are matched by position alone, so a new definition belongs at the end of its
        // list; put in the middle, it would pair saved entries with other definitions. With 2
        // states and 4 definitions, the last two are added; with as many states as definitions or
        // more, none.
        foreach (var def in defs.Skip(states.Count))
        {
            // Taken before the add, while the count is still the index that the new entry will
            // get.
            added($"{path}[{states.Count}]");
            states.Add(create(def));
        }
    }

    /// <param name="path">The room's, whose items these are.</param>
    private static void ExtendItems(
        List<RevenueItemState> items,
        RevenueItemsDef revenueItems,
        string path,
        Action<string> added
    )
    {
        // An empty list goes through CreateItems, which alone gives the first item its level;
        // Extend would leave it without one. The whole list is then reported as a single path.
        if (items.Count == 0)
        {
            items.AddRange(CreateItems(revenueItems));
            added($"{path}.Items");
        }
        else
        {
            // Counts items by distinct ItemIndex, as CreateItems does; counting the raw table
            // would add a state for each repeated entry.
            Extend(
                items,
                [.. revenueItems.Table.DistinctBy(entry => entry.ItemIndex)],
                _ => new RevenueItemState(),
                $"{path}.Items",
                added
            );
        }
    }

    private static void Fill<TState, TDef>(
        Dictionary<string, TState> states,
        Dictionary<string, TDef> defs,
        Func<TDef, TState> create,
        string path,
        Action<string> added
    )
    {
        foreach (var (id, def) in defs)
        {
            // The fresh value is made even when the id is present and then dropped, so create must
            // have no side effects. TryAdd keeps the saved value.
            if (states.TryAdd(id, create(def)))
                added($"{path}.{id}");
        }
    }

    private static DormitoryBlockState CreateBlock(DormitoryBlockDef block) =>
        new() { Rooms = [.. block.Rooms.Select(CreateRoom)] };

    private static DormitoryRoomState CreateRoom(DormitoryRoomDef room) =>
        new() { Items = CreateItems(room.RevenueItems) };

    /// <summary>One state for each item of the table; the first is owned from the start.</summary>
    private static List<RevenueItemState> CreateItems(RevenueItemsDef revenueItems)
    {
        // Several entries of the table may share an item: indexes 0, 0, 1 give two states, in the
        // order in which the items first appear.
        List<RevenueItemState> items =
        [
            .. revenueItems.Table.DistinctBy(entry => entry.ItemIndex).Select(_ => new RevenueItemState()),
        ];
        // The table must have at least one entry, or this index throws.
        items[0].Level = 1;
        return items;
    }
}
