/*
 * Draws one day of the daily bonus week and passes a click on today's ready reward to its owner.
 * Cell builds the nodes and must have run before BuildView, which stores the day's data, listens
 * for clicks and calls UpdateUI. The dialog calls UpdateUI again when it redraws, and each call
 * derives the look anew from the day index and the controller. Subclasses supply the background,
 * icon and text, and set the width with SetSpan.
 */
using Game.Progression.DailyBonus;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.DailyBonus;

/// <summary>One day of the week. Its face may reach over the grid cells to its right.</summary>
public abstract class WidgetDailyBonusDay : Widget
{
    /// <summary>
    /// Shared by the dialog's grid and SetSpan, so a widened face ends exactly at a cell's edge.
    /// </summary>
    public const float Spacing = 24;
    public static readonly Vector2 CellSize = new(306, 370);

    private readonly Color _unlockedDayLabelsColor = new(0.48f, 0.61f, 0.91f);

    [Inject]
    protected readonly DailyBonusController _dailyBonusController = null!;

    protected RewardDef _rewardDef = null!;
    protected Image _imageRewardCurrency = null!;
    protected Label _labelRewardVolume = null!;

    private Image[] _unlockedColorAffectedImages = [];
    private Label[] _unlockedColorAffectedLabels = [];
    private Label _labelDayNumber = null!;
    private RectNode _labelToday = null!;
    private RectNode _goLocked = null!;
    private RectNode _goGlow = null!;
    private RectNode _goNextLabel = null!;
    private RectNode _goClaimedContainer = null!;
    private RectNode _goLockedContainer = null!;
    private RectNode _goActiveCurrencyGlow = null!;
    private RectNode _goActiveCellGlow = null!;
    private Button _button = null!;
    /// <summary>
    /// Works as a switch: SetUnlockedColor tests it for null to grey the images, and does not apply
    /// the material itself.
    /// </summary>
    private Material? _desaturatedMaterial;
    private Action? _onClick;
    private int _dayIndex;

    public RectNode PivotParticles => _imageRewardCurrency.RectNode;

    public virtual void BuildView(
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    )
    {
        (_rewardDef, _dayIndex, _desaturatedMaterial, _onClick) = (rewardDef, dayIndex, desaturatedMaterial, onClick);
        _labelDayNumber.Text = $"{_localization.GetLabel("Day")} {dayIndex + 1}";
        _subscribeAggregator.ListenClick(_button, HandleClicked);
        UpdateUI(currentDayIndex);
    }

    /// <summary>
    /// With the bonus available, current day index 2 and its reward ready, index 1 shows the check
    /// mark, 2 the glow and the Today label, and 3 the lock. While the reward is not ready, 2 shows
    /// the lock and the Next badge.
    /// </summary>
    public virtual void UpdateUI(int currentDayIndex)
    {
        var isToday = currentDayIndex == _dayIndex && _dailyBonusController.IsAvailable;
        var isReady = isToday && _dailyBonusController.IsReady;
        var isPast = _dayIndex < currentDayIndex;
        _goGlow.SetActive(isToday);
        _goLocked.SetActive(_dailyBonusController.IsAvailable && !isReady);
        // Hides the nested lock for past days, for which _goLocked itself may still be on.
        _goLockedContainer.SetActive(!isPast);
        _labelDayNumber.SetActive(!isReady);
        _labelToday.SetActive(isReady);
        _goNextLabel.SetActive(isToday && !isReady);
        _goClaimedContainer.SetActive(isPast);
        _goActiveCellGlow.SetActive(isReady);
        _goActiveCurrencyGlow.SetActive(isReady);
        UpdateUnlockedColors(currentDayIndex);
    }

    /// <summary>
    /// Covers the gaps between cells but not the one after the last: 1 cell is 306 wide, 2 are 2 *
    /// 330 - 24 = 636.
    /// </summary>
    public void SetSpan(int cells) => _button.RectNode.Width(cells * (CellSize.X + Spacing) - Spacing);

    protected RectNode Cell(string ground, bool isGrand = false)
    {
        var face = Kit.Pressable(
            out _button,
            CellSize.X,
            CellSize.Y,
            _goGlow = Kit.Picture("Panel_Round").Fill(-12).Tint(Palette.Gold),
            Kit.Picture(out var background, ground).Fill(),
            Kit.Layer(isGrand ? [Kit.Rays(Palette.Cream.WithAlpha(0.7f), 1100)] : [])
                .Fill(12, 12, 12, 20)
                .With(new RectMask()),
            _goActiveCellGlow = Kit.Layer(Kit.Rays(Color.White, 560)).Fill(16).With(new RectMask()),
            _goActiveCurrencyGlow = Kit.Icon("Glow", 300),
            Kit.Icon(out _imageRewardCurrency, 190).At(0, 6),
            Kit.Figure(out _labelDayNumber, 46).Dock(Anchor.Top, 60, 26, 24),
            _labelToday = Kit.Figure("Today", 46).Dock(Anchor.Top, 60, 26, 24).Tint(Palette.Gold),
            Kit.Figure(out _labelRewardVolume, 52).Dock(Anchor.Bottom, 66, 36, 28),
            _goClaimedContainer = Kit.Icon("Icon_Check", 170),
            _goLockedContainer = Kit.Layer(_goLocked = Kit.Icon("Icon_Lock", 64).Pin(Anchor.TopRight, 10, 14)),
            _goNextLabel = OfferKit.Badge("Dialog_DailyBonus_Next", Palette.Red).Pin(Anchor.TopLeft, -14, 44)
        );
        _unlockedColorAffectedImages = [background, _imageRewardCurrency];
        _unlockedColorAffectedLabels = [_labelDayNumber, _labelRewardVolume];
        // The box keeps the size of one cell for the grid, while the face, pinned left, can grow
        // to the right past it.
        return Kit.Box(CellSize.X, CellSize.Y, face.Pin(Anchor.Left));
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _onClick = null;
        // Removes the past-day look, so grey images and tinted labels do not outlive this use of
        // the widget.
        SetUnlockedColor(null, Color.White);
    }

    private void UpdateUnlockedColors(int currentDayIndex)
    {
        if (_dayIndex < currentDayIndex)
            SetUnlockedColor(_desaturatedMaterial, _unlockedDayLabelsColor);
        else
            SetUnlockedColor(null, Color.White);
    }

    private void SetUnlockedColor(Material? newMaterial, Color newColor)
    {
        foreach (var image in _unlockedColorAffectedImages)
            image.Grey = newMaterial is not null;
        foreach (var label in _unlockedColorAffectedLabels)
            label.Color = newColor;
    }

    /// <summary>
    /// Asks the controller, not the index given to UpdateUI, which is 0 in a preview; other days
    /// ignore the click.
    /// </summary>
    private void HandleClicked()
    {
        if (_dayIndex == _dailyBonusController.CurrentDayIndex && _dailyBonusController.IsReady)
            _onClick?.Invoke();
    }
}
