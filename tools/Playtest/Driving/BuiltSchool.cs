/*
 * Edits a user state in place so that its current floor looks bought and upgraded up to a chosen
 * room. UpTo returns an action that sets the stream's level, then walks the route in order and
 * hands each room id to a Builder, which finds the room's kind and writes its state. One progress
 * value, passed through Between, sets how many slots, items and levels each room gets. AsPlayed
 * chains a second action that moves the quest index to match. The floor id and the floor's state
 * must be in place before either action runs.
 */
using Definitions;
using Definitions.Locations;
using Definitions.Locations.Common.RevenueItems;
using Definitions.Locations.Types.Canteen;
using Definitions.Locations.Types.Dormitory;
using Definitions.Locations.Types.IndependentSlots;
using Definitions.Locations.Types.Learning;
using Definitions.Locations.Types.VendingMachine;
using Definitions.Quests.Types;
using State;

namespace Playtest.Driving;

/// <summary>Ready-made saved states of the current floor, for <see cref="TestGameOptions.State"/>.</summary>
public static class BuiltSchool
{
    /// <summary>Everything there is to buy on the floor.</summary>
    public static Action<UserState, DefinitionsHolder> Whole { get; } = UpTo(lastRoomId: null, progress: 1);

    /// <summary>The rooms of the route up to and including one (null: all of them, and every mission room).</summary>
    /// <param name="progress">How far they and the stream are upgraded: 0 as just bought, 1 fully.</param>
    public static Action<UserState, DefinitionsHolder> UpTo(string? lastRoomId, double progress = 0) =>
        (state, defs) =>
        {
            var floor = defs.Floors.Map[state.Floors.Id];
            var builder = new Builder(floor.Locations, state.Floors.Current.Locations, progress);
            state.Floors.Current.Students.LevelIndex = builder.LevelOf(floor.Students.Stream.Levels);
            foreach (var stop in floor.Locations.Route.LocationsOrder)
            {
                builder.Build(stop.LocationId);
                if (stop.LocationId == lastRoomId)
                    return;
            }

            // Reached only if no stop matched lastRoomId, so an id that is not on the route also
            // builds everything.
            foreach (var mission in state.Floors.Current.Locations.MissionLocations.Values)
                mission.IsObtained = true;
        };

    /// <summary>The same, with the quest chain moved on to the quest that opens the next room, or else to its last.</summary>
    public static Action<UserState, DefinitionsHolder> AsPlayed(string? lastRoomId = null, double progress = 1) =>
        UpTo(lastRoomId, progress)
        + (
            (state, defs) =>
            {
                var floor = defs.Floors.Map[state.Floors.Id];
                var route = floor.Locations.Route.LocationsOrder.Select(stop => stop.LocationId);
                // On a route A, B, C with B as the last room, SkipWhile leaves B and C, and Skip
                // leaves C. With null nothing matches, the list is empty, and the quest index
                // falls to the last quest.
                var unbuilt = route.SkipWhile(id => id != lastRoomId).Skip(1).ToList();
                var quests = floor.Quests.Items;
                // Searches in the order of the quest chain, so it finds the first quest that
                // builds any unbuilt room, not necessarily the next one on the route.
                var next = quests.FindIndex(quest =>
                    quest is BuildLocationQuestDef build && unbuilt.Contains(build.LocationId)
                );
                state.Floors.Current.Quests.CurrentQuestIndex = next < 0 ? quests.Count - 1 : next;
            }
        );

    private sealed class Builder(LocationsDef defs, LocationsState rooms, double progress)
    {
        /// <summary>
        /// Levels are indexes, so the top one is the count less one: five levels at progress 0.5
        /// give index 2.
        /// </summary>
        public int LevelOf(ICollection levels) => Between(0, levels.Count - 1);

        public void Build(string id)
        {
            // The id alone does not tell the kind of room, so each kind's map is tried in turn.
            // The last branch takes whatever is left for a vending machine.
            if (defs.LearningLocations.Map.TryGetValue(id, out var learning))
                Build(learning, rooms.LearningLocations[id]);
            else if (defs.ExamLocations.Map.TryGetValue(id, out var exam))
                Build(exam, rooms.ExamLocations[id]);
            else if (defs.IndependentSlotsLocations.Map.TryGetValue(id, out var desks))
                Build(desks, rooms.IndependentSlotsLocations[id]);
            else if (defs.DormitoryLocations.Map.TryGetValue(id, out var dormitory))
                Build(dormitory, rooms.DormitoryLocations[id]);
            else if (defs.CanteenLocations.Map.TryGetValue(id, out var canteen))
                Build(canteen, rooms.CanteenLocations[id]);
            else
                Build(defs.VendingMachineLocations.Map[id], rooms.VendingMachineLocations[id]);

            // The call center brings a mission room with it: the first in the definitions' map,
            // even when the route stops here.
            if (id == defs.MissionLocations.CallCenterLocationId)
                rooms.MissionLocations[defs.MissionLocations.Map.Keys.First()].IsObtained = true;
        }

        /// <summary>
        /// Progress 0 gives least and 1 gives most. Math.Round sends halves to the even number:
        /// from 1 to 4 at 0.5 is 1 + 2 = 3, and from 1 to 6 is also 1 + 2 = 3.
        /// </summary>
        private int Between(int least, int most) => least + (int)Math.Round((most - least) * progress);

        private void Build(LearningLocationDef def, LearningLocationState room)
        {
            room.IsObtained = true;
            room.LevelIndex = LevelOf(def.Levels);
            room.SlotsCount = Between(def.InitialNumbersOfSlots, def.Slots.Count);
            room.LearningDurationIndex = LevelOf(def.LearningDuration);
            // Bonuses are all or nothing, granted only at full progress. Index runs before the
            // filter, so the saved numbers are positions in the whole list, with the free bonuses
            // left out.
            if (progress >= 1)
                room.PurchasedBonusIndexes =
                [
                    .. def.Bonuses.Index().Where(bonus => bonus.Item.Price.Amount > 0).Select(bonus => bonus.Index),
                ];
        }

        private void Build(IndependentSlotsLocationDef def, IndependentSlotsLocationState room)
        {
            room.IsObtained = true;
            room.PurchasedSlotsCount = Between(1, def.Slots.Count);
            for (var i = 0; i < room.PurchasedSlotsCount; i++)
                room.Slots[i].LevelIndex = LevelOf(def.Slots[i].Levels);
        }

        private void Build(DormitoryLocationDef def, DormitoryLocationState dormitory)
        {
            dormitory.IsObtained = true;
            // Flattens the blocks into one list in order, so bedrooms fill block by block. With
            // two blocks of three at progress 0.5, Between(1, 6) is 3: the first block is full and
            // the second is empty.
            var bedrooms = def
                .Blocks.Zip(dormitory.Blocks)
                .SelectMany(block => block.First.Rooms.Zip(block.Second.Rooms))
                .ToList();
            foreach (var (roomDef, room) in bedrooms.Take(Between(1, bedrooms.Count)))
            {
                room.IsObtained = true;
                room.BoughtSlotsAmount = Between(1, roomDef.Slots.Count);
                room.ProcessDurationLevelIndex = LevelOf(roomDef.LearningDuration);
                room.Items = Items(roomDef.RevenueItems);
            }

            // Must follow the loop above, which sets the flag read here. Rooms are obtained in
            // order, so a block's first room tells whether the block has any.
            foreach (
                var (blockDef, block) in def
                    .Blocks.Zip(dormitory.Blocks)
                    .Where(block => block.Second.Rooms[0].IsObtained)
            )
                block.Slot.LevelIndex = LevelOf(blockDef.Slot.Levels);
        }

        private void Build(CanteenLocationDef def, CanteenLocationState room)
        {
            room.IsObtained = true;
            room.BoughtSlotsAmount = Between(1, def.Slots.Count);
            room.ProcessDurationLevelIndex = LevelOf(def.LearningDuration);
            room.Items = Items(def.RevenueItems);
        }

        private void Build(VendingMachineLocationDef def, VendingMachineLocationState room)
        {
            room.IsObtained = true;
            room.Items = Items(def.RevenueItems);
            // Needs the items set just before. The item at half the count opens the second half:
            // of six items it is the fourth, at index 3.
            room.IsSecondRowBought = room.Items[room.Items.Count / 2].Level > 0;
        }

        private List<RevenueItemState> Items(RevenueItemsDef def)
        {
            // The table has a row for each level of an item, so counting rows by item gives each
            // item's number of levels.
            var levels = def.Table.CountBy(row => row.ItemIndex).Select(item => item.Value).ToList();
            return
            [
                .. levels.Select(
                    (count, i) => new RevenueItemState { Level = i < Between(1, levels.Count) ? Between(1, count) : 0 }
                ),
            ];
        }
    }
}
