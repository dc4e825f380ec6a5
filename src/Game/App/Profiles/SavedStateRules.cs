using System.Collections;
using System.Reflection;

namespace Game.App.Profiles;

/// <summary>Makes a loaded state whole where it lacks records, and refuses one that no play could have written.</summary>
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

    /// <summary>Throws for values that the game never writes, such as a level past the end of its list.</summary>
    /// <exception cref="InvalidDataException">The state is damaged.</exception>
    public static void Check(UserState state, DefinitionsHolder defs)
    {
        foreach (var (id, floor) in state.Floors.Map)
        {
            if (defs.Floors.Map.TryGetValue(id, out var def))
                Check(floor, def, id);
        }
        Check(state.SeasonPass.Scheduler, defs.SeasonPass.Scheduler);
    }

    private static bool IsMadeByConstructor(Type type, NullabilityInfo nullability) =>
        nullability.WriteState == NullabilityState.NotNull
        && type != typeof(string)
        && type.IsClass
        && !type.IsAbstract
        && type.GetConstructor(Type.EmptyTypes) is not null;

    private static void Check(FloorState floor, FloorDef def, string floorId)
    {
        var (rooms, defs) = (floor.Locations, def.Locations);
        Within(floor.Students.LevelIndex, def.Students.Stream.Levels.Count, $"{floorId}: the stream's level");
        AtLeastZero(floor.Quests.CurrentQuestIndex, $"{floorId}: the quest");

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
            Within(room.LevelIndex, roomDef.Levels.Count, $"{id}: the level");
            Within(room.LearningDurationIndex, roomDef.LearningDuration.Count, $"{id}: the duration");
            Within(room.SlotsCount, roomDef.Slots.Count + 1, $"{id}: the seats");
            foreach (var bonus in room.PurchasedBonusIndexes)
                Within(bonus, roomDef.Bonuses.Count, $"{id}: a bonus");
        }

        foreach (var (id, room) in rooms.IndependentSlotsLocations)
        {
            if (defs.IndependentSlotsLocations.Map.GetValueOrDefault(id) is not { } roomDef)
                continue;
            Within(room.PurchasedSlotsCount, room.Slots.Count + 1, $"{id}: the bought desks");
            foreach (var (slot, slotDef) in room.Slots.Zip(roomDef.Slots))
                Within(slot.LevelIndex, slotDef.Levels.Count, $"{id}: a desk's level");
        }

        foreach (var (id, dormitory) in rooms.DormitoryLocations)
        {
            if (defs.DormitoryLocations.Map.GetValueOrDefault(id) is not { } dormitoryDef)
                continue;
            foreach (var (block, blockDef) in dormitory.Blocks.Zip(dormitoryDef.Blocks))
            {
                Within(block.Slot.LevelIndex, blockDef.Slot.Levels.Count, $"{id}: a block's level");
                foreach (var (room, roomDef) in block.Rooms.Zip(blockDef.Rooms))
                {
                    Within(room.ProcessDurationLevelIndex, roomDef.LearningDuration.Count, $"{id}: a room's duration");
                    Within(room.BoughtSlotsAmount, roomDef.Slots.Count + 1, $"{id}: a room's beds");
                }
            }
        }

        foreach (var (id, canteen) in rooms.CanteenLocations)
        {
            if (defs.CanteenLocations.Map.GetValueOrDefault(id) is not { } canteenDef)
                continue;
            Within(canteen.ProcessDurationLevelIndex, canteenDef.LearningDuration.Count, $"{id}: the duration");
            Within(canteen.BoughtSlotsAmount, canteenDef.Slots.Count + 1, $"{id}: the seats");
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

    private static void Within(int index, int count, string what)
    {
        if (index < 0 || index >= count)
            throw new InvalidDataException($"{what} is {index}, outside 0 to {count - 1}");
    }

    private static void AtLeastZero(int index, string what)
    {
        if (index < 0)
            throw new InvalidDataException($"{what} is {index}, below 0");
    }
}
