/*
 * Checks when local reminders fall due and which ones are queued, by reading
 * NotificationCenter.Scheduled, which is keyed by notification id. Each test starts its own
 * TestGame and disposes it at the end. One test schedules through LocalNotificationsService
 * directly, while the others call Pause and Resume and look at what the game itself has queued.
 */
using Definitions.Locations.Types.Headquarters;
using Engine.Notifications;
using Game.App.Notifications;
using State;

namespace Game.Tests.App;

public sealed class NotificationTests
{
    /// <summary>
    /// A reminder due at 23:00 or in the hours before 10:00 waits for the next 10:00: 22:30 plus 30
    /// minutes moves to the next day, 22:29 gives 22:59 and stays, 09:29 gives 09:59 and moves by
    /// one minute.
    /// </summary>
    [Theory]
    [InlineData("22:30", 30, "03-05 10:00")]
    [InlineData("22:29", 30, "03-04 22:59")]
    [InlineData("09:29", 30, "03-04 10:00")]
    [InlineData("01:00", 24 * 60, "03-05 10:00")]
    public void Nothing_fires_at_night(string now, int minutes, string expected)
    {
        using var game = TestGame.Start();
        // Jumping by the difference in time of day keeps the date, which the expected values
        // include.
        game.JumpClock(TimeSpan.Parse(now) - WallClock.Now.TimeOfDay);

        game.Get<LocalNotificationsService>()
            .ScheduleNotification(TimeSpan.FromMinutes(minutes), "Notifications_MissionEnd", 1);

        Assert.Equal(expected, NotificationCenter.Scheduled[1].FireTime.ToString("MM-dd HH:mm"));
    }

    [Fact]
    public void Leaving_plans_the_reminders_of_every_floor_and_returning_cancels_them()
    {
        using var game = TestGame.Start();
        MissionLocationState Room(string floor, int index) =>
            game.State.Floors.Map[floor].Locations.MissionLocations.Values.ElementAt(index);
        void StartMission(MissionLocationState room, int daysAgo) =>
            (room.Status, room.MissionStartTime) = (MissionStatus.Started, WallClock.Now.AddDays(-daysAgo));
        StartMission(Room("Floor_2", 0), daysAgo: 0);
        StartMission(Room("Floor_2", 1), daysAgo: 9);
        StartMission(Room("Floor_3", 0), daysAgo: 0);
        (Room("Floor_3", 1).Status, Room("Floor_3", 1).NextMissionTime) = (
            MissionStatus.RewardReceived,
            WallClock.Now.AddHours(1)
        );

        game.Pause();
        Assert.Equal(
            [2000, 3000, 3001, 3002, 3003, 3004, 4000, 4001, 4500, 5000, 5001],
            NotificationCenter.Scheduled.Keys.Order()
        );
        // A text key shown untranslated, such as Notifications_MissionEnd, would contain this
        // word.
        Assert.All(NotificationCenter.Scheduled.Values, sent => Assert.DoesNotContain("Notification", sent.Text));

        game.Resume();
        Assert.Empty(NotificationCenter.Scheduled);
    }

    [Fact]
    public void Nothing_is_planned_while_the_game_loads()
    {
        using var game = TestGame.Start(new TestGameOptions { WaitUntilLoaded = false });

        game.Pause();

        Assert.Empty(NotificationCenter.Scheduled);
    }
}
