using System.Runtime.CompilerServices;
using Game.App.Restarts;
using Game.App.Screens;
using Game.Ui.Foundation.MainScreen;
using Game.World.Students;

namespace Game.Tests.App;

public sealed class StartTests
{
    [Fact]
    public void The_game_opens_on_the_first_floor_where_students_pay_and_a_tap_buys_a_room()
    {
        using var game = TestGame.Start(soft: 1_000_000, state: BuiltSchool.UpTo("Location_01", progress: 1));
        Assert.Equal("GameScene", Stage.SceneName);
        Assert.True(game.IsOpen<ScreenGame>());
        Assert.False(game.IsOpen<ScreenLoader>());
        game.RunUntil(() => game.Soft > 1_000_000);

        var next = game.Rooms.Locations.First(room => !room.IsObtained && room.CanBeBought);
        game.TapRoom(next.Id);

        Assert.True(next.IsObtained);
    }

    [Fact]
    public void A_returning_player_finds_students_in_the_rooms()
    {
        using var game = TestGame.Start(state: BuiltSchool.Whole);
        var atFirstRun = game.Views<Student>().Count;

        game.Restart();

        Assert.True(game.Views<Student>().Count > atFirstRun + 10);
    }

    [Fact]
    public void A_floor_change_goes_past_the_developer_login_panel()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Settings = settings => settings with { ShowLoginPanel = true },
                WaitUntilLoaded = false,
            }
        );
        game.TapText("Start the game");
        game.RunUntilLoaded();

        game.SoftRestart(GameRestartReason.FloorChange);
        Assert.False(game.IsOpen<ScreenDevLoginPanel>());

        GameRestarter.Restart(GameRestartReason.Cheat);
        game.View<ScreenDevLoginPanel>();
        Assert.False(game.IsLoaded);
    }

    [Fact]
    public void A_restart_spares_only_what_is_tagged()
    {
        using var game = TestGame.Start();
        var curtain = Stage.Add(new Node { Tag = GameRestarter.LevelChangeUiTag, SurvivesSceneLoad = true });
        var untaggedChild = curtain.AddChild(new Node());
        var hidden = Stage.Add(new Node { SurvivesSceneLoad = true }.Hidden());

        game.SoftRestart();

        Assert.Equal((false, true, true), (curtain.IsDestroyed, untaggedChild.IsDestroyed, hidden.IsDestroyed));
    }

    [Fact]
    public void Nothing_keeps_the_old_game_alive_after_a_soft_restart()
    {
        using var game = TestGame.Start(new TestGameOptions { Crowd = true });
        game.Run(5);
        var oldState = WeakState(game);

        game.SoftRestart();
        game.Run(1);
        GC.Collect();

        Assert.False(oldState.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakState(TestGame game) => new(game.State);
}
