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
    /// <returns>What was added, by the paths of the saved members.</returns>
    public static IReadOnlyList<SavedStateChange> AddMissingRecords(object record)
    {
        var nullability = new NullabilityInfoContext();
        List<SavedStateChange> added = [];
        Walk(
            record,
            (value, path, member) =>
            {
                if (
                    value is not null
                    || member is not { Type: var type }
                    || !IsMadeByConstructor(type, member.Nullability(nullability))
                )
                    return value;
                added.Add(SavedStateChange.Added(path));
                return member.Set(Activator.CreateInstance(type));
            }
        );
        return added;
    }

    /// <summary>
    /// Throws for values that no build writes and no game data gives: a number that is not finite, an enumeration's
    /// value outside it, or a negative count of what is owned or earned (a balance, cards, points). Gift types are let
    /// through, since play starts a floor's gifts again from the first when the saved one is not among them.
    /// </summary>
    /// <exception cref="InvalidDataException">The state is damaged.</exception>
    public static void RefuseWhatNoBuildWrites(UserState state) => Walk(state, Refuse);

    /// <returns>The value, which a build could have written.</returns>
    private static object? Refuse(object? value, string path, Member? member)
    {
        if (member is { IsNotBelowZero: true })
            RefuseNegative(value, path);
        if (value is float or double && !double.IsFinite(Convert.ToDouble(value)))
            throw NoBuildWrites(path, value);
        if (
            value is Enum and not CarouselGiftType
            && !value.GetType().IsDefined(typeof(FlagsAttribute), false)
            && !Enum.IsDefined(value.GetType(), value)
        )
            throw NoBuildWrites(path, Convert.ToInt64(value));
        return value;
    }

    /// <summary>
    /// Brings what lies past the end of its list in today's game data, as a change of the data leaves it, to the last
    /// that the data holds, and throws for what no game data can produce: a negative index or count, or a date past
    /// the calendar. Only what a list bounds is brought within it; every change is logged and returned.
    /// </summary>
    /// <returns>What was changed, by the paths of the saved members.</returns>
    /// <exception cref="InvalidDataException">The state is damaged.</exception>
    public static IReadOnlyList<SavedStateChange> BringWithinData(UserState state, DefinitionsHolder defs)
    {
        var update = new Update();
        foreach (var (id, floor) in state.Floors.Map)
        {
            if (defs.Floors.Map.TryGetValue(id, out var def))
                update.BringWithin(floor, def, $"Floors.Map.{id}");
        }
        update.BringWithin(state.Managers, defs);
        update.BringWithin(state.Shop.ManagersCarousel, defs);
        AtLeastZero(state.DailyBonus.WeekIndex, "DailyBonus.WeekIndex");
        AtLeastZero(state.DailyBonus.DayIndex, "DailyBonus.DayIndex");
        Check(state.SeasonPass.Scheduler, defs.SeasonPass.Scheduler);
        return update.Changes;
    }

    private static bool IsMadeByConstructor(Type type, NullabilityInfo nullability) =>
        nullability.WriteState == NullabilityState.NotNull
        && type != typeof(string)
        && type.IsClass
        && !type.IsAbstract
        && type.GetConstructor(Type.EmptyTypes) is not null;

    private static void RefuseNegative(object? value, string path)
    {
        if (value is IDictionary map)
        {
            foreach (DictionaryEntry item in map)
                RefuseNegative(item.Value, $"{path}.{item.Key}");
            return;
        }
        var isNegative = value switch
        {
            int count => count < 0,
            double amount => amount < 0,
            GameInteger amount => amount < GameInteger.Zero,
            _ => throw new InvalidOperationException($"{path} is counted, but {value?.GetType()} is no number"),
        };
        if (isNegative)
            throw NoBuildWrites(path, value);
    }

    private static InvalidDataException NoBuildWrites(string path, object? value) =>
        new($"{path} is {value}, which no build writes");

    /// <summary>
    /// Hands every value that a record of the saved state holds, through its members, lists and maps, to
    /// <paramref name="visit"/> with its path, and the member that holds it where a record's member does, before
    /// walking into what <paramref name="visit"/> returns: the value, or the one that it put in its place.
    /// </summary>
    private static void Walk(object record, Func<object?, string, Member?, object?> visit)
    {
        Into(record, "", null);

        void Into(object? value, string path, Member? member)
        {
            switch (visit(value, path, member))
            {
                case null or string:
                    return;
                case IDictionary map:
                    foreach (DictionaryEntry item in map)
                        Into(item.Value, $"{path}.{item.Key}", null);
                    return;
                case IList list:
                    for (var index = 0; index < list.Count; index++)
                        Into(list[index], $"{path}[{index}]", null);
                    return;
                case var held when held.GetType() is { IsClass: true, Namespace: "State" } type:
                    var prefix = path is "" ? "" : path + ".";
                    foreach (var info in Member.Of(type))
                    {
                        var inner = new Member(held, info);
                        Into(inner.Get(), prefix + info.Name, inner);
                    }
                    return;
            }
        }
    }

    /// <summary>A settable member of a saved record, with the record that holds it.</summary>
    private sealed record Member(object Record, MemberInfo Info)
    {
        public Type Type => Info is PropertyInfo property ? property.PropertyType : ((FieldInfo)Info).FieldType;

        public bool IsNotBelowZero => Info.IsDefined(typeof(NotBelowZeroAttribute));

        public static IEnumerable<MemberInfo> Of(Type type) =>
            type.GetProperties(Members)
                .Where(property =>
                    property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0
                )
                .Concat<MemberInfo>(type.GetFields(Members));

        public object? Get() =>
            Info is PropertyInfo property ? property.GetValue(Record) : ((FieldInfo)Info).GetValue(Record);

        /// <returns>The value set.</returns>
        public object? Set(object? value)
        {
            if (Info is PropertyInfo property)
                property.SetValue(Record, value);
            else
                ((FieldInfo)Info).SetValue(Record, value);
            return value;
        }

        public NullabilityInfo Nullability(NullabilityInfoContext context) =>
            Info is PropertyInfo property ? context.Create(property) : context.Create((FieldInfo)Info);
    }

    /// <summary>The season's dates are reckoned from its index: they, and the next season's start, must be dates.</summary>
    private static void Check(SeasonSchedulerState scheduler, SeasonSchedulerDef def)
    {
        AtLeastZero(scheduler.CurrentSeasonIndex, "SeasonPass.Scheduler.CurrentSeasonIndex");
        var nextStart =
            scheduler.FirstSeasonStartDate.Ticks
            + (Int128)(scheduler.CurrentSeasonIndex + 1L) * def.SeasonDuration.Ticks;
        if (nextStart > DateTime.MaxValue.Ticks)
            throw new InvalidDataException($"The season {scheduler.CurrentSeasonIndex} begins past the end of time");
    }

    private static int AtLeastZero(int value, string path) =>
        value >= 0 ? value : throw new InvalidDataException($"{path} is {value}, below 0");

    /// <summary>
    /// One bringing of a state within the data. Beside each bound is the list that gives it; in play nothing passes
    /// one, so only a shorter list in later game data leaves a saved value past it.
    /// </summary>
    private sealed class Update
    {
        public List<SavedStateChange> Changes { get; } = [];

        public void BringWithin(FloorState floor, FloorDef def, string path)
        {
            var (rooms, defs) = (floor.Locations, def.Locations);
            // The stream's levels: a level-up stops at the last.
            floor.Students.LevelIndex = IndexIn(
                floor.Students.LevelIndex,
                def.Students.Stream.Levels.Count,
                $"{path}.Students.LevelIndex"
            );
            // The chain of quests: its index stops one past the last, where the chain is done.
            var quests = def.Quests.Items.Count;
            if (AtLeastZero(floor.Quests.CurrentQuestIndex, $"{path}.Quests.CurrentQuestIndex") > quests)
            {
                // Past a shorter chain is past its end; the record of a quest that is gone must not pass to a new one.
                floor.Quests.CurrentQuestIndex = Brought(
                    floor.Quests.CurrentQuestIndex,
                    quests,
                    $"{path}.Quests.CurrentQuestIndex",
                    $"{path}.Quests.Current"
                );
                floor.Quests.Current = new();
            }

            var learning = rooms
                .LearningLocations.Select(room =>
                    (room, (LearningLocationDef?)defs.LearningLocations.Map.GetValueOrDefault(room.Key), "Learning")
                )
                .Concat(
                    rooms.ExamLocations.Select(room =>
                        (room, (LearningLocationDef?)defs.ExamLocations.Map.GetValueOrDefault(room.Key), "Exam")
                    )
                );
            foreach (var ((id, room), roomDef, kind) in learning)
            {
                if (roomDef is null)
                    continue;
                var at = $"{path}.Locations.{kind}Locations.{id}";
                // The room's levels, durations and seats: each upgrade and purchase stops at the last of its list.
                room.LevelIndex = IndexIn(room.LevelIndex, roomDef.Levels.Count, $"{at}.LevelIndex");
                room.LearningDurationIndex = IndexIn(
                    room.LearningDurationIndex,
                    roomDef.LearningDuration.Count,
                    $"{at}.LearningDurationIndex"
                );
                room.SlotsCount = CountOf(room.SlotsCount, roomDef.Slots.Count, $"{at}.SlotsCount");
                // The room's bonuses: only those of its list can be bought.
                foreach (var bonus in room.PurchasedBonusIndexes)
                    AtLeastZero(bonus, $"{at}.PurchasedBonusIndexes");
                if (room.PurchasedBonusIndexes.RemoveAll(bonus => bonus >= roomDef.Bonuses.Count) > 0)
                    Record($"{id}: bonuses past today's game data are dropped", $"{at}.PurchasedBonusIndexes");
            }

            foreach (var (id, room) in rooms.IndependentSlotsLocations)
            {
                if (defs.IndependentSlotsLocations.Map.GetValueOrDefault(id) is not { } roomDef)
                    continue;
                var at = $"{path}.Locations.IndependentSlotsLocations.{id}";
                // The room's desks and each desk's levels: a purchase or upgrade stops at the last.
                room.PurchasedSlotsCount = CountOf(
                    room.PurchasedSlotsCount,
                    roomDef.Slots.Count,
                    $"{at}.PurchasedSlotsCount"
                );
                foreach (var (index, (slot, slotDef)) in room.Slots.Zip(roomDef.Slots).Index())
                    slot.LevelIndex = IndexIn(slot.LevelIndex, slotDef.Levels.Count, $"{at}.Slots[{index}].LevelIndex");
            }

            foreach (var (id, dormitory) in rooms.DormitoryLocations)
            {
                if (defs.DormitoryLocations.Map.GetValueOrDefault(id) is not { } dormitoryDef)
                    continue;
                foreach (var (b, (block, blockDef)) in dormitory.Blocks.Zip(dormitoryDef.Blocks).Index())
                {
                    var at = $"{path}.Locations.DormitoryLocations.{id}.Blocks[{b}]";
                    // The block's levels, each room's durations, beds and items: upgrades stop at the last.
                    block.Slot.LevelIndex = IndexIn(
                        block.Slot.LevelIndex,
                        blockDef.Slot.Levels.Count,
                        $"{at}.Slot.LevelIndex"
                    );
                    foreach (var (r, (room, roomDef)) in block.Rooms.Zip(blockDef.Rooms).Index())
                    {
                        (room.ProcessDurationLevelIndex, room.BoughtSlotsAmount) = BringWithin(
                            (room.ProcessDurationLevelIndex, room.BoughtSlotsAmount),
                            room.Items,
                            (roomDef.LearningDuration.Count, roomDef.Slots.Count, roomDef.RevenueItems),
                            $"{at}.Rooms[{r}]"
                        );
                    }
                }
            }

            foreach (var (id, canteen) in rooms.CanteenLocations)
            {
                if (defs.CanteenLocations.Map.GetValueOrDefault(id) is not { } canteenDef)
                    continue;
                var at = $"{path}.Locations.CanteenLocations.{id}";
                // The canteen's durations, tables and dishes: upgrades stop at the last.
                (canteen.ProcessDurationLevelIndex, canteen.BoughtSlotsAmount) = BringWithin(
                    (canteen.ProcessDurationLevelIndex, canteen.BoughtSlotsAmount),
                    canteen.Items,
                    (canteenDef.LearningDuration.Count, canteenDef.Slots.Count, canteenDef.RevenueItems),
                    at
                );
            }

            foreach (var (id, machine) in rooms.VendingMachineLocations)
            {
                if (defs.VendingMachineLocations.Map.GetValueOrDefault(id) is { } machineDef)
                    BringWithin(
                        machine.Items,
                        machineDef.RevenueItems,
                        $"{path}.Locations.VendingMachineLocations.{id}"
                    );
            }

            foreach (var (id, room) in rooms.MissionLocations)
            {
                if (defs.MissionLocations.Map.GetValueOrDefault(id) is not { } roomDef)
                    continue;
                var at = $"{path}.Locations.MissionLocations.{id}";
                // The room's missions and descriptions: the next of each is drawn from its list.
                if (AtLeastZero(room.MissionIndex, $"{at}.MissionIndex") >= roomDef.Missions.Count)
                    room.MissionIndex = Brought(room.MissionIndex, LastOrdinaryMission(roomDef), $"{at}.MissionIndex");
                room.MissionDescriptionIndex = IndexIn(
                    room.MissionDescriptionIndex,
                    roomDef.MissionDescriptions.Count,
                    $"{at}.MissionDescriptionIndex"
                );
            }

            // Bound by the promotion's launch limit, not a list, but play holds it there: the promotion starts its
            // wait on reaching the limit and counts again from 0, so the most that stays saved is one less.
            floor.Promotion.ActivationAmount = IndexIn(
                floor.Promotion.ActivationAmount,
                def.Promotion.ActivateCountLimit,
                $"{path}.Promotion.ActivationAmount"
            );
            // The infected reserves stay as saved: a reserve's size bounds only a refill, and a prestige threshold
            // raises the reserve past it for good.
        }

        /// <summary>
        /// The shop's cards of the day name managers and card kinds by id. Cards that today's game data cannot show,
        /// or a row of another length than its slots, are drawn again, as at the end of the day.
        /// </summary>
        public void BringWithin(ManagersCarouselState carousel, DefinitionsHolder defs)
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
            Record(
                "The shop's managers of the day are past today's game data; they are drawn again",
                "Shop.ManagersCarousel.ManagerCardsForShop",
                "Shop.ManagersCarousel.LastManagerRefreshDate"
            );
            cards.Clear();
            carousel.LastManagerRefreshDate = default;
        }

        /// <summary>
        /// A manager keeps its grade and level within its tier's, and leaves a place that its room no longer has.
        /// </summary>
        public void BringWithin(ManagersState managers, DefinitionsHolder defs)
        {
            foreach (var (id, manager) in managers.Map)
            {
                if (defs.Managers.Map.GetValueOrDefault(id) is not { } def)
                    continue;
                var at = $"Managers.Map.{id}";
                var tier = defs.Managers.Tiers[def.Tier];
                // The tier's grades and levels: a promotion stops at the last grade, a level-up at its grade's last.
                manager.GradeIndex = IndexIn(manager.GradeIndex, tier.Grades.Count, $"{at}.GradeIndex");
                manager.LevelIndex = IndexIn(manager.LevelIndex, tier.Levels.Count, $"{at}.LevelIndex");
                var place = AtLeastZero(manager.LocationSlotIndex, $"{at}.LocationSlotIndex");
                var room = defs
                    .Floors.Map.GetValueOrDefault(manager.FloorId ?? "")
                    ?.Locations.MissionLocations.Map.GetValueOrDefault(manager.LocationId ?? "");
                // The room's manager places: a manager is seated only in one of them.
                if (room is not null && place >= room.ManagerSlots.Count)
                {
                    Record(
                        $"{id}: the place {place} of {manager.LocationId} is past today's game data; it leaves it",
                        $"{at}.FloorId",
                        $"{at}.LocationId",
                        $"{at}.LocationSlotIndex",
                        $"{at}.IsInMissionLocation",
                        $"{at}.IsOnActiveMission"
                    );
                    (manager.FloorId, manager.LocationId, manager.LocationSlotIndex) = ("", "", 0);
                    (manager.IsInMissionLocation, manager.IsOnActiveMission) = (false, false);
                }
            }
        }

        /// <summary>A room that serves from a table of items, a bedroom or a canteen: its duration, places and items.</summary>
        /// <returns>The duration's index and the places bought, each within its list.</returns>
        private (int Duration, int Places) BringWithin(
            (int Duration, int Places) saved,
            List<RevenueItemState> items,
            (int Durations, int Places, RevenueItemsDef Items) def,
            string path
        )
        {
            var duration = IndexIn(saved.Duration, def.Durations, $"{path}.ProcessDurationLevelIndex");
            var places = CountOf(saved.Places, def.Places, $"{path}.BoughtSlotsAmount");
            BringWithin(items, def.Items, path);
            return (duration, places);
        }

        /// <summary>Item states pair with the table's item indexes in ascending order, as the rooms read them.</summary>
        private void BringWithin(List<RevenueItemState> items, RevenueItemsDef def, string path)
        {
            var levels = def
                .Table.GroupBy(row => row.ItemIndex)
                .OrderBy(group => group.Key)
                .Select(group => group.Count());
            foreach (var (index, (item, count)) in items.Zip(levels).Index())
                item.Level = CountOf(item.Level, count, $"{path}.Items[{index}].Level");
        }

        /// <returns>The index, or the last of the list when it lies past it.</returns>
        private int IndexIn(int index, int count, string path) =>
            AtLeastZero(index, path) < count ? index : Brought(index, Math.Max(count - 1, 0), path);

        /// <returns>The count, or the most that the list gives when it exceeds it.</returns>
        private int CountOf(int value, int most, string path) =>
            AtLeastZero(value, path) <= most ? value : Brought(value, most, path);

        private int Brought(int from, int to, string path, params string[] alsoChanged)
        {
            Record($"{path} is {from}, past today's game data; it becomes {to}", [path, .. alsoChanged]);
            return to;
        }

        private void Record(string said, params string[] paths)
        {
            // A warning, so that the log file keeps it beside the save that it changed.
            Log.Warning(said);
            Changes.AddRange(paths.Select(path => new SavedStateChange(path, said)));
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
}
