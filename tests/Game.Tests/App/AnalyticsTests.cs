/*
 * Checks which analytics events a running test game records, how often, and with which parameters.
 * Many of the tests start a game from the shared Sending options, note how many events there are,
 * act, and look only at the events past that count, because the start itself already sends
 * session_start. The catalogue test joins two tables by key: Catalogue says what an event must
 * look like and Calls says how to cause it, so a new event needs an entry in both. Situation holds
 * the parameters that close each of those events.
 */
using Definitions.Currencies;
using Engine.Services;
using Game.App.Ads;
using Game.App.Analytics;
using Game.App.Restarts;
using Game.Progression.Quests;
using Game.Progression.Wallet;
using Game.Simulation.Economy;
using IntegerMath;

namespace Game.Tests.App;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The fixed zone at UTC+9 keeps the day checks independent of the machine's own zone. The
    /// balance of 40 is also relied on below, where spending 15 must report a total of 25.
    /// </summary>
    private static readonly TestGameOptions Sending = new()
    {
        SendAnalytics = true,
        Soft = 40,
        TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East"),
    };

    [Fact]
    public void A_session_starts_with_the_wallet_and_the_launch_count_but_not_on_a_floor_change()
    {
        using var game = TestGame.Start(Sending);
        // A floor change sends no session_start but still moves the launch number on: the start is
        // 1, the floor change is 2, and the soft restart is 3. The second recorded session
        // therefore ends in "_3", not "_2".
        game.SoftRestart(GameRestartReason.FloorChange);
        game.SoftRestart();

        var sessions = game.Analytics.Where(sent => sent.Name == "session_start").ToList();
        // Assert.Collection takes one check for each element, so it also demands exactly two
        // sessions. The first identifier must be 64 lower-case hexadecimal digits, an underscore
        // and the launch number.
        Assert.Collection(
            sessions,
            first => Assert.Matches("^[0-9a-f]{64}_1$", (string)first.Parameters["session"]),
            third => Assert.EndsWith("_3", (string)third.Parameters["session"])
        );
        // The comparison is ordered: the currencies come first, in the order of the definitions,
        // and the situation follows them.
        Assert.Equal(
            [.. game.Defs.Currencies.Currencies.Keys, "session", "rating", "level_number", "level_name", "time"],
            sessions[0].Parameters.Keys
        );
        // The first session's balance is compared with the balance after both restarts, which
        // holds only as long as neither restart changes the wallet.
        Assert.Equal(game.Soft.ToString(), sessions[0].Parameters[CurrencyIds.Soft]);
    }

    [Fact]
    public void The_shipped_settings_send_nothing_and_only_log()
    {
        // Started without options, so SendAnalytics keeps its default. The event is still put
        // together and logged with its content; only the sending is left out.
        using var game = TestGame.Start();

        Assert.Empty(game.Analytics);
        Assert.False(Platform.Attribution.IsStarted);
        Assert.Contains(
            game.Logged,
            entry =>
                entry.Message.Contains("Event session_start (real event sending disabled in this build) with content: ")
        );
    }

    /// <summary>
    /// A milestone adds events after the plain finish event. Rewarded count 10 gives Rewarded_10,
    /// and also rv_10_d0 at 23 hours but no longer at 25. Count 15 is no milestone and gives only
    /// rv_finish. Interstitials have milestones of their own: 20 is one, 10 is not.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 23, "rv_finish rv_10_d0 Rewarded_10")]
    [InlineData(true, 10, 25, "rv_finish Rewarded_10")]
    [InlineData(true, 40, 0, "rv_finish Rewarded_40")]
    [InlineData(true, 15, 0, "rv_finish")]
    [InlineData(false, 20, 23, "it_finish IT20_d0 IT20")]
    [InlineData(false, 20, 25, "it_finish IT20")]
    [InlineData(false, 10, 25, "it_finish")]
    public void Advertisement_milestones_count_the_first_day_in_any_time_zone(
        bool rewarded,
        int count,
        int hoursPlayed,
        string expected
    )
    {
        using var game = TestGame.Start(Sending);
        game.JumpClock(TimeSpan.FromHours(hoursPlayed));
        // Counted after the clock jump, so that events caused by the jump itself are not taken for
        // milestones.
        var before = game.Analytics.Count;

        if (rewarded)
            game.Get<AnalyticsService>().TrackRewardedAdSuccess(count, "plug");
        else
            game.Get<AnalyticsService>().TrackInterstitialAdSuccess(count, "plug");

        // The order matters as well: the finish event, then the first-day event where there is
        // one, then the milestone.
        Assert.Equal(expected.Split(' '), game.Analytics.Skip(before).Select(sent => sent.Name));
    }

    [Fact]
    public void An_offer_event_is_sent_once_a_local_day_for_each_status()
    {
        using var game = TestGame.Start(Sending);
        // Tells whether the call added an event, by comparing the count before and after it. The
        // other arguments stay the same, so only the status and the clock decide.
        bool Sends(string status)
        {
            var before = game.Analytics.Count;
            game.Get<AnalyticsService>().SendOfferEvent(status, "umbrella", "sku", "group");
            return game.Analytics.Count > before;
        }

        // Two hours on it is still the same local day, so a second "show" is held back, while
        // "click" goes out because each status is remembered by itself. One more hour brings the
        // next local day, and "show" is sent again.
        Assert.True(Sends("show"));
        game.JumpClock(TimeSpan.FromHours(2));
        Assert.False(Sends("show"));
        Assert.True(Sends("click"));
        game.JumpClock(TimeSpan.FromHours(1));
        Assert.True(Sends("show"));
    }

    [Fact]
    public void A_floor_is_reported_once_as_the_total_prestige_first_reaches_it_and_every_floor_passed_at_once()
    {
        // The built school gives the current floor some prestige of its own, which the check below
        // confirms before the totals are set.
        using var game = TestGame.Start(Sending with { State = BuiltSchool.UpTo("Location_02") });
        var prestige = game.Get<PrestigeController>();
        var (second, third) = (
            game.Defs.Floors.Map["Floor_2"].MinTotalPrestigeToUnlock,
            game.Defs.Floors.Map["Floor_3"].MinTotalPrestigeToUnlock
        );
        IEnumerable<string> Reached() =>
            game.Analytics.Where(sent => sent.Name == "level").Select(sent => (string)sent.Parameters["floor_number"]);
        // Brings the total prestige to an exact number by giving Floor_3 whatever the current
        // floor does not supply, then recalculating. With a floor prestige of 30 and a wanted
        // total of 100, Floor_3 is given 70. The recalculation is what can send the level events.
        void TopUpTo(GameInteger total)
        {
            game.State.Floors.Map["Floor_3"].LastReachedPrestige = total - prestige.FloorPrestige;
            prestige.RecalculateTotalPrestige();
        }
        Assert.True(prestige.FloorPrestige > 0);

        // One below the threshold reports nothing, reaching it reports Floor_2, and one above it
        // does not report the floor again.
        TopUpTo(second - 1);
        Assert.Empty(Reached());
        TopUpTo(second);
        TopUpTo(second + 1);
        Assert.Equal(["2"], Reached());

        // Only the step from the old total to the new one counts. After falling below the second
        // threshold, the jump to the third passes both, so Floor_2 is reported once more and
        // Floor_3 follows it. The fall itself sends nothing.
        TopUpTo(second - 1);
        TopUpTo(third);
        Assert.Equal(["2", "2", "3"], Reached());
    }

    [Fact]
    public void A_currency_event_needs_a_placement()
    {
        using var game = TestGame.Start(Sending);

        // Assert.Throws accepts exactly Exception and no derived type, so a more specific
        // exception would need a change here. The next check shows that the event was not sent
        // before the throw.
        Assert.Throws<Exception>(() => game.Get<AnalyticsService>().TrackCurrencyGetEvent(CurrencyIds.Soft, 1, ""));
        Assert.DoesNotContain(game.Analytics, sent => sent.Name == "currencyget");
    }

    /// <summary>
    /// Each row gives the key into Calls, the expected event name, and the event's own parameter
    /// names in order, separated by spaces. A blank third column means that the event carries only
    /// the situation. Renaming or reordering a parameter has to be followed here.
    /// </summary>
    public static TheoryData<string, string, string> Catalogue =>
        new()
        {
            { "card", "card_get", "character_name value total placement placement_type" },
            { "offer", "offer", "status offer_id sku sku_group placement_type" },
            { "tutorial", "tutorial", "group step step_name" },
            { "tutorial finish", "tutorial_finish", "" },
            { "soft tutorial", "soft_tutorial", "tutorial_name step step_name" },
            { "quest", "quest", "status quest_number quest_name quest_type" },
            { "no ads", "rewarded_get", "placement placement_type" },
            { "test", "test", "" },
            { "daily bonus", "daily_bonus", "day_number" },
            { "infected", "spy_infected", "status infected_type" },
            { "rewarded fail", "rv_error", "placement error_type error_code network" },
            { "rewarded start", "rv_start", "placement placement_type" },
            { "rewarded click", "rv_click", "placement placement_type" },
            { "rewarded shown", "rv_show", "placement placement_type" },
            { "interstitial fail", "it_error", "placement error_type error_code network" },
            { "interstitial start", "it_start", "placement placement_type" },
            { "level step", "level_step", "level_sub_name level_sub level_sub_type rating_change" },
            { "currency get", "currencyget", "placement currency_type currency_name value total placement_type" },
            {
                "currency spend",
                "currencyspend",
                "placement item currency_type currency_name value total placement_type"
            },
            { "level", "level", "floor_number floor_name" },
            { "manager upgrade", "character_upgrade", "character_name character_level" },
            { "mission", "hq_missions", "hq_status hq_room hq_reward_name hq_reward_amount" },
            { "season start", "started_seasonpass", "seasonpass_id" },
            { "season progress", "progress_seasonpass", "seasonpass_id seasonpass_level" },
            { "season quest", "quest_seasonpass", "seasonpass_id seasonpass_level quest_id quest_type" },
        };

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void Every_event_carries_its_own_parameters_in_order_then_the_situation(
        string call,
        string name,
        string parameters
    )
    {
        using var game = TestGame.Start(Sending);
        var analytics = game.Get<AnalyticsService>();
        var before = game.Analytics.Count;

        // A row whose key is missing from Calls fails here with a KeyNotFoundException.
        Calls[call](game, analytics);

        // The call must send exactly one event; a milestone or a follow-up event would fail the
        // test.
        var sent = Assert.Single(game.Analytics.Skip(before));
        Assert.Equal(name, sent.Name);
        // RemoveEmptyEntries matters for the rows without parameters: splitting their text would
        // otherwise give one blank name instead of none.
        Assert.Equal(
            [.. parameters.Split(' ', StringSplitOptions.RemoveEmptyEntries), .. Situation],
            sent.Parameters.Keys
        );
    }

    [Fact]
    public void Event_values_are_the_ones_the_reports_are_read_by()
    {
        using var game = TestGame.Start(Sending);
        var analytics = game.Get<AnalyticsService>();
        var before = game.Analytics.Count;

        // A currency that the event does not know is reported as "unknown" rather than refused,
        // and the clicked flag becomes the status "click" or "show".
        analytics.TrackInfectedPedestrian(clicked: true, "Currency_Gold");
        analytics.TrackInfectedPedestrian(clicked: false, CurrencyIds.Manager);
        // Season and level are passed as zero-based indexes and reported from one: 2 and 4 become
        // "3" and "5".
        analytics.TrackSeasonPassQuest(2, 4, "Visit", isDaily: true);
        // The event carries only the number from the floor's identifier, "2", beside the name
        // label from the definitions.
        analytics.TrackLevel("Floor_2");
        analytics.TrackRewardedAdFail("plug", AdsFailedAction.Display, 7, "net");
        // This event comes from the wallet, not from a direct analytics call. The total is the
        // balance after the purchase, 40 - 15 = 25, and the placement "shop_dialog" gives the
        // placement type "main".
        game.Wallet.Spend(CurrencyIds.Soft, 15, new CurrencySpendEventData("shop_dialog", "add_slot"));

        // The checks follow the order of the six calls above, and each call must have sent exactly
        // one event.
        Assert.Collection(
            game.Analytics.Skip(before),
            sent => Assert.Equal(("click", "unknown"), (sent.Parameters["status"], sent.Parameters["infected_type"])),
            sent => Assert.Equal(("show", "manager"), (sent.Parameters["status"], sent.Parameters["infected_type"])),
            sent =>
                Assert.Equal(
                    ("3", "5", "daily"),
                    (
                        sent.Parameters["seasonpass_id"],
                        sent.Parameters["seasonpass_level"],
                        sent.Parameters["quest_type"]
                    )
                ),
            sent =>
                Assert.Equal(
                    ("2", game.Defs.Floors.Map["Floor_2"].NameLabel),
                    (sent.Parameters["floor_number"], sent.Parameters["floor_name"])
                ),
            sent => Assert.Equal(("Display", "7"), (sent.Parameters["error_type"], sent.Parameters["error_code"])),
            sent =>
                Assert.Equal(
                    ("15", "25", CurrencyIds.Soft, "main"),
                    (
                        sent.Parameters["value"],
                        sent.Parameters["total"],
                        sent.Parameters["currency_name"],
                        sent.Parameters["placement_type"]
                    )
                )
        );
    }

    /// <summary>
    /// The order is part of the check: these names follow an event's own parameters, and
    /// session_start puts the currencies before them.
    /// </summary>
    private static readonly string[] Situation = ["session", "rating", "level_number", "level_name", "time"];

    /// <summary>
    /// The arguments only need to be valid enough for the event to be sent, since the catalogue
    /// test reads names and not values. The game is passed along for calls that need one of its
    /// controllers, as "quest" does.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame, AnalyticsService>> Calls = new()
    {
        ["card"] = (game, analytics) => analytics.SendCardGetEvent(new("Manager", 2, 5, "shop_dialog")),
        ["offer"] = (game, analytics) => analytics.SendOfferEvent("show", "umbrella", "sku", "group"),
        ["tutorial"] = (game, analytics) => analytics.SendTutorialStart("Introduction", 3, "Speech"),
        ["tutorial finish"] = (game, analytics) => analytics.SendTutorialFinish(),
        ["soft tutorial"] = (game, analytics) => analytics.SendSoftTutorial("Managers", 1, "Click"),
        ["quest"] = (game, analytics) => analytics.SendCurrentQuestChanges(game.Get<QuestsController>(), "start"),
        ["no ads"] = (game, analytics) => analytics.TrackNoAdsReward("plug"),
        ["test"] = (game, analytics) => analytics.SendTest(),
        ["daily bonus"] = (game, analytics) => analytics.TrackDailyBonus(3),
        ["infected"] = (game, analytics) => analytics.TrackInfectedPedestrian(clicked: false, CurrencyIds.Hard),
        ["rewarded fail"] = (game, analytics) => analytics.TrackRewardedAdFail("plug", AdsFailedAction.Load, 3, "net"),
        ["rewarded start"] = (game, analytics) => analytics.TrackRewardedAdStart("plug"),
        ["rewarded click"] = (game, analytics) => analytics.TrackRewardedAdClick("plug"),
        ["rewarded shown"] = (game, analytics) => analytics.TrackRewardedAdShown("plug"),
        ["interstitial fail"] = (game, analytics) =>
            analytics.TrackInterstitialAdFail("plug", AdsFailedAction.Canceled, 0, "net"),
        ["interstitial start"] = (game, analytics) => analytics.TrackInterstitialAdStart("plug"),
        ["level step"] = (game, analytics) => analytics.TrackLevelStep("Location_01", "add_slot", "2", 10),
        ["currency get"] = (game, analytics) => analytics.TrackCurrencyGetEvent(CurrencyIds.Soft, 5, "shop_dialog"),
        ["currency spend"] = (game, analytics) =>
            analytics.SendCurrencySpendEvent(CurrencyIds.Soft, 5, "location_dialog", "add_slot"),
        ["level"] = (game, analytics) => analytics.TrackLevel("Floor_2"),
        ["manager upgrade"] = (game, analytics) => analytics.TrackManagerUpgrade("Manager", 2),
        ["mission"] = (game, analytics) => analytics.TrackMission("available", 1, "currency", "5"),
        ["season start"] = (game, analytics) => analytics.TrackSeasonPassStart(0),
        ["season progress"] = (game, analytics) => analytics.TrackSeasonPassProgress(0, 1),
        ["season quest"] = (game, analytics) => analytics.TrackSeasonPassQuest(0, 1, "Visit", isDaily: false),
    };
}
