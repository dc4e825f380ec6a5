/*
 * Shows the student stream's level, its actual rate per minute and the effect of the school's
 * rating on it, and sells level upgrades for soft currency. BuildView wires the upgrade button and
 * the promotion widget, then fills the page. After that the rate is polled every frame, the level
 * part is redrawn after a purchase, and the rating part is redrawn when the reviews controller
 * raises its event.
 */
using Game.Progression.Reviews;
using Game.Simulation.Enrollment;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Tabs;

namespace Game.Ui.Locations.Office;

/// <summary>The stream of students: its level, its real rate, and the promotion that swells it.</summary>
public sealed partial class WidgetTabEnrollment : WidgetTab
{
    [Inject]
    private readonly StudentsStreamController _studentsStreamController = null!;

    [Inject]
    private readonly ReviewsController _reviewsController = null!;

    private readonly Color _positiveEfficiencyColor = Palette.Leaf;
    private readonly Color _negativeEfficiencyColor = Palette.Red;

    private Image _imageStudentStreamLevelSlider = null!;
    private Label _labelStudentStreamLevel = null!;
    private Label _labelStudentStreamVolume = null!;
    private Label _labelStudentStreamModifierPercent = null!;
    private WidgetPromotion _widgetPromotion = null!;
    private RectNode[] _goEmojis = null!;
    private RectNode _goMaxedOut = null!;
    private Button _buttonStreamEfficiencyInformation = null!;
    private WidgetConcretePriceBuyButton _widgetUpgradeButton = null!;
    /// <summary>
    /// The amount last written to the label. It starts as null, which equals no number, so the
    /// first update always writes.
    /// </summary>
    private int? _lastAppliedAmount;

    public override void BuildView(int tabIndex, Action onCloseDialog)
    {
        _viewBuilder.AddInnerView(
            this,
            _widgetUpgradeButton,
            CurrencyIds.Soft,
            HandlePurchaseUpgradeLevel,
            "Common_Upgrade"
        );
        _viewBuilder.AddInnerView(this, _widgetPromotion);
        UpdateStreamView();
        EveryFrame(UpdateStudentsPerMinute);
        UpdateRatingView();
        AddTutorialTarget(_widgetUpgradeButton.ButtonRect, TutorialElements.EnrollmentUpgradeButton);
        _subscribeAggregator.ListenClick(_buttonStreamEfficiencyInformation, HandleStreamEfficiencyInformationClick);
        _reviewsController.OnStreamTimeModifierChanged += HandleRatingChanged;
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _reviewsController.OnStreamTimeModifierChanged -= HandleRatingChanged;
    }

    /// <summary>
    /// The index counts from zero, so index 2 of 10 levels fills (2 + 1) / 10 = 0.3 of the bar and
    /// reads "3/10". A next index equal to the current one means there is no further level: the
    /// button is hidden, the maxed-out sign is shown and the required prestige is set to zero.
    /// </summary>
    private void UpdateStreamView()
    {
        var levels = _floorService.Def.Students.Stream.Levels;
        var current = _studentsStreamController.LevelIndex;
        var nextIndex = _studentsStreamController.GetNextLevelIndex(current);
        var next = levels[nextIndex];
        _imageStudentStreamLevelSlider.FillAmount = (current + 1f) / levels.Count;
        _labelStudentStreamLevel.Text = $"{current + 1}/{levels.Count}";
        _widgetUpgradeButton.SetCurrencyVolume(next.Price.Amount, next.Prestige.Provided > GameInteger.Zero);
        _widgetUpgradeButton.SetPrestigeRequired(nextIndex == current ? GameInteger.Zero : next.Prestige.Required);
        _widgetUpgradeButton.SetActive(nextIndex != current);
        _goMaxedOut.SetActive(nextIndex == current);
        UpdateStudentsPerMinute();
    }

    /// <summary>
    /// Runs every frame, so it formats text only when the whole number changes. The cast drops the
    /// fraction: 12.9 shows as 12.
    /// </summary>
    private void UpdateStudentsPerMinute()
    {
        var amount = (int)_studentsStreamController.RealStudentsAmountPerMinute;
        if (amount == _lastAppliedAmount)
            return;
        _lastAppliedAmount = amount;
        _labelStudentStreamVolume.Text = _localization.GetLabelFormat("Students_Per_Minute", amount);
    }

    /// <summary>
    /// The sign is written separately from the absolute value, so -12.7 gives "(-12%)" and zero
    /// counts as positive, "(+0%)". The step is clamped to the faces available: with five, a step
    /// of 7 lights the last one.
    /// </summary>
    private void UpdateRatingView()
    {
        var percent = _reviewsController.GetStreamTimeModiferPercent(_reviewsController.Rating, out var step);
        _labelStudentStreamModifierPercent.Text = $"({(percent >= 0 ? '+' : '-')}{(int)MathF.Abs(percent)}%)";
        _labelStudentStreamModifierPercent.Color = percent >= 0 ? _positiveEfficiencyColor : _negativeEfficiencyColor;
        foreach (var (index, face) in _goEmojis.Index())
            face.SetActive(index == Math.Clamp(step, 0, _goEmojis.Length - 1));
    }

    /// <summary>
    /// Redraws straight after the call, so the level, price and button state come from the
    /// controller and not from an assumed success.
    /// </summary>
    private void HandlePurchaseUpgradeLevel()
    {
        _studentsStreamController.PurchaseUpgradeLevel();
        UpdateStreamView();
    }

    private void HandleStreamEfficiencyInformationClick() =>
        _viewBuilder.ShowStreamEfficiencyInfo(_positiveEfficiencyColor, _negativeEfficiencyColor);

    /// <summary>
    /// The event's value is ignored; the percentage and step are worked out again from the current
    /// rating.
    /// </summary>
    private void HandleRatingChanged(float modifier) => UpdateRatingView();
}
