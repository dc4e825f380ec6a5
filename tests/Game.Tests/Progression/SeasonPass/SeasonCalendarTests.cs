/*
 * Checks when the season pass turns its days and seasons, and what each turn resets, saves and
 * reports. Most tests start on the same Wednesday in UTC, change some progress, move the clock
 * through PassHours and compare quests, visits and levels. A day turns at 04:00 local time and a
 * season lasts fourteen days from a Monday at that hour. Season and level indexes count from 0
 * here, but the analytics events count from 1.
 */
using Definitions.Currencies;
using Definitions.Quests;
using Game.Progression.Quests;
using Game.Progression.Quests.Kinds;
using Game.Progression.SeasonPass;
using Game.Ui.Foundation.Features;
using GameLogic.Utils.Enums;
using State;

namespace Game.Tests.Progression.SeasonPass;

public class SeasonCalendarTests
{
    /// <summary>A Wednesday afternoon, in a season that runs from Monday the 16th to Monday the 30th, 04:00.</summary>
    internal static readonly DateTimeOffset Wednesday = new(2026, 3, 18, 15, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The ways in which time can go by for the player. Tests that take it as a parameter demand
    /// the same result whether the clock jumps in a running game, the game is left for a while, or
    /// it is restarted.
    /// </summary>
    public enum Absence
    {
        Running,
        Paused,
        Closed,
    }

    public static TheoryData<Absence> Absences => [.. Enum.GetValues<Absence>()];

    private static TestGame Start() =>
        TestGame.Start(
            new TestGameOptions
            {
                Now = Wednesday,
                TimeZone = TimeZoneInfo.Utc,
                Hard = 1000,
            }
        );

    private static SeasonPassController Pass(TestGame game) => game.Get<SeasonPassController>();

    /// <summary>
    /// Single makes the test fail unless exactly one current quest counts spending of hard
    /// currency. It is looked up afresh on each call because a restart or a new day may replace the
    /// quest objects.
    /// </summary>
    private static Quest SpendingQuest(TestGame game) =>
        Pass(game)
            .Quests.Quests.Single(quest => quest.Target is TotalCurrencySpendQuest { CurrencyId: CurrencyIds.Hard })
            .Target;

    private static int Visits(TestGame game) => game.State.SeasonPass.Goals.DailyVisits.VisitsAmount;

    private static void PassHours(TestGame game, double hours, Absence how = Absence.Running)
    {
        Action<TimeSpan> wait = how switch
        {
            Absence.Running => game.JumpClock,
            Absence.Paused => game.StayAway,
            _ => game.Restart,
        };
        wait(TimeSpan.FromHours(hours));
        // The short run gives the game updates in which to notice the new time. Without it the
        // assertions could read the state from before the turn.
        game.Run(0.1);
    }

    [Theory]
    [InlineData("2026-03-18 15:00", 2)]
    [InlineData("2026-03-16 02:00", 0)]
    [InlineData("2026-03-22 23:00", 6)]
    public void The_first_season_starts_on_this_weeks_Monday(string now, int day)
    {
        using var game = TestGame.Start(
            new TestGameOptions { Now = DateTimeOffset.Parse(now + "Z"), TimeZone = TimeZoneInfo.Utc }
        );

        Assert.Equal(new DateTime(2026, 3, 16, 4, 0, 0), Pass(game).Scheduler.SeasonStartDate);
        Assert.Equal(day, Pass(game).Scheduler.SeasonDayIndex);
    }

    [Theory]
    [MemberData(nameof(Absences))]
    public void A_new_day_renews_the_quests_and_counts_one_visit(Absence how)
    {
        using var game = Start();
        game.Wallet.Spend(CurrencyIds.Hard, 10);
        // From 15:00, 12.9 hours lead to 03:54, still the same day. The next 0.2 hours lead to
        // 04:06, just past the turn.
        PassHours(game, 12.9, how);
        Assert.Equal((10, 1), (SpendingQuest(game).LastProgress.Value, Visits(game)));

        PassHours(game, 0.2, how);
        Assert.Equal((0, 2), (SpendingQuest(game).LastProgress.Value, Visits(game)));

        // Three days pass in one go but add one visit, from 2 to 3, because visits count the days
        // on which the player is there and not the days gone by.
        PassHours(game, 72, how);
        Assert.Equal(3, Visits(game));
    }

    [Theory]
    [MemberData(nameof(Absences))]
    public void Seasons_that_pass_restart_the_pass_once_and_the_next_end_is_noticed_too(Absence how)
    {
        using var game = Start();
        Pass(game).Levels.AddPoints(150);
        Pass(game).BuyOneLevelProcessor.Buy();

        // Thirty days lead to 17 April and cross two season ends, 30 March and 13 April, so the
        // index goes from 0 to 2.
        PassHours(game, 30 * 24, how);
        var levels = Pass(game).Levels;
        Assert.Equal((2, 0, 0, 1), (Pass(game).CurrentSeasonIndex, levels.LevelIndex, levels.Points, Visits(game)));
        // The 150 points gave level 1 and the purchase level 2. Finding 2 here shows that the pass
        // restarted once: a second restart would have put the empty levels of the skipped season
        // in the previous state.
        Assert.Equal(2, levels.PreviousState!.LevelIndex);
        Assert.Equal(levels.Def.AddLevelInitialPrice, levels.BuyOneLevelProcessor.Price.Amount);

        // A further fourteen days cross 27 April. This catches a scheduler that stops watching
        // after its first catch-up.
        PassHours(game, 14 * 24, how);
        Assert.Equal(3, Pass(game).CurrentSeasonIndex);
    }

    [Theory]
    [InlineData(Absence.Running)]
    [InlineData(Absence.Closed)]
    public void A_clock_set_back_and_forward_again_loses_and_doubles_nothing(Absence how)
    {
        using var game = Start();
        // Leads to 31 March, one day into the second season, so that setting the clock back five
        // days lands in the first season again.
        PassHours(game, 13 * 24);
        Pass(game).Levels.AddPoints(150);
        game.Wallet.Spend(CurrencyIds.Hard, 10);

        // The steps add up to 0: 26 March, 28 March, then 31 March again. At each stop the season,
        // level, visit and quest progress must be as they were, so neither the way back nor the
        // return may count as a new day or season.
        foreach (var days in new[] { -5, 2, 3 })
        {
            game.JumpClock(TimeSpan.FromDays(days));
            PassHours(game, 0, how);
            Assert.Equal((1, 1, 1), (Pass(game).CurrentSeasonIndex, Pass(game).LevelIndex, Visits(game)));
            Assert.Equal(10, SpendingQuest(game).LastProgress);
        }
    }

    [Theory]
    [InlineData("2026-03-28 12:00Z", 15)]
    [InlineData("2026-10-24 11:00Z", 17)]
    public void The_day_turns_once_at_four_on_the_night_that_the_clocks_change(string saturdayNoon, int hoursToFour)
    {
        // The zone is built by hand so that the result does not depend on the time zone data of
        // the machine. The start is given in winter time and the end in summer time, as adjustment
        // rules expect.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            LastSunday(3, hour: 1),
            LastSunday(10, hour: 2)
        );
        var zone = TimeZoneInfo.CreateCustomTimeZone("Tarnwick", TimeSpan.Zero, "Tarnwick", "Winter", "Summer", [rule]);
        using var game = TestGame.Start(
            new TestGameOptions { Now = DateTimeOffset.Parse(saturdayNoon), TimeZone = zone }
        );
        var resets = 0;
        Pass(game).Quests.QuestsReset.Subscribe(() => resets++);
        game.Run(6);

        // Checks every hour and carries on to 24, so a turn that comes early, late or twice fails
        // at the hour where it happens.
        for (var hour = 1; hour <= 24; hour++)
        {
            PassHours(game, 1);
            var turns = hour >= hoursToFour ? 1 : 0;
            Assert.Equal((turns, 1 + turns), (resets, Visits(game)));
        }

        static TimeZoneInfo.TransitionTime LastSunday(int month, int hour) =>
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                DateTime.MinValue.AddHours(hour),
                month,
                5,
                DayOfWeek.Sunday
            );
    }

    [Fact]
    public void A_quest_loaded_as_completed_is_saved_when_it_is_claimed()
    {
        using var game = Start();
        game.Wallet.Spend(CurrencyIds.Hard, 30);
        // The restart makes the quest come back from the save already completed. Claiming it must
        // still write to the saved state, which the assertion reads directly and not through the
        // quest.
        game.Restart();

        SpendingQuest(game).ReceiveReward();

        Assert.Equal((int)QuestStatus.RewardReceived, game.State.SeasonPass.Quests.Quests[^1].Status);
    }

    [Fact]
    public void Nothing_is_dated_or_counted_until_the_pass_unlocks()
    {
        using var game = TestGame.Start(
            TestGameOptions.NewPlayer with
            {
                Now = Wednesday,
                TimeZone = TimeZoneInfo.Utc,
                Hard = 100,
            }
        );
        // Spent while the pass is locked, so these 10 must be missing from the progress of 5
        // checked after the unlock.
        game.Wallet.Spend(CurrencyIds.Hard, 10);
        Assert.Equal(SeasonSchedulerState.NotInitedDate, Pass(game).Scheduler.State.FirstSeasonStartDate);

        game.Get<UnlockFeatureService>().HandleUnlockFeatureTutorialStep(LockedFeatureTags.SeasonPass);
        game.Wallet.Spend(CurrencyIds.Hard, 5);
        Assert.Equal(5, SpendingQuest(game).LastProgress);

        // 13.1 hours after 15:00 is 04:06, so the daily reset must work for a pass that was
        // unlocked in the middle of a session.
        PassHours(game, 13.1);
        Assert.Equal(0, SpendingQuest(game).LastProgress);
    }

    [Fact]
    public void The_pass_is_reported_when_it_unlocks_at_each_level_each_claimed_quest_and_each_new_season()
    {
        using var game = TestGame.Start(
            TestGameOptions.NewPlayer with
            {
                Now = Wednesday,
                TimeZone = TimeZoneInfo.Utc,
                Hard = 1000,
                SendAnalytics = true,
            }
        );
        // Events sent during the start are skipped, leaving only what the steps below cause.
        var before = game.Analytics.Count;

        game.Get<UnlockFeatureService>().HandleUnlockFeatureTutorialStep(LockedFeatureTags.SeasonPass);
        Pass(game).Levels.AddLevels(2);
        var quest = Pass(game).Quests.Quests.Single(quest => quest.Target == SpendingQuest(game));
        // Spends exactly what the quest asks for, so that it can be claimed at once. The claim is
        // reported at level 3 and its points do not reach another level, or a further progress
        // line would appear.
        game.Wallet.Spend(CurrencyIds.Hard, SpendingQuest(game).GetTargetProgress());
        quest.Target.ReceiveReward();
        PassHours(game, 14 * 24);

        Assert.Equal(
            [
                "started_seasonpass 1",
                "progress_seasonpass 1 1",
                "progress_seasonpass 1 2",
                "progress_seasonpass 1 3",
                $"quest_seasonpass 1 3 {quest.Target.GetAnalyticsName()} daily",
                "started_seasonpass 2",
                "progress_seasonpass 2 1",
            ],
            game.Analytics.Skip(before)
                .Where(sent => sent.Name.Contains("seasonpass"))
                .Select(sent =>
                    string.Join(
                        ' ',
                        [
                            sent.Name,
                            .. sent.Parameters.TakeWhile(pair => pair.Key != "session").Select(pair => pair.Value),
                        ]
                    )
                )
        );
    }
}
