/*
 * Shows the time left on the income multiplier, extends it after a watched advertisement and hands
 * out the loot box. BuildView wires the buttons and fixed texts, draws once and starts Refresh,
 * which runs every frame. Refresh rewrites the timers and calls UpdateView when one of three
 * cached flags differs from the controller. The claim handlers change the controller first and
 * then call UpdateView themselves, because the count of viewed ads is not among those flags.
 */
using Game.Progression.Boosters;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.IncomeMultiplier;

/// <summary>Advertisements extend the income multiplier here, and every third one earns a loot box.</summary>
public sealed partial class DialogAdsIncomeMultiplier : DialogBase
{
    private const int MaxAdsViewCount = AdsIncomeMultiplierController.AdsPerLootBox;

    [Inject]
    private readonly AdsIncomeMultiplierController _adsIncomeMultiplier = null!;

    private readonly RectNode[] _goUnlockedCheckmarks = new RectNode[MaxAdsViewCount];

    private WidgetButton _widgetCloseButton = null!;
    private WidgetButton _widgetClaimButton = null!;
    private WidgetAdsButtonsView _widgetAdsButtonsView = null!;
    private Label _labelDesc = null!;
    private Label _labelMaxTime = null!;
    private Label _labelTimer = null!;
    private Label _labelMultiplier = null!;
    private Label _labelLootBoxTimer = null!;
    private Image _imageTimeSlider = null!;
    private Image _imageCarIcon = null!;
    private RectNode _goCheckboxesBlock = null!;
    private RectNode _goLootBoxDesc = null!;
    private RectNode _goNextLootBoxTimerBlock = null!;
    private RectNode _containerBannerNoAds = null!;
    /// <summary>
    /// The state last drawn by UpdateView. Refresh compares it with the controller, so new state
    /// shown by UpdateView needs a flag here or a direct redraw.
    /// </summary>
    private bool _isActive;
    private bool _adsAvailable;
    private bool _isLootBoxAvailable;
    private string _noTimeLeftLabel = "";

    private Countdown TimeLeft => field ??= new(_localization);
    private Countdown TimeToLootBox => field ??= new(_localization);

    public void BuildView()
    {
        var def = Defs.AdsIncomeMultiplier;
        AddCloseButton(_widgetCloseButton);
        AddButton(_widgetClaimButton, HandleClaimLootBox, ButtonStyle.Green);
        _viewBuilder.AddInnerView(
            this,
            _widgetAdsButtonsView,
            PlacementConstants.PlacementAdsIncomeMultiplier,
            GetAdsButtonLabel(),
            HandleClaimReward
        );
        _viewBuilder.CreateBannerNoAds(this, _containerBannerNoAds, useOffset: true);
        AddTutorialTarget(_widgetAdsButtonsView.RectNode, TutorialElements.AdsButtonInDoubleProduction);

        _labelDesc.Text = _localization.GetLabelFormat(
            "Dialog_AdsIncomeMultiplier_Desc",
            def.ExtendedIncomeTime.TotalHours
        );
        _labelMaxTime.Text = TimeFormatter.TimeFormatShort(_adsIncomeMultiplier.MaxTime, _localization);
        _labelMultiplier.Text = FormattableString.Invariant($"X{def.Multiplier}");
        _imageCarIcon.Sprite = LoadSprite(Defs.LootBoxes.Map[def.LootBoxId].Icon);
        // Built once, so that ResetTimer can show zero minutes and seconds without a lookup.
        _noTimeLeftLabel = _localization.GetLabelFormat("Timer_MinutesSeconds", 0, 0);
        UpdateView();
        EveryFrame(Refresh);
    }

    /// <summary>
    /// While the boost runs the button offers more time, for example Add, 2 and the short hour sign
    /// for a two-hour extension; otherwise it offers to start. The number is formatted with the
    /// invariant culture.
    /// </summary>
    private string GetAdsButtonLabel() =>
        _adsIncomeMultiplier.IsActive
            ? FormattableString.Invariant(
                $"{_localization.GetLabel("Add")} {_adsIncomeMultiplier.ExtendedIncomeTime.TotalHours}{_localization.GetLabel("HourShort")}"
            )
            : _localization.GetLabel("Start");

    /// <summary>
    /// Needed when the boost ends, since Refresh stops writing the label and bar and they would
    /// keep their last values.
    /// </summary>
    private void ResetTimer()
    {
        _labelTimer.Text = _noTimeLeftLabel;
        _imageTimeSlider.FillAmount = 0;
    }

    private void UpdateView()
    {
        var boost = _adsIncomeMultiplier;
        (_isActive, _adsAvailable, _isLootBoxAvailable) = (
            boost.IsActive,
            boost.IsAdsAvailable,
            boost.IsLootBoxAvailable
        );
        _widgetAdsButtonsView.SetButtonText(GetAdsButtonLabel());
        _widgetAdsButtonsView.SetInteractable(_adsAvailable);
        if (!_isActive)
            ResetTimer();

        // With three ads per box, a count of 2 shows two checks and no claim button; at 3 the
        // button replaces the row.
        var isEarned = State.AdsIncomeMultiplier.AdsViewedCount >= MaxAdsViewCount;
        _goCheckboxesBlock.SetActive(!isEarned && _isLootBoxAvailable);
        _goNextLootBoxTimerBlock.SetActive(!_isLootBoxAvailable);
        _imageCarIcon.Grey = !_isLootBoxAvailable;
        _widgetClaimButton.SetActive(isEarned);
        _goLootBoxDesc.SetActive(!isEarned);
        UpdateCheckmarks();
    }

    private void UpdateCheckmarks()
    {
        foreach (var (index, checkmark) in _goUnlockedCheckmarks.Index())
            checkmark.SetActive(index < State.AdsIncomeMultiplier.AdsViewedCount);
    }

    private void Refresh()
    {
        var boost = _adsIncomeMultiplier;
        // Comes before the timer code, so a boost that has just ended is reset here and the block
        // below no longer runs for it.
        if (
            (_isActive, _adsAvailable, _isLootBoxAvailable)
            != (boost.IsActive, boost.IsAdsAvailable, boost.IsLootBoxAvailable)
        )
            UpdateView();
        if (_isActive)
        {
            var remaining = boost.EndTime - WallClock.Now;
            _labelTimer.Text = TimeLeft.Format(remaining);
            // Share of the maximum, not of the last extension: 6 hours left of a 24-hour maximum
            // fill 0.25.
            _imageTimeSlider.FillAmount = (float)(remaining / boost.MaxTime);
        }
        if (!_isLootBoxAvailable)
            _labelLootBoxTimer.Text = TimeToLootBox.Format(State.AdsIncomeMultiplier.NextLootBoxTime - WallClock.Now);
    }

    private void HandleClaimReward()
    {
        _adsIncomeMultiplier.Extend();
        UpdateView();
    }

    private void HandleClaimLootBox()
    {
        _adsIncomeMultiplier.ClaimLootBox();
        UpdateView();
    }
}
