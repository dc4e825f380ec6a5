/*
 * Rebuilds the tab's review list and rating bar from ReviewsController whenever the active state
 * is set, in either direction, or UpdateView is called directly. Nothing is updated in place: the
 * old views go, the percentages are worked out again, and one view per review is created and kept
 * in _views. That list is shared state between rebuilds, since it tells the next one what to
 * remove.
 */
using Game.Progression.Reviews;
using Game.Ui.Locations.Tabs;

namespace Game.Ui.Locations.Office;

/// <summary>What the students say, newest first, and the rating that it makes.</summary>
public sealed partial class WidgetTabReviews : WidgetTab
{
    private const int FullRating = 100;

    [Inject]
    private readonly ReviewsController _reviewsController = null!;

    private readonly List<WidgetTabReview> _views = [];

    private Image _imageRatingSlider = null!;
    private Label _labelPositiveRating = null!;
    private Label _labelNegativeRating = null!;
    private RectNode _containerReviewsScroll = null!;
    private RectNode _goNoReviews = null!;
    private ScrollView _scrollRect = null!;

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        UpdateView();
    }

    public void UpdateView()
    {
        // The views must be removed before the list is cleared, because nothing else here
        // remembers them.
        _views.ForEach(RemoveInnerView);
        _views.Clear();

        // A negative rating counts as full: -1 shows 100%, 0% and a full bar, while 70 shows 70%,
        // 30% and a fill of 0.7.
        var rating = _reviewsController.Rating < 0 ? FullRating : _reviewsController.Rating;
        _labelPositiveRating.Text = $"{rating}%";
        _labelNegativeRating.Text = $"{FullRating - rating}%";
        _imageRatingSlider.FillAmount = (float)rating / FullRating;

        foreach (var review in _reviewsController.Reviews.Reverse())
        {
            var text = _reviewsController.GetReviewLocalizationText(review);
            var view = review.Positive
                ? _viewBuilder.CreatePositiveReview(this, _containerReviewsScroll, text)
                : _viewBuilder.CreateNegativeReview(this, _containerReviewsScroll, text);
            if (!review.Positive)
                view.Node.LocalScale = WidgetTabReview.Mirrored;
            _views.Add(view);
        }
        _goNoReviews.SetActive(_views.Count == 0);
        _scrollRect.ScrollToTop();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _views.Clear();
    }
}
