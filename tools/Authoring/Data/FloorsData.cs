using Definitions.Floors;

namespace Authoring.Data;

internal static class FloorsData
{
    public static FloorsDef Create() =>
        new() { Map = CommonData.FloorIds.Index().ToDictionary(floor => floor.Item, floor => Floor(floor.Index + 1)) };

    // TODO: the rooms, the route and the student stream.
    private static FloorDef Floor(int number) =>
        new()
        {
            SceneId = number == 1 ? "GameScene" : $"GameScene_{number}",
            Icon = $"Floor_{number}",
            NameLabel = $"Floor_{number}",
            DescriptionLabel = $"Floor_{number}_Description",
            Students = new()
            {
                Stream = new() { Levels = [new() { StudentsPerMinute = 8 }] },
                Interactions = [],
                GradesOrder = ["Grade_1"],
            },
            Locations = new()
            {
                LearningLocations = new(),
                IndependentSlotsLocations = new(),
                ExamLocations = new(),
                DormitoryLocations = new(),
                CanteenLocations = new(),
                VendingMachineLocations = new(),
                MissionLocations = new(),
                Route = new() { LocationsOrder = [], ReturnLocationsOrder = [] },
            },
            Quests = QuestsData.Chain(number),
            Pedestrians = StreetData.Pedestrians(),
            GiftsLottery = GiftsData.Lottery(),
            CarouselGifts = GiftsData.Carousel(),
            Promotion = BoostsData.Promotion(),
        };
}
