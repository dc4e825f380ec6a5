/*
 * Compares an end time with the clock every frame and shows either the advertisement buttons or a
 * countdown that cannot be clicked. BuildView stores the getter and starts the loop; Refresh does
 * the rest and rewrites the label only when its text has to change. Layout must have filled the
 * node fields first.
 */
using Game.Progression.Benefits;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Foundation.AdButtons;

/// <summary>Puts a countdown in the place of the advertisement buttons while their cooldown runs.</summary>
public sealed partial class WidgetAdWaitingButton : Widget
{
    [Inject]
    private readonly BenefitsController _benefits = null!;

    private RectNode _goAdsButtonsView = null!;
    private WidgetButton _widgetAdWaitingButton = null!;
    private RectNode _goAdsIcon = null!;
    /// <summary>
    /// Asked anew every frame, so a moved end time takes effect without another BuildView.
    /// </summary>
    private Func<DateTime> _endTimeGetter = null!;
    private bool _waitingForAd;
    /// <summary>
    /// Null until the first text is written, so the first waiting frame differs from either value
    /// and sets the label.
    /// </summary>
    private bool? _shownWithoutAds;

    public void BuildView(Func<DateTime> endTimeGetter)
    {
        _endTimeGetter = endTimeGetter;
        _viewBuilder.AddInnerView(this, _widgetAdWaitingButton, ButtonConfig.CreateGreen());
        // Comes after the config, because WidgetButton.BuildView makes the button interactable.
        _widgetAdWaitingButton.SetInteractable(false);
        var countdown = new Countdown(_localization);
        EveryFrame(() => Refresh(countdown));
    }

    private void Refresh(Countdown countdown)
    {
        var remaining = _endTimeGetter() - WallClock.Now;
        // Zero still counts as waiting; the buttons return once the remaining time is negative.
        _waitingForAd = remaining >= TimeSpan.Zero;
        _goAdsButtonsView.SetActive(!_waitingForAd);
        _widgetAdWaitingButton.SetActive(_waitingForAd);
        var hasNoAds = _benefits.HasNoAds;
        _goAdsIcon.SetActive(!hasNoAds);
        if (!_waitingForAd)
            return;
        // The wording changes with the benefit at once, not at the next second.
        var isRenewed = countdown.Update(remaining) | hasNoAds != _shownWithoutAds;
        if (!isRenewed)
            return;
        _shownWithoutAds = hasNoAds;
        _widgetAdWaitingButton.Label.Text = hasNoAds
            ? countdown.Text
            : _localization.GetLabelFormat("Dialog_MissionLocation_NextMissionTimer", countdown.Text);
    }
}
