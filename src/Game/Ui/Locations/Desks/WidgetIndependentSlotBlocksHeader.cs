/*
 * Sums up a location of bought places: its icon and description, the fee for one successful
 * process, and the students handled per minute. BuildView fills it once, and afterwards only the
 * rate is refreshed, whenever a place or a speed level is obtained. The rate is worked out anew
 * from the controller each time, not adjusted step by step, so the order of purchases doesn't
 * matter.
 */
using Game.Simulation.Desks;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Desks;

/// <summary>What a room of desks is for, what it charges and how many students it gets through.</summary>
public sealed class WidgetIndependentSlotBlocksHeader : Widget
{
    private Image _imageLocationIcon = null!;
    private Label _labelDescription = null!;
    private Label _labelFee = null!;
    private Label _labelFeeValue = null!;
    private Label _labelEfficiencyValue = null!;
    private IndependentSlotsLocationController _controller = null!;

    public void BuildView(IndependentSlotsLocationController controller)
    {
        // Set ahead of the rest because the rate is calculated through this field, both at the end
        // of BuildView and in the callbacks.
        _controller = controller;
        _subscribeAggregator.ListenObtained(controller.SlotBuyProcessor, UpdateEfficiencyValue);
        // A new place adds to the rate and a speed level shortens one duration, so both kinds of
        // purchase have to be heard. Unbought places are subscribed too, since they can be bought
        // and sped up while the header is open.
        foreach (var place in controller.IndependentSlots)
            _subscribeAggregator.ListenObtained(place.ProcessingSpeedBuyProcessor, UpdateEfficiencyValue);
        _imageLocationIcon.Sprite = LoadSprite(controller.SpecificDef.Icon);
        _labelDescription.Text = _localization.GetLabel(controller.SpecificDef.DescriptionLabel);
        SetIncome(controller.GetSuccessfulProcessReward());
        UpdateEfficiencyValue();
    }

    [Asset]
    internal static RectNode Layout(out WidgetIndependentSlotBlocksHeader view) =>
        Wire(
            out view,
            v =>
                Kit.Row(
                        28,
                        Kit.Icon(out v._imageLocationIcon, 160),
                        Kit.Body(out v._labelDescription, 42).Align(Anchor.Left),
                        Kit.Column(
                                8,
                                Kit.Row(14, Kit.Caption(out v._labelFee), Kit.Heading(out v._labelFeeValue, 54)),
                                Kit.Row(10, Kit.Icon("Student_icon", 60), Kit.Heading(out v._labelEfficiencyValue, 46))
                            )
                            .Width(440)
                    )
                    .Pad(new Padding(28, 0))
                    .Sized(RoomKit.InnerWidth, 200)
                    .On("Panel_Well")
        );

    /// <summary>
    /// Releases the location icon that BuildView loaded.
    /// </summary>
    protected override void CustomUninit()
    {
        base.CustomUninit();
        _imageLocationIcon.Sprite = null;
    }

    private void SetIncome(GameInteger income)
    {
        // A zero reward changes the caption to the no-fee label and hides the amount, so no bare
        // zero is shown. A later build with a reward shows the amount again.
        var isFree = income == GameInteger.Zero;
        _labelFee.Text = _localization.GetLabel(isFree ? "Location_No_Fee" : "Location_Fee");
        _labelFeeValue.SetActive(!isFree);
        _labelFeeValue.Text = RoomKit.Money(income);
    }

    private void UpdateEfficiencyValue() =>
        _labelEfficiencyValue.Text = _localization.GetLabelFormat(
            "Location_IndependentSlots_EfficiencyTime",
            CalculateStudentsCountPerMinute()
        );

    /// <summary>
    /// Adds up 60 divided by the duration of each bought place at its present level. Two places
    /// taking 20 and 30 seconds give 3 + 2 = 5, and with none bought the sum is 0. Take relies on
    /// the bought places standing first in the list, and the cast drops any fraction of the total.
    /// A duration has to be above zero.
    /// </summary>
    private int CalculateStudentsCountPerMinute() =>
        (int)
            _controller
                .IndependentSlots.Take(_controller.SpecificState.PurchasedSlotsCount)
                .Sum(place => TimeSpan.SecondsPerMinute / place.Def.Levels[place.LevelIndex].ProcessingDurationSec);
}
