/*
 * Builds the three floors with their prices, rooms, students, quests and gifts. Create pairs each
 * floor with an id from CommonData; Floor makes one FloorCurves from the floor's number and hands
 * it to the students, rooms and pedestrians, so their figures rest on the same base. Curves is
 * open to other data classes that must follow the same prices, and any number other than 1 or 2
 * gets the third floor's figures.
 */
using Authoring.Data.School;
using Definitions.Floors;
using Definitions.Locations;
using Game.Art.Props;
using Game.Art.Props.Subjects;
using static Authoring.Data.School.Discipline;

namespace Authoring.Data;

internal static class FloorsData
{
    private const int QueueLength = 5;
    private const int StartingUnits = 15;

    /// <summary>The figures of a floor (numbered from 1), for data that has to keep step with its prices.</summary>
    public static FloorCurves Curves(int number) =>
        number switch
        {
            1 => new(firstReward: 10, slowness: 5, prestigeScale: 1),
            2 => new(firstReward: 100, slowness: 12, prestigeScale: 3),
            _ => new(firstReward: 1000, slowness: 16, prestigeScale: 9),
        };

    public static FloorsDef Create()
    {
        // A subject's place in the list decides its room: on floor 1 Lecture takes room 1 and
        // Puzzle room 7, while on floor 2 Puzzle takes room 5.
        FloorDef[] floors =
        [
            Floor(1, prestigeToUnlock: 0, [Lecture, Fitness, Shooting, Lasers, Boxing, Hacking, Puzzle]),
            Floor(2, prestigeToUnlock: 2180, [Defusing, Boxing, Driving, Shooting, Puzzle, WindTunnel, Lasers]),
            Floor(3, prestigeToUnlock: 8800, [Hacking, Puzzle, Lasers, Fitness, Defusing, Driving, WindTunnel]),
        ];
        // Zip stops at the shorter side, so a floor added here also needs an id in FloorIds or it
        // vanishes silently.
        return new() { Map = CommonData.FloorIds.Zip(floors).ToDictionary() };
    }

    private static FloorDef Floor(int number, int prestigeToUnlock, Discipline[] subjects)
    {
        var curves = Curves(number);
        // Students and locations are built from the curves object before PrestigeIssued is read
        // from it below. Keep that order when moving code.
        var students = StudentsData.Create(curves, subjects);
        var locations = Locations(number, curves, subjects);
        return new()
        {
            SceneId = number == 1 ? "GameScene" : $"GameScene_{number}",
            Icon = $"Floor_{number}",
            NameLabel = $"Floor_{number}",
            DescriptionLabel = $"Floor_{number}_Description",
            InitialSoftCurrencyAmount = curves.Units(tier: 0, StartingUnits),
            MinTotalPrestigeToUnlock = prestigeToUnlock,
            MaxPrestige = curves.PrestigeIssued,
            Students = students,
            Locations = locations,
            Quests = QuestsData.Chain(number),
            Pedestrians = StreetData.Pedestrians(curves),
            GiftsLottery = GiftsData.Lottery(),
            CarouselGifts = GiftsData.Carousel(),
            Promotion = BoostsData.Promotion(),
        };
    }

    private static LocationsDef Locations(int number, FloorCurves curves, Discipline[] subjects)
    {
        var classrooms = new ClassroomsData(curves, number);
        var amenities = new AmenitiesData(curves);
        // Rooms are keyed by number, not subject, so a repeated subject would not clash. The maps
        // filled with braces alone add to a dictionary the definition must already have created.
        return new()
        {
            LearningLocations = new()
            {
                Map = subjects
                    .Index()
                    .ToDictionary(
                        room => RoomIds.Learning(room.Index + 1),
                        room => classrooms.LearningRoom(room.Index + 1, room.Item)
                    ),
            },
            ExamLocations = new() { Map = classrooms.Exams() },
            IndependentSlotsLocations = new() { Map = amenities.DeskRooms() },
            DormitoryLocations = new() { Map = { [RoomIds.Dormitory] = amenities.Dormitory() } },
            CanteenLocations = new() { Map = { [RoomIds.Canteen] = amenities.Canteen() } },
            VendingMachineLocations = new() { Map = { [RoomIds.Vending] = amenities.VendingMachine() } },
            MissionLocations = HeadquartersData.Create(curves, number),
            Route = SchoolPlan.Route(),
            CommonQueueMaxLength = QueueLength,
        };
    }
}
