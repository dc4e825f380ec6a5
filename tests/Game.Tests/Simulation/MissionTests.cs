using Definitions.Locations;
using Definitions.Locations.Types.Headquarters;
using Definitions.Locations.Types.Headquarters.Missions;
using Game.Progression.Managers;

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
        Assert.Empty(OnSale());

        game.Room("CallCenter").BuyProcessor.Buy();

        var first = game.MissionRoom("MissionRoom_01");
        Assert.IsType<TutorialMissionDef>(first.CurrentMissionDef);
        Assert.Equal(["MissionRoom_02"], OnSale());

        // An owned room keeps its mission when the call centre is unlocked once more.
        first.State.MissionIndex = 1;
        game.Room("CallCenter").BuyProcessor.Obtain();
        Assert.Equal(1, first.State.MissionIndex);

        game.MissionRoom("MissionRoom_02").BuyProcessor.Buy();
        Assert.Equal("MissionRoom_01", game.Rooms.Missions.GetMissionWithIndexDelta("MissionRoom_02", +1).LocationId);
    }

    [Fact]
    public void AMissionRunsWhileTheGameIsClosedPaysOnceAndIsFollowedByAnother()
    {
        using var game = StartMission(rooms => rooms.MissionLocations.Map["MissionRoom_01"].Missions.RemoveRange(2, 3));
        var hard = game.Hard;

        game.Restart(closedFor: TimeSpan.FromHours(1));
        var room = game.MissionRoom("MissionRoom_01");
        game.RunUntil(() => room.IsMissionCompleted, 1);
        room.ClaimMissionReward();
        room.ClaimMissionReward();
        Assert.Equal(hard + 10, game.Hard);

        game.JumpClock(room.Def.IntervalBetweenMissions);
        game.RunUntil(() => room.State.Status == MissionStatus.NotStarted, 1);
        Assert.Equal(1, room.State.MissionIndex);
        room.RunNextMission();
        Assert.Equal(1, room.State.MissionIndex);
    }

    [Fact]
    public void SkippingCostsHardCurrencyByTheMinuteOrAnAdvertisement()
    {
        using var game = StartMission(rooms =>
            rooms.MissionLocations.Map["MissionRoom_01"].Missions[0].Duration = new TimeSpan(1, 0, 30)
        );
        var room = game.MissionRoom("MissionRoom_01");
        var hard = game.Hard;
        Assert.Equal(60, room.GetMissionTimeSkipPrice());

        room.SkipMissionTime(room.GetMissionTimeSkipPerAd(), perAd: true);
        Assert.Equal(WallClock.Now + room.Def.IntervalBetweenAds, room.GetNextAdTime());
        room.SkipMissionTime(TimeSpan.FromHours(1), perAd: false);

        Assert.True(room.IsMissionCompleted);
        Assert.Equal(hard - 55, game.Hard);
    }

    [Fact]
    public void AnAdvertisementThatOutlastsTheWaitDoesNotReplaceTheRunningMission()
    {
        using var game = StartMission(_ => { });
        var room = game.MissionRoom("MissionRoom_01");

        room.SkipNextMissionTime(TimeSpan.FromMinutes(5), perAd: true);

        Assert.True(room.IsMissionStarted);
    }

    private static TestGame StartMission(Action<LocationsDef> edit)
    {
        var game = QuietSchool.UpTo("CallCenter", edit: edit);
        game.StaffMissionRoom("MissionRoom_01");
        Assert.True(game.MissionRoom("MissionRoom_01").IsReadyToStart);
        game.MissionRoom("MissionRoom_01").StartMission();
        return game;
    }
}
