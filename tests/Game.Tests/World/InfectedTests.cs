/*
 * Follows infected pedestrians from their reserve to the street, through the tap that cures and
 * pays, and back to the refilling of the reserve. Most tests begin with the local Start, which
 * sets the stock for each infection id and has Simplify replace the definitions with small round
 * numbers. The Infected helper gives the controller that holds the walkers, and Reserve reads the
 * saved stock. Tests then let game time run, tap or notify a walker, and compare money, stock and
 * the walkers still listed.
 */
using Definitions.Currencies;
using Definitions.Pedestrians;
using Definitions.Pedestrians.Infected;
using Definitions.Quests.Types;
using Game.App;
using Game.Progression.Quests;
using Game.Tests.Progression.Quests;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.Features;
using Game.World.Pedestrians;
using Game.World.Tapping;
using GameLogic.Utils.Enums;

namespace Game.Tests.World;

public sealed class InfectedTests
{
    /// <summary>
    /// Time in which the soft reserve regains one walker. The cases of the recovery test are worked
    /// out from 100, so they must change together with it.
    /// </summary>
    private const int RecoverySeconds = 100;

    [Fact]
    public void A_walker_paces_until_tapped_then_pays_once_and_leaves()
    {
        using var game = Start(hard: 1);
        var infected = Infected(game);
        var cures = 0;
        infected.InfectionCured += () => cures++;
        var walker = Assert.Single(infected.InfectedPedestrians);
        List<int> visited = [walker.WaypointIndex];
        // The condition also records: it is asked again as the game runs and notes the waypoint
        // whenever that differs from the last one noted. It ends the run at five entries, or the
        // run gives up after 60 seconds.
        game.RunUntil(
            () =>
            {
                if (visited[^1] != walker.WaypointIndex)
                    visited.Add(walker.WaypointIndex);
                return visited.Count == 5;
            },
            60
        );
        // The walker passes waypoint 1 once and then turns back and forth between 2 and 3, still
        // listed as infected.
        Assert.Equal([1, 2, 3, 2, 3], visited);
        Assert.Single(infected.InfectedPedestrians);

        var before = game.Hard;
        game.TapInWorld(walker.Infection);
        var curedAt = walker.Node.Position;
        // A second click on the cured walker must do nothing: the balance has grown by 7 and not
        // by 14, one cure is reported, and the reserve stands at 0.
        walker.Infection.NotifyClicked();
        Assert.Equal((before + 7, 1, 0), (game.Hard, cures, Reserve(game)[InfectionIds.Hard]));
        Assert.Equal(InfectionIds.Hard, walker.Infection.States.Single(state => state.VfxHeal.IsPlaying).Name);

        game.Run(1);
        // The walker stands still for the first second after its cure, and only then sets off to
        // leave.
        Assert.Equal(curedAt, walker.Node.Position);
        game.RunUntil(() => walker.Route is null, 30, "the walker to leave");
        Assert.Empty(infected.InfectedPedestrians);
    }

    [Fact]
    public void A_walker_is_reported_when_it_comes_and_when_it_is_cured_with_the_currency_it_pays()
    {
        using var game = Start(hard: 1, reported: true);
        var walker = Assert.Single(Infected(game).InfectedPedestrians);

        game.TapInWorld(walker.Infection);

        // The list is compared whole and in order, so a second report of either kind would fail
        // the test too.
        Assert.Equal(
            ["show hard", "click hard"],
            game.Analytics.Where(sent => sent.Name == "spy_infected")
                .Select(sent => $"{sent.Parameters["status"]} {sent.Parameters["infected_type"]}")
        );
        Assert.Contains(
            game.Analytics,
            sent =>
                sent.Name == "currencyget"
                && (string)sent.Parameters["placement"] == "infected_pedestrian"
                && (string)sent.Parameters["currency_name"] == CurrencyIds.Hard
        );
    }

    [Fact]
    public void A_full_street_waits_for_a_cure_and_then_for_the_whole_delay()
    {
        using var game = Start(soft: 5);
        var walkers = Infected(game).InfectedPedestrians;
        // Forty seconds would be enough for all five in stock at one per five seconds, yet the
        // limit of three on screen holds, and the three walk different routes.
        game.Run(40);
        Assert.Equal(3, walkers.Select(walker => walker.Route).Distinct().Count());
        Assert.Equal(3, walkers.Count);

        var before = game.Soft;
        walkers[0].Infection.NotifyClicked();
        Assert.True(game.Soft > before);
        // The delay counts from the cure. Four seconds later the place is still empty, and after
        // six the five seconds are over and a third walker has come. Time spent waiting on a full
        // street earns nothing.
        game.Run(4);
        Assert.Equal(2, walkers.Count);
        game.Run(2);
        Assert.Equal(3, walkers.Count);
    }

    /// <summary>
    /// Recovery takes 100 seconds per walker. Closed for 250, the reserve gains 2 and has 50
    /// seconds left over, so the next is due in 50. Closed for 60, it gains none and needs 40 more.
    /// With -50 the clock has gone backwards: nothing is gained or lost, and the wait grows to 150.
    /// </summary>
    [Theory]
    [InlineData(250, 2, 50)]
    [InlineData(60, 0, 40)]
    [InlineData(-50, 0, 150)]
    public void The_reserve_recovers_while_closed_and_keeps_the_remainder(int closedFor, int recovered, int nextIn)
    {
        using var game = Start();
        game.FrameSeconds = TestGame.DefaultFrameSeconds;
        game.Restart(TimeSpan.FromSeconds(closedFor));
        game.FrameSeconds = .25f;
        Assert.Equal(recovered, Reserve(game)[InfectionIds.Soft]);
        // Looks three seconds before the next walker is due and, after the following run, two
        // seconds past it, which leaves room for start-up time and frame length.
        game.Run(nextIn - 3);
        Assert.Equal(recovered, Reserve(game)[InfectionIds.Soft]);
        game.Run(5);
        Assert.Equal(recovered + 1, Reserve(game)[InfectionIds.Soft]);
    }

    [Fact]
    public void Each_prestige_threshold_pays_once_and_a_top_up_never_takes_that_back()
    {
        using var game = Start(hard: 1);
        var infected = Infected(game);
        // Reaching 200 passes the thresholds 100 and 200, worth two. Dropping to 0 and climbing to
        // 250 passes the same two again and must add nothing, as 300 isn't reached.
        infected.HandlePrestigeChanged(200);
        infected.HandlePrestigeChanged(0);
        infected.HandlePrestigeChanged(250);
        // The hard reserve must end at 3, above its ReserveSize of 1, so the top-up may not cut it
        // back to that size. The soft one asks for 99 and stops at its size of 5.
        infected.IncreaseInfectedReserve(InfectionIds.Hard, 1);
        infected.IncreaseInfectedReserve(InfectionIds.Soft, 99);
        Assert.Equal((3, 5), (Reserve(game)[InfectionIds.Hard], Reserve(game)[InfectionIds.Soft]));
    }

    [Fact]
    public void The_tutorial_gets_its_target_only_when_a_walker_could_be_sent()
    {
        using var game = Start();
        var (street, targets) = (game.Get<PedestriansStreamController>(), game.Get<HardTutorialAggregator>());
        // Both known reserves are empty here, so no walker can be sent and the tutorial must not
        // be given a target to point at.
        street.SpawnTutorialInfected();
        Assert.False(targets.HasBindingId(TutorialElements.TutorialInfectedView));

        street.Infected.IncreaseInfectedReserve(InfectionIds.Soft, 1);
        street.SpawnTutorialInfected();
        // The tutorial must get the very view of the walker on the street, since that is the one
        // the player has to tap.
        Assert.Same(
            Assert.Single(street.Infected.InfectedPedestrians).Infection,
            DependencyScope.Tutorial.Resolve<IWorldSpaceInteractive>(TutorialElements.TutorialInfectedView)
        );
    }

    [Fact]
    public void Nobody_comes_before_the_feature_is_unlocked()
    {
        using var game = TestGame.Start(TestGameOptions.NewPlayer);
        game.Run(1);
        Assert.Empty(Infected(game).InfectedPedestrians);

        // Unlocking is enough to bring the first walker within a second; no restart is needed.
        game.Get<UnlockFeatureService>().HandleUnlockFeatureTutorialStep(LockedFeatureTags.InfectedPedestrians);
        game.Run(1);
        Assert.Single(Infected(game).InfectedPedestrians);
    }

    [Fact]
    public void A_cure_counts_towards_its_quest()
    {
        // This test doesn't use the local Start, so the simplified definitions aren't in force.
        // Five seconds let a walker arrive, and with an amount of 1 a single cure completes the
        // quest.
        using var game = TestGame.Start(QuestChainTests.WithChain(new CollectBrainSlugsQuestDef { Amount = 1 }));
        game.Run(5);
        Assert.False(game.Get<QuestsController>().CanReceiveReward);
        game.TapInWorld(Infected(game).InfectedPedestrians[0].Infection);
        Assert.True(game.Get<QuestsController>().CanReceiveReward);
    }

    private static InfectedController Infected(TestGame game) => game.Get<PedestriansStreamController>().Infected;

    /// <summary>
    /// Reads the state afresh at each call, so it still shows the right stock after a restart.
    /// </summary>
    private static Dictionary<string, int> Reserve(TestGame game) => game.Floor.State.InfectedPedestrians.Reserve;

    /// <summary>
    /// Starts on Floor_1 with the given stock. "Retired" has stock but no definition, as an old
    /// save might, and must neither break loading nor send a walker. The short run at the end is
    /// enough for a walker in stock to appear, so tests can pick one up at once.
    /// </summary>
    private static TestGame Start(int soft = 0, int hard = 0, bool reported = false)
    {
        var game = TestGame.Start(
            new TestGameOptions
            {
                SendAnalytics = reported,
                Definitions = defs => Simplify(defs.Floors.Map["Floor_1"].Pedestrians),
                State = (state, _) =>
                    state.Floors.Map["Floor_1"].InfectedPedestrians.Reserve = new()
                    {
                        [InfectionIds.Soft] = soft,
                        [InfectionIds.Hard] = hard,
                        ["Retired"] = 1,
                    },
            }
        );
        game.FrameSeconds = .1f;
        game.Run(.3);
        return game;
    }

    /// <summary>
    /// Replaces the whole set of infected types, so only these two can come. Rewards, sizes and
    /// thresholds here are the numbers the assertions count with.
    /// </summary>
    private static void Simplify(PedestriansDef def)
    {
        (def.InfectedSpawnDelay, def.MaxInfectedOnScreen) = (TimeSpan.FromSeconds(5), 3);
        def.Infected = new()
        {
            [InfectionIds.Soft] = new SoftCurrencyInfectedDef
            {
                ReserveSize = 5,
                ReserveRecoveryDuration = TimeSpan.FromSeconds(RecoverySeconds),
                OfflineTimeRewardsEquivalent = [TimeSpan.FromMinutes(1)],
            },
            [InfectionIds.Hard] = new CurrencyInfectedDef
            {
                ReserveSize = 1,
                RewardCurrencyId = CurrencyIds.Hard,
                Rewards = [7],
                ReserveUpgradeByPrestige = [100, 200, 300],
            },
        };
    }
}
