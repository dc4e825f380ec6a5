/*
 * Checks what a mission room shows while its mission starts, runs, finishes and is claimed: the
 * managers' figures and the television. Staffed starts a fully built school, puts managers into
 * the room and hands back their figures. The tests then call the mission's steps on the room and
 * look at the view after stretches of game time. Those stretches place the end of the departure
 * between 1.1 and 1.6 seconds after the start, so a change to its length affects them all.
 */
using Engine.Animation;
using Engine.Rendering;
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
        // ToList takes the positions now; a lazy query would read them later, when the figures
        // have already moved.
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
        // The run goes on past the moment when the departure would have hidden the figures, so one
        // that wasn't called off by the finish would show up here.
        game.Run(1.5);
        Assert.All(figures, figure => Assert.True(figure.Node.ActiveSelf));
        Assert.Equal(homes, figures.Select(figure => figure.Node.Position));
        Assert.All(figures, figure => Assert.Equal("Cheer", Clip(figure)));
    }

    [Fact]
    public void The_television_lights_up_once_the_managers_are_gone_and_follows_the_mission()
    {
        using var game = Staffed(out _);
        var screen = game.Get<MapController>().MissionViewsMap[Room].Node.Find("Television")!.Require<SpriteRenderer>();
        var mission = game.MissionRoom(Room);

        mission.StartMission();
        game.Run(1);
        Assert.False(screen.Enabled);
        game.Run(0.6);
        Assert.True(screen.Enabled);
        HashSet<string> battles = [];
        // Looks at the screen three times, five seconds apart, and the set must then hold three
        // different pictures.
        for (var slide = 0; slide < 3; slide++, game.Run(5))
            battles.Add(screen.Sprite!.Name);
        Assert.Equal(3, battles.Count);

        mission.FinishMission();
        // No frame runs between the call and this check, so the picture has to change within the
        // call itself.
        Assert.Equal(("Tv_Completed", true), (screen.Sprite!.Name, screen.Enabled));
        mission.ClaimMissionReward();
        Assert.Equal(("Tv_Search", true), (screen.Sprite!.Name, screen.Enabled));
    }

    private static TestGame Staffed(out List<MissionTeacherView> figures)
    {
        var game = TestGame.Start(state: BuiltSchool.Whole);
        game.StaffMissionRoom(Room);
        figures = game.Get<MapController>().MissionViewsMap[Room].Node.GetAllInChildren<MissionTeacherView>();
        // Assert.All passes on an empty list, so without this the tests of the figures could
        // succeed with none there.
        Assert.NotEmpty(figures);
        return game;
    }

    private static string Clip(MissionTeacherView figure) => figure.Node.Require<Animator>().Clip.Name;
}
