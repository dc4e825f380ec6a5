/*
 * Drives the office dialog and its tabs for enrolment, promotion, statistics and reviews, checking
 * that their texts keep up with the game while the dialog stays open. Each test starts its own
 * game, often with definitions trimmed so that a limit is reached in a few steps, then enters
 * through the HUD button or ShowOfficeUI, whose argument picks the tab. Widget texts are compared
 * with values read from the controllers rather than with fixed numbers wherever the game computes
 * them.
 */
using Game.Progression.Boosters;
using Game.Progression.Offers;
using Game.Progression.Reviews;
using Game.Simulation.Learning;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.Attraction;
using Game.Ui.Foundation.Hud;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Locations.Office;
using Game.Ui.Locations.Statistics;
using Game.Ui.Locations.Tabs;
using Game.Ui.Meta.Offers;

namespace Game.Tests.Ui.Locations;

public sealed class OfficeTests
{
    [Fact]
    public void The_stream_is_upgraded_to_its_last_level_and_the_figures_follow()
    {
        using var game = QuietSchool.Start(
            BuiltSchool.UpTo("Location_01"),
            floor =>
            {
                // Leaves two levels, so a single upgrade reaches the last: with five,
                // RemoveRange(2, 3) drops the rest. The second level needs no prestige, so money
                // alone buys it.
                var levels = floor.Students.Stream.Levels;
                levels.RemoveRange(2, levels.Count - 2);
                levels[1].StudentsPerMinute = 40;
                levels[1].Prestige.Required = 0;
            },
            QuietSchool.Fortune
        );
        game.Tap<WidgetPromotionButton>();
        game.TapText("Figures");
        Assert.Contains("0 people/min", game.Texts<WidgetTabStatistics>());
        Assert.Contains("<sprite name=Icon_SoftCurrency> 0", game.Texts<WidgetTabStatistics>());
        Assert.False(game.IsOpen<WidgetBannerNoAds>());

        game.Tap(game.Views<WidgetTabButton>()[0]);
        game.Tap(TutorialElements.EnrollmentUpgradeButton);
        // Taken from the stream itself, as the real rate may exceed the level's 40, and cut to a
        // whole number the way the labels show it.
        var rate = (int)game.Stream.RealStudentsAmountPerMinute;
        Assert.True(rate >= 40);
        Assert.Contains("2/2", game.Texts<WidgetTabEnrollment>());
        Assert.Contains($"{rate} per minute", game.Texts<WidgetTabEnrollment>());
        Assert.DoesNotContain("UPGRADE", game.Texts<WidgetTabEnrollment>());

        game.TapText("Figures");
        game.Run(0.2);
        Assert.Contains($"{rate} people/min", game.Texts<WidgetTabStatistics>());
        game.Tap(TutorialElements.OfficeCloseDialogButton);
        game.RunUntil(() => !game.IsOpen<DialogOfficeUI>(), 1);
    }

    [Fact]
    public void The_promotion_runs_for_an_advertisement_and_locks_after_its_last_run()
    {
        // Two runs of five seconds each, so running the game for six always outlasts one. The
        // first leaves 2 - 1 = 1 run, and the second locks the promotion.
        using var game = QuietSchool.Start(change: floor =>
            (floor.Promotion.ActivateCountLimit, floor.Promotion.Duration) = (2, TimeSpan.FromSeconds(5))
        );
        game.Get<ViewBuilderManager>().ShowOfficeUI(0);

        Promote();
        Assert.Contains("In full swing!", game.Texts<WidgetPromotion>());
        game.Run(6);
        Assert.Contains("Runs left: 1", game.Texts<WidgetPromotion>());

        Promote();
        game.Run(6);
        Assert.Contains("Next one in", game.Texts<WidgetPromotion>());
        Assert.False(game.IsOpen<WidgetAdsButtonsView>());

        // The HUD button waves only at a promotion that could start.
        var badge = game.View<WidgetPromotionButton>().Node.GetInChildren<AnimatedButtonIcon>()!;
        // The wait of 40 is the same as in the check after unlocking, where the badge does wave,
        // so its silence here is meaningful.
        Assert.False(game.TryRunUntil(() => badge.IsActive, 40));

        // Ends the lock at once instead of waiting it out, and the next update restores both runs.
        game.Get<PromotionController>().State.UnavailableTime = WallClock.Now;
        game.Run(1);
        Assert.Contains("Runs left: 2", game.Texts<WidgetPromotion>());
        game.RunUntil(() => badge.IsActive, 40);

        void Promote()
        {
            game.Tap<WidgetAdsButtonsView>();
            game.WatchAd();
        }
    }

    [Fact]
    public void Reviews_are_listed_once_newest_first_with_complaints_mirrored()
    {
        // A middling rating is set before the game starts, so that there are reviews to list.
        using var game = QuietSchool.Start(
            BuiltSchool.UpTo("Location_02") + ((state, _) => state.Floors.Map["Floor_1"].School.Rating = 50)
        );
        var reviews = game.Get<ReviewsController>();
        game.Get<ViewBuilderManager>().ShowOfficeUI(1);
        // Leaving the tab and returning must not add the rows a second time.
        game.TapText("Figures");
        game.TapText("Reviews");

        // Guards the comparison below, which two empty lists would pass.
        Assert.NotEmpty(reviews.Reviews);
        // The controller keeps the oldest first, hence Reverse. A complaint is recognised by its
        // row being flipped, with a negative X scale.
        Assert.Equal(
            reviews.Reviews.Reverse().Select(review => (reviews.GetReviewLocalizationText(review), review.Positive)),
            game.Views<WidgetTabReview>().Select(row => (TestGame.TextsOf(row.Node)[0], row.Node.LocalScale.X > 0))
        );
    }

    [Fact]
    public void The_statistics_list_every_classroom_or_block_bought_or_not()
    {
        using var game = QuietSchool.UpTo("Dormitory_01");
        List<LeveledLocationController> rooms = [.. game.Rooms.Locations.OfType<LeveledLocationController>()];
        game.Get<ViewBuilderManager>().ShowOfficeUI(2);
        Assert.Equal(rooms.Count(room => room.IsObtained), game.Views<WidgetLearningLocationStats>().Count);
        Assert.Equal(rooms.Count, game.Views<WidgetLocationStats>().Count);

        var heights = new HashSet<float>();
        // Goes to the hostels and back twice. One distinct height at the end means that filling
        // the list again neither stretched nor shrank it.
        for (var i = 0; i < 2; i++)
        {
            game.Tap("HostelsButton");
            heights.Add(game.View<WidgetDormitoryStats>().RectNode.Size.Y);
            Assert.Contains(game.Texts<WidgetDormitoryStats>(), text => text.Contains(">Checks in: </color>"));
            Assert.Single(game.Views<WidgetLockedDormitoryStats>());
            Assert.Equal(
                game.Dormitory.Blocks[0].Rooms.Count(room => room.IsObtained),
                game.Views<WidgetDormitoryRoomStats>().Count
            );
            game.Tap("ClassroomsButton");
        }
        Assert.Single(heights);
    }

    [Fact]
    public void The_offline_limit_grows_as_soon_as_its_offer_is_bought()
    {
        using var game = TestGame.Start();
        game.Get<ViewBuilderManager>().ShowOfficeUI(2);
        var before = Limit();
        game.Tap("IncreaseButton");
        game.View<DialogOfferOfflineIncome>();
        // Processes the offer directly, without a payment, while the statistics are open; they
        // have to pick up the new limit by themselves.
        game.Get<OffersController>().ProcessorsMap[OfferIds.OfflineTimeExtendOfferId].Process();

        game.RunUntil(() => Limit() != before, 5);
        Assert.DoesNotContain("Extend", game.Texts<WidgetTabStatistics>());

        // Single also requires exactly one line that starts with "Earns", so a lost or doubled
        // line fails here.
        string Limit() => game.Texts<WidgetTabStatistics>().Single(text => text.StartsWith("Earns"));
    }
}
