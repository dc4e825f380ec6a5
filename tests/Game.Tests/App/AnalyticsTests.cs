using Definitions.Currencies;
using Engine.Services;
using Game.App.Analytics;
using Game.App.Restarts;

namespace Game.Tests.App;

public sealed class AnalyticsTests
{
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
        game.SoftRestart(GameRestartReason.FloorChange);
        game.SoftRestart();

        var sessions = game.Analytics.Where(sent => sent.Name == "session_start").ToList();
        Assert.Collection(
            sessions,
            first => Assert.Matches("^[0-9a-f]{64}_1$", (string)first.Parameters["session"]),
            third => Assert.EndsWith("_3", (string)third.Parameters["session"])
        );
        Assert.Equal(
            [.. game.Defs.Currencies.Currencies.Keys, "session", "rating", "level_number", "level_name", "time"],
            sessions[0].Parameters.Keys
        );
        Assert.Equal(game.Soft.ToString(), sessions[0].Parameters[CurrencyIds.Soft]);
    }

    [Fact]
    public void The_shipped_settings_send_nothing_and_only_log()
    {
        using var game = TestGame.Start();

        Assert.Empty(game.Analytics);
        Assert.False(Platform.Attribution.IsStarted);
        Assert.Contains(
            game.Logged,
            entry =>
                entry.Message.Contains("Event session_start (real event sending disabled in this build) with content: ")
        );
    }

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
        var before = game.Analytics.Count;

        if (rewarded)
            game.Get<AnalyticsService>().TrackRewardedAdSuccess(count, "plug");
        else
            game.Get<AnalyticsService>().TrackInterstitialAdSuccess(count, "plug");

        Assert.Equal(expected.Split(' '), game.Analytics.Skip(before).Select(sent => sent.Name));
    }

    [Fact]
    public void An_offer_event_is_sent_once_a_local_day_for_each_status()
    {
        using var game = TestGame.Start(Sending);
        bool Sends(string status)
        {
            var before = game.Analytics.Count;
            game.Get<AnalyticsService>().SendOfferEvent(status, "umbrella", "sku", "group");
            return game.Analytics.Count > before;
        }

        Assert.True(Sends("show"));
        game.JumpClock(TimeSpan.FromHours(2));
        Assert.False(Sends("show"));
        Assert.True(Sends("click"));
        game.JumpClock(TimeSpan.FromHours(1));
        Assert.True(Sends("show"));
    }

    [Fact]
    public void A_currency_event_needs_a_placement()
    {
        using var game = TestGame.Start(Sending);

        Assert.Throws<Exception>(() => game.Get<AnalyticsService>().TrackCurrencyGetEvent(CurrencyIds.Soft, 1, ""));
        Assert.DoesNotContain(game.Analytics, sent => sent.Name == "currencyget");
    }
}
