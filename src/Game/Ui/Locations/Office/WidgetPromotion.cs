/*
 * Drives the promotion card through three states: ready to start, running, and locked until a
 * later time. BuildView fills the fixed texts from the promotion's definition and passes the
 * controller's Run to the ad button as its callback. The controller's events then move the card
 * between states through UpdateState, while UpdateTimers only refreshes the times and the progress
 * bar each frame.
 */
using System.Globalization;
using Game.Progression.Boosters;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Locations.Office;

/// <summary>Starts the floor's promotion for an advertisement, and shows its run and the lock that follows.</summary>
public sealed partial class WidgetPromotion : Widget
{
    [Inject]
    private readonly PromotionController _promotion = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    private Label _labelDescription = null!;
    private Label _labelIncreaseStudentStream = null!;
    private Label _labelDecreaseProcessingTime = null!;
    private Label _labelTime = null!;
    private Label _labelTotalTime = null!;
    private Label _labelIncreasesLeft = null!;
    private Label _labelNextAvailableLaunchTime = null!;
    private Image _imageIcon = null!;
    private Image _imageTimeSlider = null!;
    private WidgetAdsButtonsView _widgetAdsButtonsView = null!;
    private RectNode _goLaunched = null!;
    private RectNode _goLaunchedLabel = null!;
    private RectNode _goNextLaunchLabel = null!;
    private PromotionDef _promotionDef = null!;
    private string _noTimeLeftLabel = "";

    /// <summary>
    /// Created on first use, when _localization is needed. The run and the lock each have their own
    /// Countdown, so neither disturbs the other's state.
    /// </summary>
    private Countdown RunCountdown => field ??= new(_localization);
    private Countdown LockCountdown => field ??= new(_localization);

    public void BuildView()
    {
        _promotionDef = _promotion.PromotionDef;
        // Formatted once here and reused by ResetTimer, so it must be set before the first reset.
        _noTimeLeftLabel = _localization.GetLabelFormat("Timer_MinutesSeconds", 0, 0);
        _labelDescription.Text = _localization.GetLabel(_promotionDef.Description);
        _imageIcon.Sprite = LoadSprite(_promotionDef.Icon);
        _labelTotalTime.Text = TimeFormatter.TimeFormatShort(_promotionDef.Duration, _localization);
        ResetTimer();
        _viewBuilder.AddInnerView(
            this,
            _widgetAdsButtonsView,
            PlacementConstants.PlacementAdsOfficeSchoolPromotion,
            _localization.GetLabel("Start"),
            _promotion.Run
        );
        EveryFrame(UpdateTimers);
        _analytics.TrackRewardedAdClick(PlacementConstants.PlacementAdsOfficeSchoolPromotion);
        _promotion.OnPromotionChanged += HandlePromotionChanged;
        _promotion.OnPromotionUnavailableTimeEnd += HandlePromotionUnavailableTimeEnd;

        // A gain in percent becomes a multiplier: 50 gives 50 / 100 + 1 = 1.5, shown as "x1.5".
        _labelIncreaseStudentStream.Text = Factor(_promotionDef.IncreaseStudentsStreamPercent / 100f + 1);
        // A cut in time becomes a speed: 50 percent less time gives 1 / 0.5, shown as "x2". The
        // percent has to stay below 100, where the divisor reaches zero.
        _labelDecreaseProcessingTime.Text = Factor(
            1 / ((100 - _promotionDef.DecreaseStudentsProcessingTimePercent) / 100f)
        );
        UpdateState();
    }

    /// <summary>
    /// Detaches both handlers, since the controller would otherwise go on calling a closed widget.
    /// </summary>
    protected override void CustomUninit()
    {
        base.CustomUninit();
        _imageIcon.Sprite = null;
        _promotion.OnPromotionChanged -= HandlePromotionChanged;
        _promotion.OnPromotionUnavailableTimeEnd -= HandlePromotionUnavailableTimeEnd;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot whatever the device's language.
    /// </summary>
    private static string Factor(float value) => "x" + value.ToString(CultureInfo.InvariantCulture);

    private void ResetTimer()
    {
        _labelTime.Text = _noTimeLeftLabel;
        _imageTimeSlider.FillAmount = 0;
    }

    /// <summary>
    /// The lock takes precedence over a run when choosing between the panel's labels, and starting
    /// needs neither to hold. The launches left are the limit minus those used, so a limit of 3
    /// with 1 used shows 2; the text is set even while hidden.
    /// </summary>
    private void UpdateState()
    {
        var isLocked = _promotion.IsUnavailable;
        var canStart = !isLocked && !_promotion.HaveActivePromotion;
        _goLaunched.SetActive(!canStart);
        _goLaunchedLabel.SetActive(!isLocked);
        _goNextLaunchLabel.SetActive(isLocked);
        _labelNextAvailableLaunchTime.SetActive(isLocked);
        _widgetAdsButtonsView.SetActive(canStart);
        _labelIncreasesLeft.SetActive(canStart);
        _labelIncreasesLeft.Text = _localization.GetLabelFormat(
            "MapInfo_Enrollment_IncreasesLeft",
            _promotionDef.ActivateCountLimit - _promotion.State.ActivationAmount
        );
    }

    /// <summary>
    /// The two checks are independent, and nothing is written when neither holds, so the bar keeps
    /// what ResetTimer left there.
    /// </summary>
    private void UpdateTimers()
    {
        if (_promotion.HaveActivePromotion)
        {
            _labelTime.Text = RunCountdown.Format(_promotion.RemainingTime);
            _imageTimeSlider.FillAmount = _promotion.GetProgress();
        }
        if (_promotion.IsUnavailable)
            _labelNextAvailableLaunchTime.Text = LockCountdown.Format(_promotion.State.UnavailableTime - WallClock.Now);
    }

    /// <summary>
    /// The end of a run clears the bar here, because UpdateTimers stops touching it once no
    /// promotion is active.
    /// </summary>
    private void HandlePromotionChanged(bool isActive)
    {
        if (!isActive)
            ResetTimer();
        UpdateState();
    }

    private void HandlePromotionUnavailableTimeEnd() => UpdateState();
}
