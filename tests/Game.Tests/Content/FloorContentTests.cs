/*
 * Checks the shipped definitions for consistency without starting a game: routes, references
 * between definitions, texts and icons, the student stream, the offers of each floor, and the
 * planned amount of content. Most tests run once per floor and fetch it by id from Shipped, whose
 * All collects the definitions of one type below a given object. Missing things are mostly found
 * by subtracting the existing ids from the required ones, so that a failure lists what is left
 * over.
 */
using Definitions.Locations;
using Definitions.Locations.Common;
using Definitions.Locations.Common.RevenueItems;
using Definitions.Locations.Common.Slot;
using Definitions.Locations.Reviews;
using Definitions.Locations.Types.Canteen;
using Definitions.Locations.Types.Dormitory;
using Definitions.Locations.Types.Exam;
using Definitions.Locations.Types.Headquarters;
using Definitions.Locations.Types.IndependentSlots;
using Definitions.Locations.Types.Learning;
using Definitions.Locations.Types.Learning.Properties;
using Definitions.Locations.Types.VendingMachine;
using Definitions.Pedestrians.Infected;
using Definitions.Rewards.Specific;
using Definitions.Stats;
using GameLogic.Utils.Constants;
using IntegerMath;

namespace Game.Tests.Content;

public sealed class FloorContentTests
{
    /// <summary>
    /// Passes on the shared list, so that the attributes below can name it without giving another
    /// type.
    /// </summary>
    public static TheoryData<string> Floors => Shipped.FloorIds;

    [Theory, MemberData(nameof(Floors))]
    public void TheRouteVisitsEveryRoomOnceAndStartsAtTheRegistry(string floorId)
    {
        var floor = Shipped.Floor(floorId);
        var rooms = floor.Rooms();
        var forward = floor.Locations.Route.LocationsOrder.ConvertAll(stop => stop.LocationId);
        var back = floor.Locations.Route.ReturnLocationsOrder;

        // Both sides are sorted, so a room that is missing, unknown or visited twice breaks the
        // equality.
        Assert.Equal(rooms.Keys.Order(), forward.Order());
        // These ids must exist under exactly these names on each floor.
        Assert.Empty(new[] { "Location_01", "Location_02", "Exam_01", "Dormitory_01" }.Except(forward));
        Assert.Equal("Registry", forward[0]);
        // IsType demands the exact type and returns the room cast to it, so the flag can be read
        // at once.
        Assert.True(Assert.IsType<IndependentSlotsLocationDef>(rooms["Registry"]).UnlocksWithPrevious);
        Assert.IsType<ExamLocationDef>(rooms[floor.Locations.MissionLocations.CallCenterLocationId]);

        Assert.Distinct(back.Select(stop => stop.LocationId));
        // The way back may leave out rooms, but a stop on it must be one that students can skip,
        // at a canteen or a vending machine.
        Assert.All(
            back,
            stop =>
                Assert.True(
                    stop.IsUnnecessary && rooms[stop.LocationId] is CanteenLocationDef or VendingMachineLocationDef
                )
        );
    }

    [Theory, MemberData(nameof(Floors))]
    public void EveryReferenceWithinTheFloorResolves(string floorId)
    {
        var floor = Shipped.Floor(floorId);
        var rooms = floor.Rooms();
        // The target of an access rule counts only where the rule opens after a room other than
        // the previous one; elsewhere it isn't checked. Rooms without an additional reward have
        // null there and add nothing.
        string[] roomIds =
        [
            .. Shipped
                .All<AccessibilityDef>(floor)
                .Where(def => def.OpensAfterNonPreviousLocation)
                .Select(def => def.TargetLocationId),
            .. Shipped.All<LocationStatIdDef>(floor).Select(def => def.LocationId),
            .. Shipped
                .All<IndependentSlotsLocationDef>(floor)
                .SelectMany(def => def.AdditionalLocationReward?.Keys.ToList() ?? []),
        ];
        // Grades, exam groups and rooms with desks each name an interaction that the floor's
        // students must know.
        string[] interactions =
        [
            .. Shipped.All<GradeDef>(floor).Select(def => def.StudentInteraction),
            .. Shipped.All<ExamGroupDef>(floor).Select(def => def.StudentInteraction),
            .. Shipped.All<IndependentSlotsLocationDef>(floor).Select(def => def.StudentInteraction),
        ];

        Assert.Empty(roomIds.Except(rooms.Keys));
        Assert.Empty(interactions.Except(floor.Students.Interactions.Keys));
        Assert.Empty(floor.Students.GradesOrder.Except(Shipped.Defs.Characters.Grades.Map.Keys));
        Assert.Empty(
            Shipped.All<LootBoxRewardDef>(floor).Select(def => def.LootBoxId).Except(Shipped.Defs.LootBoxes.Map.Keys)
        );
        // Strictly more grades than rooms that raise one: a student who starts in the first grade
        // and is raised seven times needs eight.
        Assert.True(floor.Students.GradesOrder.Count > rooms.Values.Count(room => room.StudentGradeUp));
    }

    [Theory, MemberData(nameof(Floors))]
    public void EveryTextAndIconOfTheRoomsExists(string floorId)
    {
        var floor = Shipped.Floor(floorId);
        // Searches the floor's locations only, which is why the name, description and icon of the
        // floor itself are added by hand below.
        IEnumerable<string> Pick<T>(Func<T, IEnumerable<string>> names) =>
            Shipped.All<T>(floor.Locations).SelectMany(names);

        // The texts of statistics have no label of their own: their key is put together from the
        // parameter's name, so a new parameter in use needs a text under that key.
        Shipped.AssertTextsExist([
            floor.NameLabel,
            floor.DescriptionLabel,
            .. Pick<LocationDef>(def => [def.NameLabel, def.DescriptionLabel]),
            .. Pick<BonusDef>(def => [def.NameLabel, def.DescriptionLabel]),
            .. Pick<ReviewTextsDef>(def => def.Texts),
            .. Pick<MissionLocationDef>(def => def.MissionDescriptions),
            .. Pick<IndependentSlotDef>(def => [def.NameLabel]),
            .. Pick<DormitoryRoomDef>(def => [def.Name]),
            .. Pick<NameIconDef>(def => [def.Name]),
            .. Pick<LocationStatIdDef>(def => [$"LocationStatIdParameter_{def.Parameter}"]),
        ]);
        Shipped.AssertSpritesExist([
            floor.Icon,
            .. Pick<LearningLocationDef>(def => [def.Icon]),
            .. Pick<IndependentSlotsLocationDef>(def => [def.Icon, def.SlotIcon]),
            .. Pick<DormitoryLocationDef>(def => [def.Icon]),
            .. Pick<DormitoryBlockDef>(def => [def.Icon]),
            .. Pick<BonusDef>(def => [def.Icon]),
            .. Pick<NameIconDef>(def => [def.Icon]),
        ]);
        // GetValues returns the review types in ascending order, so the keys are sorted to match.
        // Each room must have reviews for exactly these types.
        Assert.All(floor.Rooms().Values, room => Assert.Equal(Enum.GetValues<ReviewType>(), room.Reviews.Keys.Order()));
    }

    [Theory, MemberData(nameof(Floors))]
    public void TheStreamNeverDriesUp(string floorId)
    {
        // The lowest percentage is the worst case, turned into a fraction: -50 becomes -0.5.
        var worstModifier = Shipped.Defs.Reviews.AdmissionEfficiencyPercent.Values.Min() / 100f;

        // A bad modifier enlarges the divisor. With -0.5, a first level of 3 students a minute
        // still gives 3 / 1.5 = 2, and at least one has to remain.
        Assert.True(Shipped.Floor(floorId).Students.Stream.Levels[0].StudentsPerMinute / (1 - worstModifier) >= 1);
    }

    [Theory, MemberData(nameof(Floors))]
    public void EachFloorHasAPromotionALotteryGiftsAndAWalkerWhoDropsCoins(string floorId)
    {
        var floor = Shipped.Floor(floorId);
        var prizes = floor.GiftsLottery.Slots.SelectMany(slot => slot.Rewards).ToList();

        Assert.True(floor.Promotion.Duration > TimeSpan.Zero);
        Assert.True(floor.GiftsLottery.Slots.Length >= 2);
        // Prizes of the lottery are limited to currency and time skips; another kind of reward
        // fails here, even if its references resolve.
        Assert.All(prizes, prize => Assert.True(prize.Reward is CurrencyRewardDef or TimeSkipRewardDef));
        Assert.NotEmpty(floor.CarouselGifts.List);
        Assert.Contains(floor.Pedestrians.Infected.Values, kind => kind is SoftCurrencyInfectedDef);
    }

    [Fact]
    public void TheGameHasItsPlannedSize()
    {
        // The numbers below are the agreed amount of content, so adding or removing a room,
        // manager or level on purpose means changing them too.
        var defs = Shipped.Defs;
        var floors = defs.CommonSettings.FloorsOrder.Select(Shipped.Floor).ToList();

        // The order counts here, as it is the order in which the floors open.
        Assert.Equal(["Floor_1", "Floor_2", "Floor_3"], defs.CommonSettings.FloorsOrder);
        Assert.Equal(["GameScene", "GameScene_2", "GameScene_3"], floors.Select(floor => floor.SceneId));
        Assert.All(
            floors,
            floor =>
            {
                var rooms = floor.Locations;
                Assert.Equal(7, rooms.LearningLocations.Map.Count);
                // The call center is also an exam room and is left out by its id. Two others must
                // remain with three groups each, so the list checks their number and their size
                // together.
                Assert.Equal(
                    [3, 3],
                    rooms
                        .ExamLocations.Map.Where(exam => exam.Key != rooms.MissionLocations.CallCenterLocationId)
                        .Select(exam => exam.Value.GroupsAmount)
                );
                Assert.Contains("Registry", rooms.IndependentSlotsLocations.Map.Keys);
                Assert.Contains("Wardrobe", rooms.IndependentSlotsLocations.Map.Keys);
                // Single returns the one canteen and fails if there are none or several.
                Assert.Equal(10, CountItems(Assert.Single(rooms.CanteenLocations.Map.Values).RevenueItems));
                Assert.Equal(10, CountItems(Assert.Single(rooms.VendingMachineLocations.Map.Values).RevenueItems));
                Assert.NotEmpty(rooms.MissionLocations.Map);
                Assert.Equal(8, floor.Students.GradesOrder.Count);
                Assert.All(rooms.LearningLocations.Map.Values, room => Assert.Equal(5, room.Grades.Count));
            }
        );
        // Icons are compared across the floors, not within one: 3 floors of 7 rooms make 21 rooms
        // that share 10 icons.
        Assert.Equal(
            10,
            floors
                .SelectMany(floor => floor.Locations.LearningLocations.Map.Values)
                .DistinctBy(room => room.Icon)
                .Count()
        );
        Assert.Equal(24, defs.Managers.Map.Count);
        Assert.Equal(3, defs.Managers.Map.Values.DistinctBy(manager => manager.Tier).Count());
        Assert.Equal(4, defs.LootBoxes.Map.Count);
        Assert.Equal(30, defs.SeasonPass.Levels.Levels.Count);

        // An item can take several rows of the table, so the different indices are counted and not
        // the rows.
        static int CountItems(RevenueItemsDef items) => items.Table.DistinctBy(row => row.ItemIndex).Count();
    }

    [Fact]
    public void EachFloorOpensOnThePrestigeOfThoseBeforeIt()
    {
        // Nothing is available before the first floor, so that one must not ask for any prestige.
        GameInteger available = 0;
        foreach (var floor in Shipped.Defs.CommonSettings.FloorsOrder.Select(Shipped.Floor))
        {
            Assert.True(floor.MinTotalPrestigeToUnlock <= available);
            // Added after the check, so that a floor can't be unlocked by its own prestige. If the
            // first floor gives at most 100 and the second 150, the second may ask for up to 100
            // and the third for up to 250.
            available += floor.MaxPrestige;
        }
    }
}
