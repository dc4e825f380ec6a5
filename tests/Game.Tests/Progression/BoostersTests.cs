/*
 * Checks three features that depend on time: the promotion, the income window opened by
 * advertisements and the pacing of interstitials. Each test starts its own game and passes time by
 * playing on, by jumping the wall clock or by restarting after a closed period, which shows the
 * clock that each limit follows.
 */
using Game.Progression.Boosters;
using Game.Progression.Interstitials;
using Game.Progression.Offers;

namespace Game.Tests.Progression;

public sealed class BoostersTests
{
    [Fact]
    public void A_promotion_runs_in_game_time_and_its_lock_passes_on_the_wall_clock()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Definitions = defs =>
                    defs.Floors.Map["Floor_1"].Promotion = new()
                    {
                        Duration = TimeSpan.FromSeconds(5.7),
                        ActivateCountLimit = 2,
                        ActivateTimeLimit = TimeSpan.FromHours(2),
                        IncreaseStudentsStreamPercent = 100,
                        DecreaseStudentsProcessingTimePercent = 50,
                    },
            }
        );
        game.Get<PromotionController>().Run();
        // One of the two activations is still left here; the second call uses it up and starts the
        // lock.
        Assert.False(game.Get<PromotionController>().IsUnavailable);
        game.Get<PromotionController>().Run();

        // The closed hour is far longer than the promotion's 5.7 seconds, yet the promotion is
        // still on afterwards, because that hour was not played.
        game.Restart(closedFor: TimeSpan.FromHours(1));
        var promotion = game.Get<PromotionController>();
        Assert.Equal(
            (1, 0.5f, true),
            (promotion.StudentStreamMultiplier, promotion.StudentProcessingTimeMultiplier, promotion.IsUnavailable)
        );

        // Together with the closed hour this makes up the two hours of ActivateTimeLimit, so the
        // lock ends.
        game.JumpClock(TimeSpan.FromHours(1));
        game.Run(5);
        // The stream value is 0 without a promotion, and 1 with the 100 percent increase. The
        // processing value is a factor, so it rests at 1.
        Assert.Equal(
            (0, 1, false),
            (promotion.StudentStreamMultiplier, promotion.StudentProcessingTimeMultiplier, promotion.IsUnavailable)
        );
    }

    [Fact]
    public void The_income_window_grows_to_its_cap_and_reports_opening_and_closing()
    {
        using var game = TestGame.Start();
        var boost = game.Get<AdsIncomeMultiplierController>();
        List<bool> changes = [];
        boost.OnActiveStateChanged += changes.Add;

        // Fifty calls are far more than the window can hold, so the end must stop at MaxTime from
        // now.
        for (var i = 0; i < 50; i++)
            boost.Extend();
        Assert.Equal(
            (boost.MaxTime, 2, false),
            (boost.EndTime - WallClock.Now, boost.Multiplier, boost.IsAdsAvailable)
        );
        // Calls made at the cap are not counted as views: 3 of the 50 are.
        Assert.Equal(3, game.State.AdsIncomeMultiplier.AdsViewedCount);

        // A short run on either side of the jump gives the controller frames with the window open
        // and frames after its end.
        game.Run(0.1);
        game.JumpClock(boost.MaxTime);
        game.Run(0.1);
        Assert.Equal([true, false], changes);
        Assert.Equal(1, boost.Multiplier);
    }

    [Fact]
    public void Interstitials_wait_for_their_room_and_interval_and_stop_after_a_purchase()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Definitions = defs =>
                    defs.InterstitialAds.Intervals = [
                        new()
                        {
                            FloorId = "Floor_1",
                            LocationId = "Location_02",
                            Interval = TimeSpan.FromSeconds(5),
                        },
                    ],
            }
        );
        var pacing = game.Get<InterstitialAdsController>();
        Assert.False(pacing.IsEnabled);
        game.Floor.State.Locations.LearningLocations["Location_02"].IsObtained = true;
        // The location was marked as obtained directly in the state, so the test itself asks the
        // controller to look up its interval again.
        pacing.UpdateInterval();

        // The attempt after 1 second is too early for the 5-second interval, and the count is
        // still 0 before the second attempt. That one comes after 6 seconds and opens the
        // advertisement watched below.
        foreach (var wait in (double[])[1, 5])
        {
            game.Run(wait);
            Assert.Equal(0, game.State.AdsData.InterstitialAdsWatchCount);
            pacing.TryShowInterstitialAd("location_dialog");
        }

        game.WatchAd();
        Assert.Equal(1, game.State.AdsData.InterstitialAdsWatchCount);
        game.Get<OffersController>().ProcessorsMap[OfferIds.StarterPackOfferId].Process();
        Assert.False(pacing.IsEnabled);
    }
}
