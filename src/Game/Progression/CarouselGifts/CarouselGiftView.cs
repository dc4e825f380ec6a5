/*
 * Turns a gift's state into what is seen and clickable. Init picks the floor's flags and hides the
 * gift, then UpdateView applies each new state to the collider, the content and the animator in
 * turn. Subclasses override the last two and the per-frame hook, and the scene half of the class
 * fills the fields, so a view has to come from a factory.
 */
using Engine.Animation;
using Engine.Picking;

namespace Game.Progression.CarouselGifts;

/// <summary>One kind of gift on its square in the city.</summary>
public partial class CarouselGiftView(CarouselGiftType type) : Component
{
    protected const string AnimationState = "AnimationState";

    protected Animator? _animator;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    private readonly CarouselGiftType _type = type;
    private BoxCollider _collider = null!;
    private Node[] _goActiveObjectsByFloor = [];
    private Node _goContent = null!;
    private CarouselGiftIndicatorView _indicatorView = null!;

    public CarouselGiftType Type => _type;

    public void Init(int floorIndex)
    {
        // A floor index beyond the built groups leaves all flags hidden.
        foreach (var (index, group) in _goActiveObjectsByFloor.Index())
            group.SetActive(index == floorIndex);
        UpdateCollider(CarouseGiftState.InactiveTimeStarted);
        UpdateContent(CarouseGiftState.InactiveTimeStarted);
    }

    public void UpdateView(CarouseGiftState state)
    {
        UpdateCollider(state);
        UpdateContent(state);
        UpdateAnimator(state);
    }

    protected virtual void UpdateContent(CarouseGiftState state)
    {
        _goContent.SetActive(IsShownIn(state));
        _indicatorView.SetTimerActive(state == CarouseGiftState.RewardTimeStarted);
        // Drops the coroutine of the previous state, since two shown states in a row would
        // otherwise update the view twice per frame.
        _processAggregator.Uninit();
        if (_goContent.ActiveSelf)
            _processAggregator.RegisterCoroutine(UpdateWhileShown());
    }

    protected virtual void CustomActiveUpdate() { }

    protected virtual void UpdateAnimator(CarouseGiftState state)
    {
        // Both offered and ripening give 1, so a craft that has arrived does not arrive again. The
        // inactive state gives null, which lets the departure begun by GiftEnded play on when the
        // next phase is announced at once.
        int? value = state switch
        {
            CarouseGiftState.ActiveTimeStarted or CarouseGiftState.RewardTimeStarted => 1,
            CarouseGiftState.RewardTimeEnded => 2,
            CarouseGiftState.GiftEnded => 3,
            _ => null,
        };
        if (value is not null)
            _animator?.SetInteger(AnimationState, value.Value);
    }

    /// <summary>
    /// The aggregator may be null if the view is destroyed before injection.
    /// </summary>
    protected override void OnDestroy() => _processAggregator?.Uninit();

    private static bool IsShownIn(CarouseGiftState state) =>
        state is not (CarouseGiftState.InactiveTimeStarted or CarouseGiftState.GiftEnded);

    private void UpdateCollider(CarouseGiftState state) => _collider.Enabled = IsShownIn(state);

    private IEnumerator UpdateWhileShown()
    {
        // Runs until Uninit ends it, at the next state or on destruction.
        while (true)
        {
            CustomActiveUpdate();
            _indicatorView.UpdateView();
            yield return null;
        }
    }
}
