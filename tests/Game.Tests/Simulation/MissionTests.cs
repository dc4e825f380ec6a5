/*
 * Follows a mission room from its unlocking through staffing, running, skipping and claiming to
 * the next mission. Most tests begin in StartMission, which leaves the first room with a running
 * mission, and then move the clock or skip time instead of playing the mission out. A short
 * RunUntil after a jump lets the room notice that its time has passed. Rewards arrive only through
 * ClaimMissionReward, which has to be called after completion.
 */
using Definitions.Locations;
using Definitions.Locations.Types.Headquarters;
using Definitions.Locations.Types.Headquarters.Missions;
using Definitions.Rewards.Specific;
using Game.Progression.Managers;
using Game.Progression.Rewards;
using Game.Simulation.Missions;

namespace Game.Tests.Simulation;

public sealed class MissionTests
{
    [Fact]
    public void TheCallCentreOpensTheFirstRoomAndTheRestAreSoldInOrder()
    {
        using var game = QuietSchool.UpTo(
            "Location_04",
            edit: QuietSchool.WithoutPrestigeGates,
            soft: QuietSchool.Fortune
        );
        IEnumerable<string> OnSale() =>
            game.Rooms.Missions.Map.Values.Where(room => room.BuyProcessor.CanBuy()).Select(room => room.LocationId);
        // The money and prestige are there, so only the missing call centre keeps the mission
        // rooms off sale.
        Assert.Empty(OnSale());

        game.Room("CallCenter").BuyProcessor.Buy();

        // Nothing bought this room: it is obtained along with the call centre, which is why only
        // the second is then on sale.
        var first = game.MissionRoom("MissionRoom_01");
        Assert.IsType<TutorialMissionDef>(first.CurrentMissionDef);
        Assert.Equal(["MissionRoom_02"], OnSale());

        // An owned room keeps its mission when the call centre is unlocked once more.
        first.State.MissionIndex = 1;
        // Obtain is called directly to repeat the unlocking without another purchase.
        game.Room("CallCenter").BuyProcessor.Obtain();
        Assert.Equal(1, first.State.MissionIndex);

        game.MissionRoom("MissionRoom_02").BuyProcessor.Buy();
        // A step forward from the second room comes round to the first.
        Assert.Equal("MissionRoom_01", game.Rooms.Missions.GetMissionWithIndexDelta("MissionRoom_02", +1).LocationId);
    }

    [Fact]
    public void AMissionRunsWhileTheGameIsClosedPaysOnceAndIsFollowedByAnother()
    {
        // Takes out the missions at indexes 2, 3 and 4, so none of them can follow the first.
        using var game = StartMission(rooms => rooms.MissionLocations.Map["MissionRoom_01"].Missions.RemoveRange(2, 3));
        var hard = game.Hard;

        game.Restart(closedFor: TimeSpan.FromHours(1));
        var room = game.MissionRoom("MissionRoom_01");
        // One second of play is far less than the mission needs, so its completion must come from
        // the hour spent closed.
        game.RunUntil(() => room.IsMissionCompleted, 1);
        room.ClaimMissionReward();
        // The second claim must add nothing: the balance below grows by 10 in all.
        room.ClaimMissionReward();
        Assert.Equal(hard + 10, game.Hard);

        game.JumpClock(room.Def.IntervalBetweenMissions);
        game.RunUntil(() => room.State.Status == MissionStatus.NotStarted, 1);
        Assert.Equal(1, room.State.MissionIndex);
        // The wait has already moved the index from 0 to 1; asking for the next mission while this
        // one is unstarted must not skip it.
        room.RunNextMission();
        Assert.Equal(1, room.State.MissionIndex);
    }

    [Fact]
    public void TheManagersEarnTheirExperienceOnTheMissionAndAreFreedAfterwards()
    {
        using var game = StartMission(_ => { });
        var room = game.MissionRoom("MissionRoom_01");
        var managers = room.ManagerSlots.Select(slot => slot.Manager!).ToList();
        // The flag is read inside the event, at the moment of payment, since after the claim the
        // managers are already free and the order could no longer be seen.
        var onMissionWhenPaid = new List<bool>();
        foreach (var manager in managers)
            manager.ExpAdded += () => onMissionWhenPaid.Add(manager.IsOnMission);
        // Without such a reward ExpAdded would have no reason to fire, so the premise is checked
        // first.
        Assert.Contains(room.CurrentMissionDef.Rewards, reward => reward is ManagerExperienceRewardDef);

        game.JumpClock(room.CurrentMissionDuration);
        game.RunUntil(() => room.IsMissionCompleted, 1);
        room.ClaimMissionReward();

        // Expects one true per manager, so a missing payment, a double one or one made after the
        // release fails.
        Assert.Equal(managers.Select(_ => true), onMissionWhenPaid);
        Assert.All(managers, manager => Assert.False(manager.IsOnMission));
    }

    [Fact]
    public void SkippingCostsHardCurrencyByTheMinuteOrAnAdvertisement()
    {
        using var game = StartMission(rooms =>
            rooms.MissionLocations.Map["MissionRoom_01"].Missions[0].Duration = new TimeSpan(1, 0, 30)
        );
        var room = game.MissionRoom("MissionRoom_01");
        var hard = game.Hard;
        // 60.5 minutes cost 60: the odd half minute is not charged.
        Assert.Equal(60, room.GetMissionTimeSkipPrice());

        room.SkipMissionTime(room.GetMissionTimeSkipPerAd(), perAd: true);
        Assert.Equal(WallClock.Now + room.Def.IntervalBetweenAds, room.GetNextAdTime());
        room.SkipMissionTime(TimeSpan.FromHours(1), perAd: false);

        Assert.True(room.IsMissionCompleted);
        // The advertisement brings the price from 60 down to 55, and the paid skip asks for a full
        // hour but is charged only for what was left.
        Assert.Equal(hard - 55, game.Hard);
    }

    [Fact]
    public void AnAdvertisementThatOutlastsTheWaitDoesNotReplaceTheRunningMission()
    {
        using var game = StartMission(_ => { });
        var room = game.MissionRoom("MissionRoom_01");

        // Skips the wait between missions although a mission is running, as when the advertisement
        // ends too late.
        room.SkipNextMissionTime(TimeSpan.FromMinutes(5), perAd: true);

        Assert.True(room.IsMissionStarted);
    }

    [Fact]
    public void AMissionIsReportedWhenItIsOfferedAndWhenItIsPaidButNotWhileItRuns()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                SendAnalytics = true,
                Soft = QuietSchool.Fortune,
                State = BuiltSchool.UpTo("Location_04"),
                Definitions = defs => QuietSchool.WithoutPrestigeGates(defs.Floors.Map["Floor_1"].Locations),
            }
        );
        var rewards = game.Get<RewardsController>();
        var reports = new List<string>();
        // Reads the room's reward at the moment of the call, so it must be called right after the
        // step that should be reported, before the mission changes.
        void Expect(string status, MissionLocationController room)
        {
            var reward = room.GetReward(getSecondReward: false)!;
            reports.Add(
                $"{status} {game.Rooms.Missions.Map.Values.ToList().IndexOf(room) + 1} "
                    + $"{rewards.GetRewardAnalyticsId(reward)} {rewards.GetRewardAmountLabel(reward)}"
            );
        }

        game.Room("CallCenter").BuyProcessor.Buy();
        var first = game.MissionRoom("MissionRoom_01");
        Expect("available", first);
        game.StaffMissionRoom(first.LocationId);
        // No Expect follows the start: a report sent here would make the two sequences differ.
        first.StartMission();
        game.JumpClock(first.CurrentMissionDuration);
        game.RunUntil(() => first.IsMissionCompleted, 1);
        first.ClaimMissionReward();
        Expect("complete", first);
        first.RunNextMission();
        Expect("available", first);
        game.MissionRoom("MissionRoom_02").BuyProcessor.Buy();
        Expect("available", game.MissionRoom("MissionRoom_02"));

        // Compares order and number as well as content, using the first four parameters: status,
        // room number counted from 1, reward id and amount.
        Assert.Equal(
            reports,
            game.Analytics.Where(sent => sent.Name == "hq_missions")
                .Select(sent => string.Join(' ', sent.Parameters.Values.Take(4)))
        );
    }

    /// <summary>
    /// Returns a game whose MissionRoom_01 is staffed and running; the caller disposes of it. The
    /// edit reaches the definitions before the game starts, so it shapes the mission that is
    /// started here.
    /// </summary>
    private static TestGame StartMission(Action<LocationsDef> edit)
    {
        var game = QuietSchool.UpTo("CallCenter", edit: edit);
        game.StaffMissionRoom("MissionRoom_01");
        Assert.True(game.MissionRoom("MissionRoom_01").IsReadyToStart);
        game.MissionRoom("MissionRoom_01").StartMission();
        return game;
    }
}
