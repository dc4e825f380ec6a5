/*
 * Keeps a capped list of recent reviews and derives from it the share of positive ones, in
 * percent. Initialize fills the list from the saved rating. After that PostReview adds one review
 * at a time, and both end in UpdateRating, which stores the new rating and raises the stream
 * modifier event. GetStreamTimeModiferPercent turns a rating into a percent through the admission
 * table.
 */
using System.Linq;
using AppSystems.Localization;
using Game.Simulation.Core;
using Game.Tutorials.Hard;
using Game.World.Students;

namespace Game.Progression.Reviews;

/// <summary>
/// The floor's latest reviews and the rating they make, which speeds or slows the student stream. Only the rating is
/// saved: a start invents reviews to match it.
/// </summary>
public sealed class ReviewsController : GameDomainController
{
    private const int ComplaintsPerFailure = 4;

    [Inject]
    private readonly LocalizationService _localization = null!;

    private readonly List<Review> _reviews = [];

    public event Action<float>? OnStreamTimeModifierChanged;
    public event Action<Student, Review>? OnNewReviewPosted;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Review> Reviews => _reviews;
    public int Rating => _floorService.State.School.Rating;

    private ReviewsDef Def => Defs.Reviews;

    public void Initialize(HardTutorialController hardTutorial)
    {
        // The saved rating must be read here before UpdateRating overwrites it. If no reviews are
        // made, the empty list gives a rating of 100.
        if (hardTutorial.IsFirstTutorialCompleted && Rating >= 0)
            GenerateReviews();
        // Forced, so that subscribers get a modifier at the start even when the rating has not
        // changed. They must subscribe before this call.
        UpdateRating(force: true);
    }

    public void PostReview(Student student, string locationId, string studentGrade, ReviewType type)
    {
        var review = AddReview(locationId, studentGrade, type);
        // Raised before UpdateRating, so a handler that reads Rating here still sees the value
        // from before this review.
        OnNewReviewPosted?.Invoke(student, review);
        UpdateRating(force: false);
    }

    /// <param name="modifierIndex">The row of the admission table in force.</param>
    public float GetStreamTimeModiferPercent(float rating, out int modifierIndex)
    {
        // Rows are keyed by threshold and must ascend, with a row for 0, since the loop stops at
        // the first threshold above the rating. With thresholds 0, 50 and 80, a rating of 60 takes
        // the row of 50 and index 1.
        var percent = Def.AdmissionEfficiencyPercent[0];
        modifierIndex = -1;
        foreach (var (threshold, value) in Def.AdmissionEfficiencyPercent)
        {
            if (threshold > rating)
                break;
            percent = value;
            modifierIndex++;
        }

        return percent;
    }

    public string GetReviewLocalizationText(Review review) =>
        _localization.GetLabelFormat(review.LabelId, _locationsController.GetLocationName(review.LocationId));

    private Review AddReview(string locationId, string studentGrade, ReviewType type)
    {
        var texts = _locationsController
            .LocationsMap.GetValueOrDefault(locationId)
            ?.Def.Reviews?.GetValueOrDefault(type)
            ?.Texts;
        var label = texts is { Count: > 0 } ? Rng.Pick(texts) : $"{locationId} {type} - is not found! ";
        var review = new Review(locationId, label, studentGrade, type == ReviewType.SuccessfulProcess);
        _reviews.Add(review);
        if (_reviews.Count > Def.MaxReviewCount)
            _reviews.RemoveAt(0);
        return review;
    }

    private void GenerateReviews()
    {
        // Rounding up undoes the rounding down in UpdateRating. With 30 reviews, 20 positive ones
        // give 66, and 66 * 30 / 100 = 19.8 becomes 20 again.
        var positive = (int)MathF.Ceiling(Rating * Def.MaxReviewCount / 100f);
        List<string> classrooms = [.. _locationsController.Learning.GetAvailableLocations()];
        List<string> rooms =
        [
            .. classrooms,
            .. _locationsController.IndependentSlots.GetAvailableIndependentSlotsLocations(),
        ];

        for (var i = 0; i < positive && classrooms.Count > 0; i++)
        {
            var room = Rng.Pick(classrooms);
            AddReview(room, _routeController.GetStudentGradeUpInLocation(room, null), ReviewType.SuccessfulProcess);
        }

        for (var i = positive; i < Def.MaxReviewCount && rooms.Count > 0; i++)
        {
            var room = Rng.Pick(rooms);
            var failed =
                _locationsController.CanStudentFailProcessingInLocation(room)
                && Rng.Range(0, ComplaintsPerFailure) == 0;
            AddReview(
                room,
                _routeController.GetStudentGradeInLocation(room),
                failed ? ReviewType.UnsuccessfulProcess : ReviewType.LongQueue
            );
        }

        // The oldest review is dropped first, so without mixing, the positive ones would all leave
        // before any negative one.
        IListExtensions.Shuffle(_reviews);
    }

    private void UpdateRating(bool force)
    {
        // Integer division rounds down: 2 positive out of 3 give 66.
        var rating = _reviews.Count == 0 ? 100 : 100 * _reviews.Count(review => review.Positive) / _reviews.Count;
        if (rating == Rating && !force)
            return;
        _floorService.State.School.Rating = rating;
        OnStreamTimeModifierChanged?.Invoke(GetStreamTimeModiferPercent(rating, out _) / 100);
    }
}
