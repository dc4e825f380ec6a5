using System.Runtime.CompilerServices;
using Game.App.Restarts;
using Game.App.Screens;

namespace Game.Tests.App;

public sealed class StartTests
{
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
