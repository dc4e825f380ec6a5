/*
 * Plays floor changes from end to end: the floor list, the separate holdings of each floor, the
 * curtain over the reload, a failed load and what stays in memory. A change restarts the game
 * inside the same TestGame, so objects fetched before it belong to the game that was left and have
 * to be fetched again. Each test starts and disposes its own game, and the shared options are
 * passed on as they are or copied with a change.
 */
using System.Runtime.CompilerServices;
using Engine.Storage;
using Game.App.Profiles;
using Game.App.Restarts;
using Game.App.Screens;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.FloorChange;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.ViewBuilding;
using Game.World.Rooms;

namespace Game.Tests.Ui.Foundation;

public sealed class FloorChangeTests
{
    private static readonly TestGameOptions OpenFloors = new()
    {
        Soft = 123_456,
        State = BuiltSchool.UpTo("Location_02", 0.3),
        Definitions = defs =>
        {
            // No prestige requirement makes the floors open to visits, and a student stream of
            // zero keeps visitors from changing the money, so holdings can be compared exactly.
            foreach (var floor in defs.Floors.Map.Values)
            {
                floor.MinTotalPrestigeToUnlock = 0;
                floor.Students.Stream.Levels.ForEach(level => level.StudentsPerMinute = 0);
            }
        },
    };

    [Fact]
    public void The_list_ends_at_the_first_locked_floor_which_cannot_be_visited()
    {
        using var game = TestGame.Start();
        game.Tap(TutorialElements.NextFloorButton);
        // Collection demands exactly two blocks, so a floor listed after the first locked one
        // would fail here.
        Assert.Collection(
            game.Views<WidgetFloorBlock>(),
            block => Assert.True(block.IsCurrent),
            block => Assert.True(block.IsLocked)
        );
        Assert.Contains(game.Texts<DialogFloorChange>(), text => text.Contains("classified"));

        game.Tap("Floor_2");
        Assert.False(game.IsOpen<LevelChangeScreen>());
    }

    [Fact]
    public void Each_floor_keeps_its_own_money_and_rooms()
    {
        using var game = TestGame.Start(OpenFloors);
        var first = Holdings();

        game.VisitFloor("Floor_2");
        Assert.Equal(game.Floor.Def.InitialSoftCurrencyAmount, game.Soft);
        var untouched = Holdings();
        // The purchase makes the second floor differ from a fresh one; without it the last
        // comparison could not tell kept holdings from newly made ones.
        game.OpenPurchases().First(game.CanAfford).Buy();
        var second = Holdings();
        Assert.NotEqual(untouched, second);

        game.VisitFloor("Floor_1");
        Assert.Equal(first, Holdings());
        game.Restart();
        game.VisitFloor("Floor_2");
        Assert.Equal(second, Holdings());

        string Holdings() => $"{game.Soft} {game.Prestige} {string.Join(' ', game.Rooms.GetAvailableLocationIds())}";
    }

    [Fact]
    public void One_curtain_covers_the_whole_change_however_often_it_is_asked_for()
    {
        using var game = TestGame.Start(OpenFloors);
        game.Tap(TutorialElements.NextFloorButton);
        game.Tap("Floor_3");
        // Asks for another floor while the first change is under way. The game ends on Floor_3, so
        // the first request wins.
        game.View<ScreenGame>().ChangeFloor("Floor_2");
        var starter = Assert.Single(game.Views<LevelChangeScreen>());
        // The nodes are gathered now so that the check under the loader can notice any piece of
        // the curtain that went too early.
        var parts = starter.Node.Subtree();

        game.RunUntil(game.IsOpen<ScreenLoader>);
        Assert.DoesNotContain(parts, part => part.IsDestroyed);

        // The first curtain is destroyed, yet one is still showing with the floors left and
        // entered, so the cover passes to a second instance during the change.
        game.RunUntil(() => starter.IsDestroyed);
        Assert.Equal(["1", "3"], game.Texts<LevelChangeScreen>());
        game.RunUntil(() => game.IsLoaded && !game.IsOpen<LevelChangeScreen>());
        Assert.Equal("Floor_3", game.Floor.Id);

        game.SoftRestart();
        Assert.False(game.IsOpen<LevelChangeScreen>());
    }

    [Fact]
    public void A_failed_load_can_be_answered_over_the_curtain()
    {
        using var game = TestGame.Start(OpenFloors with { AllowErrors = true });
        game.View<ScreenGame>().ChangeFloor("Floor_2");
        // The flag is still false before the restart begins, so waiting only for its end could
        // return at once.
        game.RunUntil(() => GameRestarter.IsRestarting);
        game.RunUntil(() => !GameRestarter.IsRestarting);
        var saved = Preferences.GetString(ServerlessLocalProfileService.LocalProfileName);
        // With a last good copy the game would go on from it; without one the player sees the failure.
        File.Delete(Preferences.KeptCopyPath!);
        Preferences.SetString(ServerlessLocalProfileService.LocalProfileName, "{");

        game.View<DialogSystemError>();
        Assert.True(game.IsOpen<LevelChangeScreen>());
        // The good profile has to be back before Restart is tapped, or the next load would meet
        // the broken one again.
        Preferences.SetString(ServerlessLocalProfileService.LocalProfileName, saved);
        game.TapText("Restart");
        game.RunUntil(() => game.IsLoaded && !game.IsOpen<LevelChangeScreen>());
    }

    [Fact]
    public void Twenty_changes_leave_no_earlier_game_in_memory()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                State = BuiltSchool.Whole,
                Crowd = true,
                Definitions = defs => defs.Floors.Map["Floor_3"].MinTotalPrestigeToUnlock = 0,
            }
        );
        game.FrameSeconds = 0.1f;
        // Names are kept as strings beside weak references, so a failure can list the survivors
        // without this list keeping them alive.
        List<(string Name, WeakReference Part)> earlier = [];
        for (var change = 1; change <= 20; change++)
            earlier.AddRange(PlayAndLeave(game, change));

        // Objects with finalizers outlive the first collection; the second one frees them once
        // their finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Empty(earlier.Where(entry => entry.Part.IsAlive).Select(entry => entry.Name).ToList());
    }

    // Apart, so that no local of the test holds on to the game that is left.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string, WeakReference)> PlayAndLeave(TestGame game, int change)
    {
        var views = game.Get<ViewBuilderManager>();
        game.Recruit("MrNobody");
        views.ShowManagers();
        views.ShowOfficeUI(2);
        views.ShowLearningLocation(game.LearningRoom("Location_01"));
        game.Run(1);
        views.HideAllDialogs();
        game.RunUntil(() => views.GetTopDialog() is null);

        object[] parts =
        [
            game.State,
            game.Rooms,
            game.Managers,
            views,
            game.View<ScreenGame>(),
            game.View<LocationViewBase>().Node.Root,
        ];
        // ToList runs the query here. A lazy one would hold on to the parts array, and through it
        // to the game being left.
        var watched = parts.Select(part => ($"{part.GetType().Name} {change}", new WeakReference(part))).ToList();
        // Changes 1, 2, 3 and 4 go to floors 2, 3, 1 and 2, so no visit repeats the floor of the
        // one before.
        game.VisitFloor($"Floor_{change % 3 + 1}");
        return watched;
    }
}
