/*
 * Shows how many check-ins per minute the dormitory handles, next to one small panel for each of
 * two blocks. Layout creates both block panels and keeps them in an array, so it has to run before
 * BuildView pairs them with the controllers. BuildView also subscribes to each paired block's
 * speed purchases, and these lead back to UpdateBandwidthValue, which recomputes the rate from the
 * stored Blocks.
 */
using Game.Simulation.Dormitory;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Dormitories;

/// <summary>The dormitory's check-in rate, beside the occupancy of each block.</summary>
public sealed class WidgetDormitoryWatchmenInfo : Widget
{
    private WidgetDormitoryBlockInfo[] _blocksViews = [];
    private Label _labelProcessingSpeed = null!;

    public List<DormitoryBlockController> Blocks { get; private set; } = [];

    public static RectNode Layout(out WidgetDormitoryWatchmenInfo view, RectNode icon) =>
        Wire(
            out view,
            v =>
            {
                var row = Kit.Row(
                    RoomKit.Spacing,
                    Kit.Column(
                            0,
                            icon,
                            Kit.Caption("Dialog_DormitoryWatchmen_CheckIns", 42),
                            Kit.Heading(out v._labelProcessingSpeed, 46)
                        )
                        .Wide(),
                    WidgetDormitoryBlockInfo.Layout(out var first),
                    WidgetDormitoryBlockInfo.Layout(out var second)
                );
                v._blocksViews = [first, second];
                return row.Pad(26).Width(RoomKit.InnerWidth).On("Panel_Well");
            }
        );

    public void BuildView(List<DormitoryBlockController> blocks)
    {
        Blocks = blocks;
        // Zip stops at the shorter list, so a third block would get no panel or subscription,
        // though CalculateBandwidth would still count it.
        foreach (var (view, block) in _blocksViews.Zip(blocks))
        {
            _viewBuilder.AddInnerView(this, view, block);
            _subscribeAggregator.ListenObtained(block.Watchman.ProcessingSpeedBuyProcessor, UpdateBandwidthValue);
            view.SetActive(block.IsAnyRoomBought);
        }
        UpdateBandwidthValue();
    }

    public void SetBlockInfoSelected(int index)
    {
        foreach (var (i, view) in _blocksViews.Index())
            view.SetSelected(i == index);
    }

    /// <summary>
    /// Adds up what each block handles in a minute: process durations of 10 and 15 seconds give 6 +
    /// 4 = 10. An empty list gives 0.
    /// </summary>
    public float CalculateBandwidth() =>
        Blocks.Sum(block => TimeSpan.SecondsPerMinute / block.Watchman.CurrentProcessDuration);

    [Asset]
    private static RectNode Layout() => Layout(out _, Kit.Icon("Icon_Dormitory", 140));

    /// <summary>
    /// The cast drops the fraction, so a rate of 10.9 is shown as 10.
    /// </summary>
    private void UpdateBandwidthValue() =>
        _labelProcessingSpeed.Text = _localization.GetLabelFormat(
            "Location_IndependentSlots_EfficiencyTime",
            (int)CalculateBandwidth()
        );
}
