/*
 * Checks what the school earns while it is closed, asleep or left for another floor. The tests
 * make time pass by restarting, staying away, jumping the clock or changing floors, then compare
 * the offered reward with CalculateOfflineIncome for the expected minutes. The formula itself is
 * worked out by hand in the first test, and the others rely on it.
 */
using Game.Progression.Managers;
using Game.Progression.Offline;
using Game.Simulation.Enrollment;
using Game.Simulation.Locations;
using IntegerMath;

namespace Game.Tests.Progression;

public sealed class OfflineIncomeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(soft: 0);

    private OfflineIncomeController Offline => _game.Get<OfflineIncomeController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_formula_narrows_the_stream_along_the_route_up_to_the_first_unbuilt_room()
    {
        // Opens a room beyond the unbuilt Location_02. It must add nothing, because the route ends
        // at the gap.
        _game.Floor.State.Locations.LearningLocations["Location_03"].IsObtained = true;
        var stream = _game.Get<StudentsStreamController>().RealStudentsAmountPerMinute;
        var perMinute = GameInteger.Zero;
        foreach (var id in (string[])["Registry", "Wardrobe", "Location_01"])
        {
            var room = _game.Get<LocationsController>().LocationsMap[id];
            // The narrowed stream carries over to the next room: 10 students a minute through
            // rooms that take 6 and then 8 remain 6 in both.
            stream = Math.Min(stream, room.GetBandwidthPerMinute(false));
            perMinute += room.GetAverageIncomePerUser() * stream;
        }

        // Keeps the comparison below from passing as zero against zero.
        Assert.True(perMinute > 0);
        Assert.Equal(perMinute * 60, Offline.CalculateOfflineIncome(60));
    }

    /// <summary>
    /// 45 minutes are under the cap and paid in full, while 600 are cut to 120. The second case
    /// also doubles the claim.
    /// </summary>
    [Theory]
    [InlineData(45, 45, false)]
    [InlineData(600, 120, true)]
    public void Time_spent_closed_is_offered_up_to_the_cap_and_paid_once(int minutesAway, int minutesPaid, bool doubled)
    {
        _game.Restart(closedFor: TimeSpan.FromMinutes(minutesAway));
        var (offered, before) = (Offline.OfflineRewardAmount, _game.Soft);
        Assert.Equal(Offline.CalculateOfflineIncome(minutesPaid), offered);

        Offline.ClaimOfflineIncome(doubled);
        // A second claim must find nothing left, so the total below includes the reward once.
        Offline.ClaimOfflineIncome(false);
        Assert.Equal(before + offered * (doubled ? 2 : 1), _game.Soft);

        _game.Restart();
        Assert.Equal(0, Offline.OfflineRewardAmount);
    }

    [Fact]
    public void An_unclaimed_absence_is_kept_but_does_not_grow_while_the_school_runs()
    {
        _game.FrameSeconds = 0.25f;
        _game.StayAway(TimeSpan.FromMinutes(30));
        // If this time in play were added to the absence, the result would be about two minutes
        // over 30, far outside the tolerance of 0.1.
        _game.Run(128);
        _game.FrameSeconds = TestGame.DefaultFrameSeconds;

        _game.Restart();

        Assert.Equal(30, Offline.OfflineDuration.TotalMinutes, tolerance: 0.1);
    }

    [Fact]
    public void A_sleep_reported_only_after_waking_counts_and_a_short_one_is_paid_at_once()
    {
        var before = _game.Soft;
        // The clock moves before the pause is reported, as when a device sleeps without warning.
        // The 90 seconds pay for one whole minute, and nothing is left to claim.
        _game.JumpClock(TimeSpan.FromSeconds(90));
        _game.Pause();
        _game.Resume();

        Assert.Equal((before + Offline.CalculateOfflineIncome(1), 0), (_game.Soft, Offline.OfflineRewardAmount));
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_stamping_goes_on()
    {
        _game.JumpClock(TimeSpan.FromHours(-5));
        Assert.Equal(TimeSpan.Zero, Offline.GetOfflineDuration(_game.Floor.Id));
        _game.Pause();
        _game.Resume();
        Assert.Equal(0, Offline.OfflineRewardAmount);

        // Ten minutes can be measured only if the earlier time was stamped after the clock went
        // back. A stamp still five hours ahead would give zero.
        _game.StayAway(TimeSpan.FromMinutes(10));
        Assert.Equal(10, Offline.OfflineDuration.TotalMinutes, tolerance: 0.1);
    }

    [Fact]
    public void A_floor_earns_while_the_player_is_on_another_and_trains_only_its_own_managers()
    {
        var managers = _game.Get<ManagersController>();
        var ids = managers.Map.Keys.Take(2).ToList();
        // Pairs the first manager with Floor_1 and the second with Floor_2.
        foreach (var (id, floor) in ids.Zip(["Floor_1", "Floor_2"]))
        {
            managers.AddManagerCards(id, 1, "loot_box");
            managers.Map[id].SetLocation("Location_01", floor, 0, isMissionLocation: false);
        }

        GoTo("Floor_2");
        // The first arrival on Floor_2 has no earlier absence to pay for.
        Assert.Equal(0, Offline.OfflineRewardAmount);
        _game.JumpClock(TimeSpan.FromHours(1));
        GoTo("Floor_1");
        Assert.Equal(Offline.CalculateOfflineIncome(60), Offline.OfflineRewardAmount);

        Offline.ClaimOfflineIncome(false);
        // Only the manager placed on Floor_1 has gained a level, because the claim was for that
        // floor.
        Assert.Equal([true, false], ids.Select(id => _game.State.Managers.Map[id].LevelIndex > 0));

        void GoTo(string floor)
        {
            _game.Floor.ChangeFloor(floor, loadToFloor: true);
            _game.RunUntilLoaded();
        }
    }
}
