using System.Collections;
using System.Reflection;

namespace Game.App.Profiles;

/// <summary>
/// Makes a loaded state whole where it lacks records, brings it within today's game data, and refuses one that no
/// play could have written.
/// </summary>
public static class SavedStateRules
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// The serializer reads a missing member as null whatever the record's constructor gives, so a record left out of
    /// a file (by an older build, say) is made again as its constructor makes it. Members that may be null stay so.
    /// </summary>
    public static void AddMissingRecords(object record)
    {
        var nullability = new NullabilityInfoContext();
        Visit(record);

        void Visit(object? value)
        {
            switch (value)
            {
                case null or string:
                    return;
                case IDictionary map:
                    foreach (var item in map.Values)
                        Visit(item);
                    return;
                case IList list:
                    foreach (var item in list)
                        Visit(item);
                    return;
            }
            if (value.GetType() is not { IsClass: true, Namespace: "State" } type)
                return;

            foreach (var property in type.GetProperties(Members))
            {
                if (property is not { CanRead: true, CanWrite: true } || property.GetIndexParameters().Length > 0)
                    continue;
                var member = property.GetValue(value);
                if (member is null && IsMadeByConstructor(property.PropertyType, nullability.Create(property)))
                    property.SetValue(value, member = Activator.CreateInstance(property.PropertyType));
                Visit(member);
            }
            foreach (var field in type.GetFields(Members))
            {
                var member = field.GetValue(value);
                if (member is null && IsMadeByConstructor(field.FieldType, nullability.Create(field)))
                    field.SetValue(value, member = Activator.CreateInstance(field.FieldType));
                Visit(member);
            }
        }
    }

    /// <summary>
    /// Brings what lies past the end of its list in today's game data, as a change of the data leaves it, to the last
    /// that the data holds, and throws for what no game data can produce: a negative index or count, or a date past
    /// the calendar.
    /// </summary>
    /// <exception cref="InvalidDataException">The state is damaged.</exception>
    public static void BringWithinData(UserState state, DefinitionsHolder defs)
    {
        foreach (var (id, floor) in state.Floors.Map)
        {
            if (defs.Floors.Map.TryGetValue(id, out var def))
                BringWithin(floor, def, id);
        }
        BringWithin(state.Managers, defs);
        BringWithin(state.Shop.ManagersCarousel, defs);
        AtLeastZero(state.DailyBonus.WeekIndex, "The daily bonus's week");
        AtLeastZero(state.DailyBonus.DayIndex, "The daily bonus's day");
        Check(state.SeasonPass.Scheduler, defs.SeasonPass.Scheduler);
    }

    private static bool IsMadeByConstructor(Type type, NullabilityInfo nullability) =>
        nullability.WriteState == NullabilityState.NotNull
        && type != typeof(string)
        && type.IsClass
        && !type.IsAbstract
        && type.GetConstructor(Type.EmptyTypes) is not null;

    private static void BringWithin(FloorState floor, FloorDef def, string floorId)
    {
        var (rooms, defs) = (floor.Locations, def.Locations);
        floor.Students.LevelIndex = IndexIn(
            floor.Students.LevelIndex,
            def.Students.Stream.Levels.Count,
            $"{floorId}: the stream's level"
        );
        var quests = def.Quests.Items.Count;
        if (AtLeastZero(floor.Quests.CurrentQuestIndex, $"{floorId}: the quest") > quests)
        {
            // Past a shorter chain is past its end; the record of a quest that is gone must not pass to a new one.
            floor.Quests.CurrentQuestIndex = Brought($"{floorId}: the quest", floor.Quests.CurrentQuestIndex, quests);
            floor.Quests.Current = new();
        }

        var learning = rooms
            .LearningLocations.Select(room =>
                (room, (LearningLocationDef?)defs.LearningLocations.Map.GetValueOrDefault(room.Key))
            )
            .Concat(
                rooms.ExamLocations.Select(room =>
                    (room, (LearningLocationDef?)defs.ExamLocations.Map.GetValueOrDefault(room.Key))
                )
            );
        foreach (var ((id, room), roomDef) in learning)
        {
            if (roomDef is null)
                continue;
            room.LevelIndex = IndexIn(room.LevelIndex, roomDef.Levels.Count, $"{id}: the level");
            room.LearningDurationIndex = IndexIn(
                room.LearningDurationIndex,
                roomDef.LearningDuration.Count,
                $"{id}: the duration"
            );
            room.SlotsCount = CountOf(room.SlotsCount, roomDef.Slots.Count, $"{id}: the seats");
            foreach (var bonus in room.PurchasedBonusIndexes)
                AtLeastZero(bonus, $"{id}: a bonus");
            if (room.PurchasedBonusIndexes.RemoveAll(bonus => bonus >= roomDef.Bonuses.Count) > 0)
                Log.Info($"{id}: bonuses past today's game data are dropped");
        }

        foreach (var (id, room) in rooms.IndependentSlotsLocations)
        {
            if (defs.IndependentSlotsLocations.Map.GetValueOrDefault(id) is not { } roomDef)
                continue;
            room.PurchasedSlotsCount = CountOf(
                room.PurchasedSlotsCount,
                roomDef.Slots.Count,
                $"{id}: the bought desks"
            );
            foreach (var (slot, slotDef) in room.Slots.Zip(roomDef.Slots))
                slot.LevelIndex = IndexIn(slot.LevelIndex, slotDef.Levels.Count, $"{id}: a desk's level");
        }

        foreach (var (id, dormitory) in rooms.DormitoryLocations)
        {
            if (defs.DormitoryLocations.Map.GetValueOrDefault(id) is not { } dormitoryDef)
                continue;
            foreach (var (block, blockDef) in dormitory.Blocks.Zip(dormitoryDef.Blocks))
            {
                block.Slot.LevelIndex = IndexIn(
                    block.Slot.LevelIndex,
                    blockDef.Slot.Levels.Count,
                    $"{id}: a block's level"
                );
                foreach (var (room, roomDef) in block.Rooms.Zip(blockDef.Rooms))
                {
                    room.ProcessDurationLevelIndex = IndexIn(
                        room.ProcessDurationLevelIndex,
                        roomDef.LearningDuration.Count,
                        $"{id}: a room's duration"
                    );
                    room.BoughtSlotsAmount = CountOf(
                        room.BoughtSlotsAmount,
                        roomDef.Slots.Count,
                        $"{id}: a room's beds"
                    );
                    BringWithin(room.Items, roomDef.RevenueItems, $"{id}: a room's item");
                }
            }
        }

        foreach (var (id, canteen) in rooms.CanteenLocations)
        {
            if (defs.CanteenLocations.Map.GetValueOrDefault(id) is not { } canteenDef)
                continue;
            canteen.ProcessDurationLevelIndex = IndexIn(
                canteen.ProcessDurationLevelIndex,
                canteenDef.LearningDuration.Count,
                $"{id}: the duration"
            );
            canteen.BoughtSlotsAmount = CountOf(canteen.BoughtSlotsAmount, canteenDef.Slots.Count, $"{id}: the seats");
            BringWithin(canteen.Items, canteenDef.RevenueItems, $"{id}: an item");
        }

        foreach (var (id, machine) in rooms.VendingMachineLocations)
        {
            if (defs.VendingMachineLocations.Map.GetValueOrDefault(id) is { } machineDef)
                BringWithin(machine.Items, machineDef.RevenueItems, $"{id}: an item");
        }

        foreach (var (id, room) in rooms.MissionLocations)
        {
            if (defs.MissionLocations.Map.GetValueOrDefault(id) is not { } roomDef)
                continue;
            if (AtLeastZero(room.MissionIndex, $"{id}: the mission") >= roomDef.Missions.Count)
                room.MissionIndex = Brought($"{id}: the mission", room.MissionIndex, LastOrdinaryMission(roomDef));
            room.MissionDescriptionIndex = IndexIn(
                room.MissionDescriptionIndex,
                roomDef.MissionDescriptions.Count,
                $"{id}: the mission's description"
            );
        }

        // The promotion starts its wait on reaching the limit, so the most that stays saved is one less.
        floor.Promotion.ActivationAmount = IndexIn(
            floor.Promotion.ActivationAmount,
            def.Promotion.ActivateCountLimit,
            $"{floorId}: the promotion's launches"
        );
        foreach (var (kind, infected) in def.Pedestrians.Infected)
        {
            if (floor.InfectedPedestrians.Reserve.TryGetValue(kind, out var reserve))
                floor.InfectedPedestrians.Reserve[kind] = CountOf(
                    reserve,
                    infected.ReserveSize,
                    $"{kind}: the reserve"
                );
        }
    }

    /// <summary>
    /// A mission gone from the list gives way to the last that is not the tutorial's. A running one keeps its start
    /// and its managers, so it ends by that mission's length, at once if that has passed.
    /// </summary>
    private static int LastOrdinaryMission(MissionLocationDef room) =>
        room.Missions.FindLastIndex(mission => mission is not TutorialMissionDef) is var index and >= 0
            ? index
            : Math.Max(room.Missions.Count - 1, 0);

    /// <summary>Item states pair with the table's item indexes in ascending order, as the rooms read them.</summary>
    private static void BringWithin(List<RevenueItemState> items, RevenueItemsDef def, string what)
    {
        var levels = def.Table.GroupBy(row => row.ItemIndex).OrderBy(group => group.Key).Select(group => group.Count());
        foreach (var (item, count) in items.Zip(levels))
            item.Level = CountOf(item.Level, count, what);
    }

    /// <summary>
    /// The shop's cards of the day name managers and card kinds by id. Cards that today's game data cannot show, or
    /// a row of another length than its slots, are drawn again, as at the end of the day.
    /// </summary>
    private static void BringWithin(ManagersCarouselState carousel, DefinitionsHolder defs)
    {
        var def = defs.Shop.ManagersCarousel;
        var cards = carousel.ManagerCardsForShop;
        if (
            cards is []
            || cards.Count == def.Slots.Count
                && cards.TrueForAll(card =>
                    card is { ManagerId: { } manager, SlotContentId: { } content }
                    && defs.Managers.Map.ContainsKey(manager)
                    && def.CardsMap.ContainsKey(content)
                )
        )
            return;
        Log.Info("The shop's managers of the day are past today's game data; they are drawn again");
        cards.Clear();
        carousel.LastManagerRefreshDate = default;
    }

    /// <summary>A manager keeps its grade and level within its tier's, and leaves a place that its room no longer has.</summary>
    private static void BringWithin(ManagersState managers, DefinitionsHolder defs)
    {
        foreach (var (id, manager) in managers.Map)
        {
            if (defs.Managers.Map.GetValueOrDefault(id) is not { } def)
                continue;
            var tier = defs.Managers.Tiers[def.Tier];
            manager.GradeIndex = IndexIn(manager.GradeIndex, tier.Grades.Count, $"{id}: the grade");
            manager.LevelIndex = IndexIn(manager.LevelIndex, tier.Levels.Count, $"{id}: the level");
            var place = AtLeastZero(manager.LocationSlotIndex, $"{id}: the place");
            var room = defs
                .Floors.Map.GetValueOrDefault(manager.FloorId ?? "")
                ?.Locations.MissionLocations.Map.GetValueOrDefault(manager.LocationId ?? "");
            if (room is not null && place >= room.ManagerSlots.Count)
            {
                Log.Info($"{id}: the place {place} of {manager.LocationId} is past today's game data; it leaves it");
                (manager.FloorId, manager.LocationId, manager.LocationSlotIndex) = ("", "", 0);
                (manager.IsInMissionLocation, manager.IsOnActiveMission) = (false, false);
            }
        }
    }

    /// <summary>The season's dates are reckoned from its index: they, and the next season's start, must be dates.</summary>
    private static void Check(SeasonSchedulerState scheduler, SeasonSchedulerDef def)
    {
        AtLeastZero(scheduler.CurrentSeasonIndex, "The season");
        var nextStart =
            scheduler.FirstSeasonStartDate.Ticks
            + (Int128)(scheduler.CurrentSeasonIndex + 1L) * def.SeasonDuration.Ticks;
        if (nextStart > DateTime.MaxValue.Ticks)
            throw new InvalidDataException($"The season {scheduler.CurrentSeasonIndex} begins past the end of time");
    }

    /// <returns>The index, or the last of the list when it lies past it.</returns>
    private static int IndexIn(int index, int count, string what) =>
        AtLeastZero(index, what) < count ? index : Brought(what, index, Math.Max(count - 1, 0));

    /// <returns>The count, or the most that the list gives when it exceeds it.</returns>
    private static int CountOf(int value, int most, string what) =>
        AtLeastZero(value, what) <= most ? value : Brought(what, value, most);

    private static int Brought(string what, int from, int to)
    {
        Log.Info($"{what} is {from}, past today's game data; it becomes {to}");
        return to;
    }

    private static int AtLeastZero(int value, string what) =>
        value >= 0 ? value : throw new InvalidDataException($"{what} is {value}, below 0");
}
