/*
 * Interrupts loading and floor changes at awkward frames and compares the state before and after.
 * One test relaunches the game after ever more frames of loading, one stops as soon as the saved
 * state exists but the game is not loaded, and one steps a single frame into a floor change. All
 * three start from the same busy school, so that there is progress to lose.
 */
using Game.App;
using Game.App.Profiles;
using Game.Progression.Offline;
using Game.Progression.Quests;
using Game.Simulation.Economy;
using GameLogic.Utils.Serialization;
using IntegerMath;

namespace Game.Tests.App;

/// <summary>The moments at which only half of the game is there, or two floors are.</summary>
public sealed class InterruptionTests
{
    private static readonly TestGameOptions BusySchool = new() { State = BuiltSchool.Whole, Crowd = true };

    [Fact]
    public void Quitting_in_any_frame_of_loading_costs_neither_progress_nor_the_offline_income()
    {
        using var game = TestGame.Start(BusySchool);
        game.Run(1);
        game.Restart(TimeSpan.FromDays(1));
        var before = Progress();
        // Without income to lose, the comparison at the end would say nothing about it.
        Assert.True(before.Offline > GameInteger.Zero);

        // Each pass runs one frame more before the next relaunch cuts it off: none, then one, then
        // two, until a pass is long enough to finish loading. The losses of all the cut-off starts
        // would add up in the final comparison.
        for (var frames = 0; ; frames++)
        {
            game.Relaunch();
            for (var i = 0; i < frames; i++)
                game.Step();
            if (game.IsLoaded)
                break;
        }

        Assert.Equal(before, Progress());

        (GameInteger Offline, GameInteger Prestige, GameInteger Hard, int Quest) Progress() =>
            (
                game.Get<OfflineIncomeController>().OfflineRewardAmount,
                game.Floor.State.LastReachedPrestige,
                game.Hard,
                game.Floor.State.Quests.CurrentQuestIndex
            );
    }

    [Fact]
    public void Loading_keeps_the_prestige_that_the_floor_has_reached_before_its_rooms_exist()
    {
        using var game = TestGame.Start(BusySchool);
        var reached = game.Floor.State.LastReachedPrestige;
        var total = game.Get<PrestigeController>().TotalPrestige;

        game.Relaunch();
        game.RunUntil(() => DependencyScope.Game.TryResolve<StateHolderService>() is { HasState: true });

        Assert.False(game.IsLoaded);
        Assert.Equal(
            (reached, total),
            (game.Floor.State.LastReachedPrestige, game.Get<PrestigeController>().TotalPrestige)
        );
    }

    [Fact]
    public void The_floor_that_is_left_writes_nothing_into_the_one_that_is_entered()
    {
        using var game = TestGame.Start(BusySchool);
        // Visits the second floor only to get hold of its state object, which Written serialises
        // anew at each call, then returns to play on the first.
        game.Floor.ChangeFloor("Floor_2", loadToFloor: false);
        var next = game.Floor.State;
        game.Floor.ChangeFloor("Floor_1", loadToFloor: false);
        string Written() => new SharedSerializer().SerializeString(next);
        game.FrameSeconds = Host.MaxFrameSeconds;
        game.Run(30);

        // Between frames, so that the old floor has a whole one left to run.
        var entered = Written();
        game.Floor.ChangeFloor("Floor_2", loadToFloor: true);
        // A single frame, in which the floor being left could still write into the new state.
        game.Step();

        Assert.Equal(entered, Written());
        game.RunUntilLoaded();
        Assert.Equal("Floor_2", game.Floor.Id);
    }
}
