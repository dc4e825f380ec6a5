/*
 * Checks the room data of the floors: grades, slots, rewards, durations, prestige, bonuses, item
 * looks, dormitories and missions. Most tests gather definitions of one type with All and assert
 * on each, while rules that tie a room to its floor walk the floors instead. Rules about order end
 * in AssertRising, which AssertFallingAboveZero and AssertAscendFromOne build on, and CountItems
 * turns the rows of a revenue table into a number of items.
 */
using Definitions.Common;
using Definitions.Locations;
using Definitions.Locations.Common.RevenueItems;
using Definitions.Locations.Common.Slot;
using Definitions.Locations.Types.Canteen;
using Definitions.Locations.Types.Dormitory;
using Definitions.Locations.Types.Exam;
using Definitions.Locations.Types.Headquarters;
using Definitions.Locations.Types.Headquarters.Missions;
using Definitions.Locations.Types.IndependentSlots;
using Definitions.Locations.Types.Learning;
using Definitions.Locations.Types.Learning.Properties;
using Definitions.Locations.Types.VendingMachine;
using Definitions.Rewards.Specific;
using Definitions.Stats;
using GameLogic.Managers;

namespace Game.Tests.Content;

public sealed class RoomContentTests
{
    /// <summary>
    /// The search starts at the floors and not at the whole data, so rewards and prices of the shop
    /// or the season are not its starting point.
    /// </summary>
    private static IEnumerable<T> All<T>() => Shipped.All<T>(Shipped.Defs.Floors);

    [Fact]
    public void GradesStartAtTheFirstLevelWithALookAndAscend()
    {
        Assert.All(
            All<LearningLocationDef>(),
            room =>
            {
                // The first grade must change the look of both the slots and the room, since no
                // earlier grade could have set one.
                Assert.True(room.Grades[0] is { SlotGradeUp: true, LocationGradeUp: true });
                // MinLevel counts from 1, so it may equal the number of levels: with 25 levels the
                // last grade may start at 25 but not at 26.
                AssertAscendFromOne(room.Grades.ConvertAll(grade => grade.MinLevel), room.Levels.Count);
            }
        );
        Assert.All(
            All<IndependentSlotDef>(),
            desk =>
            {
                Assert.True(desk.Grades[0] is { SlotGradeUp: true, LocationGradeUp: true });
                AssertAscendFromOne(desk.Grades.ConvertAll(grade => grade.MinLevel), desk.Levels.Count);
            }
        );
    }

    [Fact]
    public void EveryRoomCanProcessStudentsFromTheStart()
    {
        // A room needs at least one slot when it opens and cannot open with more than it defines.
        Assert.All(All<LearningLocationDef>(), room => Assert.InRange(room.InitialNumbersOfSlots, 1, room.Slots.Count));
        Assert.All(All<GradeDef>(), grade => Assert.InRange(grade.LearningDifficultyPercent, 0, 99));
        Assert.All(
            All<ExamLocationDef>(),
            exam =>
            {
                Assert.InRange(exam.ExamDifficultyPercent, 0, 99);
                // The left side repeats GroupsAmount once per grade, so the lengths are compared
                // as well as the values. Three grades of 4 groups expect 4, 4, 4, and a grade
                // without its entry fails.
                Assert.Equal(
                    exam.Grades.Select(_ => exam.GroupsAmount),
                    exam.SlotGroupsByGrades.Select(grade => grade.SlotsGroup.Count)
                );
            }
        );
        Assert.All(All<VendingMachineLocationDef>(), machine => Assert.True(machine.ProcessingDurationInSeconds > 0));
    }

    [Fact]
    public void EveryUpgradeIsAnImprovement()
    {
        Assert.All(
            All<LearningLocationDef>(),
            room =>
            {
                // Only the first level needs the minimum, because the rewards must rise from
                // there.
                Assert.True(room.Levels[0].RewardAmount >= 10);
                AssertRising(room.Levels.Select(level => level.RewardAmount.ToDouble()));
            }
        );
        // A small reward loses its bonuses to rounding: 1 x 1.5 still pays 1.
        Assert.All(All<IndependentSlotsLocationDef>(), desks => Assert.True(desks.RewardAmount >= 10));
        Assert.All(All<RevenueItemLevelDef>(), level => Assert.True(level.Revenue >= 10));
        // The lists themselves are searched for, not their entries, because the order of the
        // levels can only be judged within one list.
        Assert.All(
            All<List<ProcessingDurationDef>>(),
            levels => AssertFallingAboveZero(levels.Select(level => level.DurationSec))
        );
        Assert.All(
            All<List<SlotLevelDef>>(),
            levels => AssertFallingAboveZero(levels.Select(level => level.ProcessingDurationSec))
        );
        // The table holds the rows of several items together. GroupBy keeps the order of the rows,
        // so the revenue of each item must rise from row to row as listed.
        Assert.All(
            All<RevenueItemsDef>().SelectMany(items => items.Table.GroupBy(row => row.ItemIndex)),
            item => AssertRising(item.Select(row => row.LevelInfo.Revenue.ToDouble()))
        );
    }

    [Fact]
    public void NoPrestigeIsPromisedWhereItWouldNotBeCountedOrWouldCountUnbought()
    {
        // Gathers purchase steps that must provide no prestige. From tables, slots and durations
        // only the first entry is taken, so later levels may provide some. Learning rooms and
        // canteens are left out as rooms, but a canteen's first slot and first duration are
        // included.
        IPurchaseStepDef[] steps =
        [
            .. All<RevenueItemsDef>().Select(items => items.Table[0].LevelInfo),
            .. All<LocationDef>().Where(room => room is not (LearningLocationDef or CanteenLocationDef)),
            .. All<CanteenLocationDef>()
                .SelectMany(room => new IPurchaseStepDef[] { room.Slots[0], room.LearningDuration[0] }),
            .. All<DormitoryRoomDef>()
                .SelectMany(room => new IPurchaseStepDef[] { room.Slots[0], room.LearningDuration[0] }),
        ];

        Assert.All(steps, step => Assert.Equal(0, step.Prestige.Provided));
    }

    [Fact]
    public void BonusesGoOnlyWhereTheyWork()
    {
        Assert.All(
            All<LearningLocationDef>(),
            room =>
            {
                // A learning room has exactly four free bonuses and one with a price; an exam room
                // has the four free ones only.
                Assert.Equal(4, room.Bonuses.Count(bonus => bonus.Price.Amount == 0));
                Assert.Equal(room is ExamLocationDef ? 0 : 1, room.Bonuses.Count(bonus => bonus.Price.Amount > 0));
                // GradeNumber counts from 1, so a bonus for grade 0 or for a grade past the last
                // fails.
                Assert.All(room.Bonuses, bonus => Assert.InRange(bonus.GradeNumber, 1, room.Grades.Count));
            }
        );
        Assert.All(
            Shipped.Defs.Floors.Map.Values,
            floor =>
            {
                // The stats are gathered per floor because LocationId is looked up among that
                // floor's own rooms. An id the floor does not have fails in the lookup.
                var spedUp = Shipped
                    .All<LocationStatIdDef>(floor)
                    .Where(stat => stat.Parameter == LocationStatIdParameter.ProcessSpeedIncrease);
                Assert.DoesNotContain(
                    spedUp,
                    stat => floor.Rooms()[stat.LocationId] is CanteenLocationDef or DormitoryLocationDef
                );
            }
        );
    }

    [Fact]
    public void EveryItemHasALook()
    {
        // The look list has one entry per item, while the revenue table has a row per level, so
        // the rows are reduced to items before the counts are compared.
        Assert.All(
            All<CanteenLocationDef>(),
            room => Assert.Equal(room.ItemViewInfo.Items.Count, CountItems(room.RevenueItems))
        );
        Assert.All(
            All<VendingMachineLocationDef>(),
            room =>
            {
                Assert.Equal(room.ItemViewInfo.Items.Count, CountItems(room.RevenueItems));
                Assert.True(int.IsEvenInteger(CountItems(room.RevenueItems)));
            }
        );
    }

    [Fact]
    public void EachFloorHasOneDormitoryOfTwoEqualBlocks() =>
        Assert.All(
            Shipped.Defs.Floors.Map.Values,
            floor =>
            {
                // Assert.Single both demands exactly one dormitory and returns it for the checks
                // below.
                var dormitory = Assert.Single(floor.Locations.DormitoryLocations.Map.Values);
                Assert.Equal(2, dormitory.Blocks.Count);
                Assert.Equal(dormitory.Blocks[0].Rooms.Count, dormitory.Blocks[1].Rooms.Count);
                Assert.All(
                    dormitory.Blocks.SelectMany(block => block.Rooms),
                    room =>
                    {
                        // The looks belong to the dormitory and are shared by its rooms, so each
                        // room must sell the same number of items.
                        Assert.Equal(dormitory.ItemViewInfo.Items.Count, CountItems(room.RevenueItems));
                        // Each row of the bed item needs a sleep animation: a bed with 5 rows
                        // needs 5 animations.
                        Assert.Equal(
                            dormitory.SleepAnimations.Count,
                            room.RevenueItems.Table.Count(row => row.ItemIndex == dormitory.BedItemIndex)
                        );
                    }
                );
            }
        );

    [Fact]
    public void AMissionTakesTwoManagersAndPaysExperienceAndOnePrize()
    {
        Assert.All(
            All<MissionLocationDef>(),
            room =>
            {
                Assert.Equal(2, room.ManagerSlots.Count);
                Assert.DoesNotContain(
                    room.ManagerSlots,
                    place => place.RequiredSpecialization == SpecializationType.None
                );
            }
        );
        Assert.All(
            All<MissionDef>(),
            mission =>
            {
                // The total closes the gap that the two Single checks leave: a third reward of
                // some other kind would pass both of them.
                Assert.Equal(2, mission.Rewards.Count);
                Assert.Single(mission.Rewards, reward => reward is ManagerExperienceRewardDef);
                Assert.Single(
                    mission.Rewards,
                    reward => reward is CurrencyRewardDef or TimeSkipRewardDef or LootBoxRewardDef
                );
            }
        );
    }

    /// <summary>
    /// Rows with the item indexes 0, 0, 1, 1, 1 count as 2 items.
    /// </summary>
    private static int CountItems(RevenueItemsDef items) => items.Table.DistinctBy(row => row.ItemIndex).Count();

    /// <summary>
    /// Sorting without duplicates changes nothing only if the values strictly rise: 1, 2, 2 shrinks
    /// to 1, 2 and fails. A sequence of one value or none passes.
    /// </summary>
    private static void AssertRising(IEnumerable<double> values) => Assert.Equal(values.Distinct().Order(), values);

    /// <summary>
    /// Negating turns falling into rising, and the appended zero sets the lower limit. 5, 3 becomes
    /// -5, -3, 0 and passes; 5, 0 ends in two zeros and fails, as does 5, 5.
    /// </summary>
    private static void AssertFallingAboveZero(IEnumerable<float> seconds) =>
        AssertRising(seconds.Append(0f).Select(value => -(double)value));

    /// <summary>
    /// The list must not be empty, or reading its first entry throws. The ends are checked first
    /// and the order last; together they keep each level between 1 and levelCount.
    /// </summary>
    private static void AssertAscendFromOne(List<int> minLevels, int levelCount)
    {
        Assert.Equal(1, minLevels[0]);
        Assert.InRange(minLevels[^1], 1, levelCount);
        AssertRising(minLevels.Select(level => (double)level));
    }
}
