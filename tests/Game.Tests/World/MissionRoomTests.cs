using Engine.Animation;
using Game.Simulation.Map;
using Game.World.Missions;

namespace Game.Tests.World;

public sealed class MissionRoomTests
{
    private const string Room = "MissionRoom_01";

    [Fact]
    public void Managers_run_off_and_vanish_as_the_departure_ends()
    {
        using var game = Staffed(out var figures);
        var homes = figures.Select(figure => figure.Node.Position).ToList();

        game.MissionRoom(Room).StartMission();
        game.Run(1.1);
        Assert.All(figures, figure => Assert.True(figure.Node.ActiveSelf));
        Assert.All(figures.Zip(homes), pair => Assert.NotEqual(pair.Second, pair.First.Node.Position));
        game.Run(0.5);
        Assert.All(figures, figure => Assert.False(figure.Node.ActiveSelf));
    }

    [Fact]
    public void A_mission_finished_on_the_way_out_puts_the_managers_back_at_once()
    {
        using var game = Staffed(out var figures);
        var homes = figures.Select(figure => figure.Node.Position).ToList();

        game.MissionRoom(Room).StartMission();
        game.Run(0.6);
        game.MissionRoom(Room).FinishMission();
        game.Run(1.5);
        Assert.All(figures, figure => Assert.True(figure.Node.ActiveSelf));
        Assert.Equal(homes, figures.Select(figure => figure.Node.Position));
        Assert.All(figures, figure => Assert.Equal("Cheer", Clip(figure)));
    }

    private static TestGame Staffed(out List<MissionTeacherView> figures)
    {
        var game = TestGame.Start(state: BuiltSchool.Whole);
        game.StaffMissionRoom(Room);
        figures = game.Get<MapController>().MissionViewsMap[Room].Node.GetAllInChildren<MissionTeacherView>();
        Assert.NotEmpty(figures);
        return game;
    }

    private static string Clip(MissionTeacherView figure) => figure.Node.Require<Animator>().Clip.Name;
}
