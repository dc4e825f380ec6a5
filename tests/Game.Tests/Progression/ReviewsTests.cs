/*
 * Checks how customer reviews become a rating and a change to the student stream, and how the
 * store's own review request ends. Each test starts its own game, drives a controller directly and
 * compares what it reports. The two halves are independent: the in-game rating lives in the school
 * state, while the store request goes through settings on the static platform object.
 */
using Engine.Services;
using Game.App;
using Game.Progression.Reviews;
using Game.Simulation.Enrollment;
using Game.Tutorials.Hard;
using GameLogic.Utils.Constants;

namespace Game.Tests.Progression;

public sealed class ReviewsTests
{
    [Fact]
    public void Every_rating_that_reviews_can_make_survives_a_start()
    {
        using var game = TestGame.Start();
        var count = game.Defs.Reviews.MaxReviewCount;
        // Whole-number division makes this strict. With a count of 3, one positive review stores
        // 100 * 1 / 3 = 33, and 33 * 3 / 100 truncates to 0, so a restore that rounds down would
        // lose the review.
        foreach (var positive in Enumerable.Range(0, count + 1))
        {
            game.Floor.State.School.Rating = 100 * positive / count;
            // A second controller is built by hand so that Initialize has to rebuild its reviews
            // from the rating just written to the state.
            var reviews = DependencyScope.Game.Inject(new ReviewsController());

            reviews.Initialize(game.Get<HardTutorialController>());

            Assert.Equal((count, positive), (reviews.Reviews.Count, reviews.Reviews.Count(review => review.Positive)));
            Assert.Equal(100 * positive / count, reviews.Rating);
        }
    }

    [Fact]
    public void Only_the_latest_reviews_count_and_only_a_changed_rating_moves_the_stream()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Definitions = defs =>
                    defs.Reviews = new()
                    {
                        MaxReviewCount = 2,
                        AdmissionEfficiencyPercent = new()
                        {
                            [0] = -20,
                            [50] = 0,
                            [90] = 25,
                        },
                    },
            }
        );
        var reviews = game.Get<ReviewsController>();
        var student = game.Get<StudentsStreamController>().SpawnStudent("Grade_1");
        List<float> modifiers = [];
        reviews.OnStreamTimeModifierChanged += modifiers.Add;

        // With room for two reviews, two unhappy ones mean 0%, then one happy makes 50% and two
        // make 100%, which uses the 90 entry. The second and fifth posts leave the rating alone,
        // so five posts raise three events.
        foreach (var happy in (bool[])[false, false, true, true, true])
            reviews.PostReview(
                student,
                "Location_01",
                "Grade_1",
                happy ? ReviewType.SuccessfulProcess : ReviewType.LongQueue
            );

        Assert.Equal([-0.2f, 0, 0.25f], modifiers);
    }

    [Theory]
    [InlineData(null, null, true, 1)]
    [InlineData("NoStore", null, false, 0)]
    [InlineData(null, "Busy", false, 1)]
    public void The_store_review_reports_its_outcome_and_is_not_asked_for_again_soon(
        string? requestError,
        string? launchError,
        bool success,
        int launches
    )
    {
        using var game = TestGame.Start();
        (Platform.StoreReview.RequestError, Platform.StoreReview.LaunchError) = (requestError, launchError);
        var reviews = game.Get<StoreReviewsController>();
        bool? outcome = null;

        reviews.StartRateUsProcess(result => outcome = result);
        game.RunUntil(() => outcome.HasValue);
        // Six days later the offer must still be withheld, after failures as well as after a
        // success.
        game.JumpClock(TimeSpan.FromDays(6));

        Assert.Equal(
            (success, launches, false),
            (outcome!.Value, Platform.StoreReview.Launches, reviews.IsRequestInProcess)
        );
        Assert.False(reviews.TryShowRateUsOffer());
    }
}
