/*
 * Drives the card of one place, which is first unlocked and then sped up level by level. BuildView
 * binds the slot controller and the owner's purchase callback, and UpdateView derives the whole
 * look from the slot's state. The block doesn't buy by itself: a click passes the bought state to
 * the callback, and the card is then redrawn from whatever the controller says. IsBought, Level
 * and NextLevel are read afresh each time, so no copy of the state has to be kept in step.
 */
using Game.Simulation.Desks;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Desks;

/// <summary>One desk, booth or watchman, with the button that opens it and then speeds it up.</summary>
public sealed partial class WidgetIndependentSlotBlock : Widget
{
    private RectNode _goImageBoughtContainer = null!;
    private RectNode _goImageNotBoughtContainer = null!;
    private Image _imageIcon = null!;
    private RectNode _goBoughtInfo = null!;
    private RectNode _goNotBoughtInfo = null!;
    private RectNode _goMaxedOut = null!;
    private Label _labelName = null!;
    private Label _labelLevelValue = null!;
    private Label _labelProcessingTime = null!;
    private Label _labelTimeSaved = null!;
    private Label _labelUnboughtDescription = null!;
    private WidgetQueueBlock _widgetQueueBlock = null!;
    private WidgetConcretePriceBuyButton _widgetBuyButton = null!;
    private IndependentSlotController _slotController = null!;
    /// <summary>
    /// May be null, in which case a click only redraws the card.
    /// </summary>
    private Action<bool>? _onBuyClicked;

    public WidgetConcretePriceBuyButton WidgetBuyButton => _widgetBuyButton;

    private bool IsBought => _slotController.Slot.IsObtained;
    private SlotLevelDef Level => _slotController.Def.Levels[_slotController.LevelIndex];
    /// <summary>
    /// Null at the last level: with 3 levels and LevelIndex 2, index 3 doesn't exist. That null is
    /// what marks the place as maxed out.
    /// </summary>
    private SlotLevelDef? NextLevel => _slotController.Def.Levels.ElementAtOrDefault(_slotController.LevelIndex + 1);

    /// <param name="onBuyClicked">Makes the purchase; it is told whether the place is already bought.</param>
    public void BuildView(
        IndependentSlotController controller,
        int slotIndex,
        string slotIconAddress,
        string unboughtSlotDescriptionLabel,
        Action<bool>? onBuyClicked
    )
    {
        (_slotController, _onBuyClicked) = (controller, onBuyClicked);
        // Slot indices start at zero and the names shown start at one.
        _labelName.Text = _localization.GetLabelFormat(controller.Def.NameLabel, slotIndex + 1);
        _imageIcon.Sprite = LoadSprite(slotIconAddress);
        _labelUnboughtDescription.Text = _localization.GetLabel(unboughtSlotDescriptionLabel);
        _viewBuilder.AddInnerView(this, _widgetQueueBlock, controller.Queue);
        _viewBuilder.AddInnerView(this, _widgetBuyButton, CurrencyIds.Soft, HandleBuyClick, "Unlock");
        // The tutorial element stands for an upgrade, so the button is registered only if the
        // place is already bought when the view is built.
        if (IsBought)
            AddTutorialTarget(_widgetBuyButton.ButtonRect, TutorialElements.IndependentSlotUpgradeButton);
        UpdateView();
    }

    /// <summary>
    /// Lets go of the sprite that BuildView loaded; the next BuildView sets it again.
    /// </summary>
    protected override void CustomUninit()
    {
        base.CustomUninit();
        _imageIcon.Sprite = null;
    }

    private void UpdateView()
    {
        SetIsBought(IsBought);
        UpdateLevelView();
        UpdateBuyButton();
    }

    /// <summary>
    /// The two info nodes and the two icon backgrounds are switched in opposite pairs, so exactly
    /// one of each pair is active.
    /// </summary>
    private void SetIsBought(bool isBought)
    {
        _goBoughtInfo.SetActive(isBought);
        _goImageBoughtContainer.SetActive(isBought);
        _goNotBoughtInfo.SetActive(!isBought);
        _goImageNotBoughtContainer.SetActive(!isBought);
        _imageIcon.Grey = !isBought;
    }

    /// <summary>
    /// The time saved is the current duration minus the next one: going from 60 to 45 seconds shows
    /// 15. At the last level there is nothing to compare with and the text is empty.
    /// </summary>
    private void UpdateLevelView()
    {
        var seconds = Level.ProcessingDurationSec;
        _labelProcessingTime.Text = _localization.GetLabelFormat("Location_IndependentSlots_ProcessTime", seconds);
        _labelTimeSaved.Text = NextLevel is { } next
            ? _localization.GetLabelFormat("Location_TimeSavedShort", seconds - next.ProcessingDurationSec)
            : "";
        _labelLevelValue.Text = _localization.LevelText(_slotController.LevelIndex + 1);
    }

    private void UpdateBuyButton()
    {
        // An unbought place offers the level it stands at, since the first payment opens it, and a
        // bought one offers the level after. The step is null only for a bought place at its last
        // level, and then the maxed-out mark appears.
        var step = IsBought ? NextLevel : Level;
        _widgetBuyButton.Offer(step);
        _widgetBuyButton.SetLabel(IsBought ? "Common_Upgrade" : "Unlock");
        _widgetBuyButton.SetButtonStyle(IsBought ? ButtonStyle.Green : ButtonStyle.Orange);
        _goMaxedOut.SetActive(step is null);
    }

    /// <summary>
    /// IsBought is read before the callback runs, so the owner learns whether this click was an
    /// unlock or an upgrade. UpdateView then reads it again, after the purchase may have changed
    /// it.
    /// </summary>
    private void HandleBuyClick()
    {
        _onBuyClicked?.Invoke(IsBought);
        UpdateView();
    }
}
