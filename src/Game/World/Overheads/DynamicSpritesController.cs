/*
 * Listens to reviews, student reactions and processing slots, and asks DynamicSpritesView for the
 * matching sprite. Initialize finds and initialises the view first, because the handlers use it,
 * and then subscribes. The review and slot subscriptions are each registered with an action that
 * undoes them.
 */
using Game.Progression.Reviews;
using Game.Simulation.Core;
using Game.Simulation.Processing;
using Game.World.Students;

namespace Game.World.Overheads;

/// <summary>Turns reviews, reactions and the start of work into sprites over the students.</summary>
public sealed class DynamicSpritesController : GameDomainController
{
    [Inject]
    private readonly ReviewsController _reviewsController = null!;

    [Inject]
    private readonly StudentsController _studentsController = null!;

    private DynamicSpritesView _view = null!;

    public void Initialize()
    {
        _view = Stage.Find<DynamicSpritesView>()!;
        _view.Init();
        _reviewsController.OnNewReviewPosted += HandleNewReviewPosted;
        _subscribeAggregator.AddSubscription(
            _reviewsController,
            () => _reviewsController.OnNewReviewPosted -= HandleNewReviewPosted
        );
        _subscribeAggregator.ListenGameEvent(_studentsController.OnStudentReaction, HandleStudentReaction);
        BindProcessingSlots();
    }

    /// <summary>
    /// Goes through the slots of all locations once, when Initialize runs. The lambda captures its
    /// own slot on each turn of the loop, so each is unsubscribed from the right one.
    /// </summary>
    private void BindProcessingSlots()
    {
        foreach (var slot in _locationsController.Locations.SelectMany(room => room.Slots))
        {
            slot.ProcessingStarted += HandleSlotProcessingStarted;
            _subscribeAggregator.AddSubscription(slot, () => slot.ProcessingStarted -= HandleSlotProcessingStarted);
        }
    }

    private void HandleNewReviewPosted(Student student, Review review) =>
        _view.CreateReview(
            student,
            review,
            _reviewsController.GetReviewLocalizationText(review),
            Defs.CommonSettings.ReviewVisibleSeconds
        );

    private void HandleStudentReaction(Student student, Reaction reaction) =>
        _view.CreateStudentReaction(student, reaction);

    /// <summary>
    /// Makes a dial only for try numbers below 2; a slot that starts again with number 2 or more
    /// gets none.
    /// </summary>
    private void HandleSlotProcessingStarted(Slot slot, int tryNumber)
    {
        if (tryNumber < 2)
            _view.CreateSlotProcessing(slot);
    }
}
