/*
 * Shows one floor as a card whose texts, colours and visible parts follow its FloorBlockState, and
 * lets the player move to that floor. BuildView stores the floor's data first, because the update
 * methods read the fields, and then fills labels, parts and button. A tap runs GoToFloor, which
 * passes the stored id to ScreenGame. The card also lifts the header's counters while it is in
 * use: BuildView turns that on and CustomUninit turns it off.
 */
using Game.Progression.Offline;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Foundation.FloorChange;

public sealed partial class WidgetFloorBlock : Widget
{
    [Inject]
    private readonly OfflineIncomeController _offline = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private readonly Color _backgroundLockedColor = Color.Hex(0xE4E7EE);
    private readonly Color _backgroundUnlockedColor = Color.White;
    private readonly Color _prestigeEnoughColor = Palette.Leaf;
    private readonly Color _prestigeNotEnoughColor = Palette.Red;

    private Label _labelFloorPrestigeAmount = null!;
    private Label _labelPrestigeRequirement = null!;
    private Label _labelSoftCurrencyAmount = null!;
    private Label _labelDescription = null!;
    private Label _labelName = null!;
    private Label _labelOfflineIncomeTimer = null!;
    private Label _labelButtonVisitLabel = null!;
    private Image _imageBackground = null!;
    private Image _imageFloorIcon = null!;
    private Image _imageButtonBackground = null!;
    private RectNode _goSoftCurrency = null!;
    private RectNode _goFloorPrestige = null!;
    private RectNode _goOfflineTimer = null!;
    private RectNode _goBorder = null!;
    private RectNode _goPrestigeRequirement = null!;
    private RectNode _goYouAreHereMarker = null!;
    private WidgetButton _widgetButtonVisit = null!;
    private FloorDef _def = null!;
    private FloorState _state = null!;
    private string _id = "";
    private FloorBlockState _blockState;

    /// <summary>
    /// These flags read the state stored by BuildView; the argument of UpdateButton does not change
    /// them.
    /// </summary>
    public bool IsCurrent => _blockState == FloorBlockState.CurrentFloor;
    public bool IsVisited => _blockState == FloorBlockState.VisitedFloor;
    public bool IsNotVisited => _blockState == FloorBlockState.NotVisitedFloor;
    public bool IsLocked => _blockState == FloorBlockState.LockedFloor;

    public void BuildView(string id, FloorDef def, FloorState state, FloorBlockState blockState)
    {
        RaiseHeader(true);
        (_id, _def, _state, _blockState) = (id, def, state, blockState);
        UpdateLabels();
        UpdateParts();
        UpdateButton(blockState);
        AddTutorialTarget(_widgetButtonVisit.RectNode, id);
    }

    public void UpdateButton(FloorBlockState blockState)
    {
        var isLocked = blockState == FloorBlockState.LockedFloor;
        _widgetButtonVisit.SetActive(blockState != FloorBlockState.CurrentFloor);
        _imageButtonBackground.Grey = isLocked;
        // The button is hidden on the current floor, so it needs no style or click handler.
        if (blockState == FloorBlockState.CurrentFloor)
            return;

        // A button bound by an earlier call is released first, so that the new handler and style
        // are not added on top of the old ones.
        if (_widgetButtonVisit.IsInited)
            RemoveInnerView(_widgetButtonVisit);
        // The current floor has returned above, so the last arm serves the visited floor.
        var style = blockState switch
        {
            FloorBlockState.LockedFloor => ButtonStyle.Gray,
            FloorBlockState.NotVisitedFloor => ButtonStyle.Orange,
            _ => ButtonStyle.Green,
        };
        // A locked floor keeps its button in view, but grey and without response to taps.
        AddButton(_widgetButtonVisit, GoToFloor, style).Interactable = !isLocked;
        _labelButtonVisitLabel.Text = _localization.GetLabel("Widget_FloorChangeBlock_ButtonLabel");
    }

    public void GoToFloor()
    {
        // Switched off before the change starts, so that a second tap cannot ask for it again.
        _widgetButtonVisit.Interactable = false;
        _screenGame.ChangeFloor(_id);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        RaiseHeader(false);
    }

    private void RaiseHeader(bool raised)
    {
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(raised);
        _screenGame.WidgetHeader.SetPrestigeOverrideSorting(raised);
    }

    private void UpdateLabels()
    {
        _labelName.Text = _localization.GetLabel(_def.NameLabel);
        _labelDescription.Text = _localization.GetLabel(_def.DescriptionLabel);
        _labelFloorPrestigeAmount.Text = ScientificNotation.ShowPrice(_state.LastReachedPrestige);
        // A price is rounded up, so a requirement of 12345 reads 12.4 K and the player is not
        // shown a sum that falls short of it.
        _labelPrestigeRequirement.Text = ScientificNotation.ShowPrice(_def.MinTotalPrestigeToUnlock);
        // A floor without a soft currency state gets an empty text, not a 0.
        _labelSoftCurrencyAmount.Text = _state.SoftCurrencyState is { } money
            ? ScientificNotation.ShowPrice(money.Value)
            : "";
        // The duration is asked for when a save exists for this floor; otherwise the text is
        // empty. It is written once per BuildView and does not tick by itself.
        _labelOfflineIncomeTimer.Text = _offline.HasSaveForFloor(_id)
            ? TimeFormatter.TimeFormatShort(_offline.GetOfflineDuration(_id), _localization)
            : "";
    }

    private void UpdateParts()
    {
        // A reached floor shows its own prestige and an unreached one the requirement, so exactly
        // one of these two rows is active. Soft currency and the offline timer belong to a visited
        // floor, the border and the marker to the current one.
        var isReached = IsCurrent || IsVisited;
        _imageFloorIcon.Sprite = LoadSprite(_def.Icon);
        _imageFloorIcon.Grey = !isReached;
        _imageBackground.Color = IsLocked ? _backgroundLockedColor : _backgroundUnlockedColor;
        _labelPrestigeRequirement.Color = IsLocked ? _prestigeNotEnoughColor : _prestigeEnoughColor;
        _goFloorPrestige.SetActive(isReached);
        _goPrestigeRequirement.SetActive(!isReached);
        _goSoftCurrency.SetActive(IsVisited);
        _goOfflineTimer.SetActive(IsVisited);
        _goBorder.SetActive(IsCurrent);
        _goYouAreHereMarker.SetActive(IsCurrent);
    }
}
