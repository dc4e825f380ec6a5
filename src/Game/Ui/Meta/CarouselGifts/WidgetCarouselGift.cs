/*
 * Keeps the gift button in step with the gifts controller and passes taps to it. BuildView draws
 * the current state, subscribes to the controller's events and starts a frame update. A state
 * change redraws the button through UpdateButton, while UpdateTimer only refreshes the countdown
 * text or the progress bar. CustomUninit removes both handlers, so the controller no longer calls
 * a widget that is gone.
 */
using Game.Progression.CarouselGifts;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.CarouselGifts;

/// <summary>The main screen's button for the gift that is in town.</summary>
public sealed partial class WidgetCarouselGift : Widget
{
    [Inject]
    private readonly CarouselGiftsController _carouselGiftsController = null!;

    private WidgetButton _widgetButton = null!;
    private Label _labelButtonTimer = null!;
    private RectNode _goMarker = null!;
    private RectNode _goWhiteButton = null!;
    private RectNode _goYellowButton = null!;
    private RectNode _goProgress = null!;
    private Image _imageProgress = null!;
    private CarouselGiftObject[] _goAnimatedObjects = [];
    private RectNode _goCompleted = null!;

    private Countdown Countdown => field ??= new(_localization);

    public void BuildView()
    {
        AddButton(_widgetButton, _carouselGiftsController.HandleViewClicked, ButtonStyle.Purple);
        // The events report later changes only, so the present state is drawn here.
        UpdateButton();
        _carouselGiftsController.GiftStateChanged += HandleGiftStateChanged;
        _carouselGiftsController.GiftViewed += HandleGiftViewed;
        EveryFrame(UpdateTimer);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _carouselGiftsController.GiftStateChanged -= HandleGiftStateChanged;
        _carouselGiftsController.GiftViewed -= HandleGiftViewed;
    }

    private void HandleGiftStateChanged(CarouseGiftState state) => UpdateButton();

    /// <summary>
    /// Viewing a gift affects nothing but the alert mark, so a full redraw is not needed.
    /// </summary>
    private void HandleGiftViewed() => _goMarker.SetActive(false);

    private void UpdateButton()
    {
        var gifts = _carouselGiftsController;
        foreach (var icon in _goAnimatedObjects)
            icon.Object.SetActive(icon.Type == gifts.GiftType);
        // With no gift on display the whole button is hidden, and the parts inside it need no
        // update.
        _widgetButton.SetActive(gifts.IsGiftDisplayed);
        if (!gifts.IsGiftDisplayed)
            return;

        // Before activation the yellow face shows, with the alert mark until the gift is viewed.
        // Afterwards the white face shows, with the progress bar while time is left and the check
        // mark at zero.
        var activated = gifts.IsGiftActivated;
        _goYellowButton.SetActive(!activated);
        _goWhiteButton.SetActive(activated);
        _goMarker.SetActive(!activated && !gifts.IsGiftViewed);
        _goCompleted.SetActive(activated && gifts.GiftTimer == 0);
        _goProgress.SetActive(activated && gifts.GiftTimer != 0);
    }

    private void UpdateTimer()
    {
        var gifts = _carouselGiftsController;
        if (!gifts.IsGiftDisplayed)
            return;
        // An offer shows its remaining time as text and a running gift as a filling bar: with 30
        // of 120 seconds left, the fill is 1 - 30 / 120 = 0.75.
        if (!gifts.IsGiftActivated)
            _labelButtonTimer.Text = Countdown.Format(TimeSpan.FromSeconds(gifts.GiftTimer));
        else if (gifts.GiftTimer > 0)
            _imageProgress.FillAmount = 1 - gifts.GiftTimer / (float)gifts.CurrentGiftDef.RewardTime.TotalSeconds;
    }
}
