/*
 * Follows the game through its starts and restarts: what is on the stage when it opens, which
 * panels a restart shows or skips, which nodes outlive it, and whether the old game can be
 * collected afterwards. The restarts go through TestGame, or through GameRestarter directly where
 * the test must look before loading ends. WeakParts and PaintFrame serve the memory test alone.
 */
using System.Runtime.CompilerServices;
using Engine.Ui;
using Game.App.Restarts;
using Game.App.Screens;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.ViewBuilding;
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
        // The wallet rises above its starting sum only when a student has paid.
        game.RunUntil(() => game.Soft > 1_000_000);

        // First throws when no room is for sale, so the test can't pass without a purchase.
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

        // The margin of ten keeps a few chance arrivals from passing for a school that is filled
        // at the start.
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

        // The setting still asks for the panel, so it is the reason for the restart that decides.
        game.SoftRestart(GameRestartReason.FloorChange);
        Assert.False(game.IsOpen<ScreenDevLoginPanel>());

        // Called directly, as this restart stops at the panel and a wait for loading would not
        // end.
        GameRestarter.Restart(GameRestartReason.Cheat);
        game.View<ScreenDevLoginPanel>();
        Assert.False(game.IsLoaded);
    }

    [Fact]
    public void A_restart_spares_only_what_is_tagged()
    {
        using var game = TestGame.Start();
        // Both roots survive a scene load, yet only the tagged one may outlive the restart. Its
        // child goes although the parent stays, as the tag isn't inherited.
        var curtain = Stage.Add(new Node { Tag = GameRestarter.LevelChangeUiTag, SurvivesSceneLoad = true });
        var untaggedChild = curtain.AddChild(new Node());
        var hidden = Stage.Add(new Node { SurvivesSceneLoad = true }.Hidden());

        game.SoftRestart();

        Assert.Equal((false, true, true), (curtain.IsDestroyed, untaggedChild.IsDestroyed, hidden.IsDestroyed));
    }

    [Theory]
    [InlineData("soft restart")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void Nothing_keeps_the_old_game_alive_after_a_restart(string restart)
    {
        using var game = TestGame.Start(new TestGameOptions { Crowd = true });
        game.Run(5);
        PaintFrame();
        // The host lives on through a soft restart, so it is watched only where the game quits or
        // crashes.
        var old = WeakParts(game, withHost: restart != "soft restart");

        if (restart == "soft restart")
            game.SoftRestart();
        else if (restart == "quit")
            game.Restart();
        else
            game.Crash();
        game.RunUntilLoaded();
        game.Run(1);
        // Objects with finalizers outlive the first collection. Once their finalizers have run,
        // the second can free them and what they hold on to.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Empty(old.Where(part => part.Weak.IsAlive).Select(part => part.Name));
    }

    /// <summary>As a window does, and the game may go before its next frame.</summary>
    private static void PaintFrame()
    {
        var painter = new Painter();
        painter.Begin();
        CanvasPainter.PaintAll(painter);
        painter.End();
    }

    // Apart, so that no local of the test holds on to the game that is left.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string Name, WeakReference Weak)> WeakParts(TestGame game, bool withHost)
    {
        List<object> parts = [game.State, game.Get<ViewBuilderManager>(), game.View<ScreenGame>(), .. Stage.Roots];
        if (withHost)
            parts.Add(game.Host);
        // The type's name is kept beside the weak reference, so that a failure can tell what is
        // still alive.
        return [.. parts.Select(part => (part.GetType().Name, new WeakReference(part)))];
    }
}
