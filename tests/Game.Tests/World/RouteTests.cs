using Game.World.Students;

namespace Game.Tests.World;

public sealed class RouteTests
{
    [Fact]
    public void OptionalRoomsAreVisitedOnlyWhenChosenAndBuilt()
    {
        using var game = TestGame.Start(state: BuiltSchool.UpTo("Location_05"));
        var route = game.Get<RouteController>();
        (Walker Student, string From, string Next, RouteReachability Reach)[] cases =
        [
            (new(), "", "Registry", RouteReachability.NextIsBuilt),
            (new(), "Location_02", "Vending_01", RouteReachability.NextIsBuilt),
            (new(Snacks: false), "Location_02", "Location_03", RouteReachability.NextIsBuilt),
            (new(IsVisitedDormitory: true), "Location_05", "Location_06", RouteReachability.NextIsNotBuilt),
            (new(IsVisitedDormitory: true), "Exam_02", "", RouteReachability.EndOfRoute),
            (new(IsReturning: true), "", "", RouteReachability.NextIsBuilt),
            (new(IsReturning: true, IsVisitedDormitory: true), "", "", RouteReachability.NextIsBuilt),
        ];

        Assert.All(
            cases,
            c =>
                Assert.Equal(
                    (c.Next, c.Reach),
                    (route.GetNextLocationId(c.Student, c.From), route.GetNextLocationReachability(c.Student, c.From))
                )
        );
        Assert.Throws<InvalidOperationException>(() =>
            route.GetNextLocationReachability(new Walker(true, true), "Registry")
        );

        game.StartOver(options => options with { State = BuiltSchool.Whole });
        Assert.Equal("Canteen_01", game.Get<RouteController>().GetNextLocationId(new Walker(true, true), ""));
    }

    [Fact]
    public void GradesRiseAlongTheRouteAndStopAtTheLast()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Definitions = defs => defs.Floors.Map["Floor_1"].Students.GradesOrder.RemoveRange(3, 5),
            }
        );
        var route = game.Get<RouteController>();

        Assert.Equal(
            ["Grade_1", "Grade_2", "Grade_2", "Grade_3", "Grade_3"],
            ((string[])["Registry", "Wardrobe", "Location_01", "Location_02", "Exam_02"]).Select(id =>
                route.GetStudentGradeUpInLocation(id, "Grade_1")
            )
        );
        Assert.Equal("Grade_1", route.GetStudentGradeUpInLocation("Canteen_01", "Grade_1"));
        Assert.Equal("Grade_2", route.GetStudentGradeInLocation("Location_02"));
    }

    [Fact]
    public void NeighboursSkipAllButLessonsAndStopAtTheEnds()
    {
        using var game = TestGame.Start();
        var route = game.Get<RouteController>();
        (string, string) Around(string id, bool skip) =>
            (route.GetPreviousRouteLocationId(id, skip, false), route.GetNextRouteLocationId(id, false, skip));

        Assert.Equal(("Vending_01", "Exam_01"), Around("Location_03", false));
        Assert.Equal(("Location_02", "Location_04"), Around("Location_03", true));
        Assert.Equal(("Registry", "Location_01"), Around("Registry", true));
        Assert.Equal(("Location_06", "Exam_02"), Around("Location_07", true));
        Assert.Equal(
            [false, false, true],
            ((string[])["Exam_01", "Dormitory_01", "Location_05"]).Select(route.LocationInRouteAfterDormitory)
        );
    }

    private sealed record Walker(bool IsReturning = false, bool IsVisitedDormitory = false, bool Snacks = true)
        : IRouteWalker
    {
        public IReadOnlyDictionary<string, bool> GetVisitRequirement() =>
            new Dictionary<string, bool> { ["Vending_01"] = Snacks, ["Canteen_01"] = Snacks };
    }
}
