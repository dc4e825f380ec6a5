/*
 * Fills the card of a dormitory block from its controller. BuildView writes the title, level and
 * rate, hooks up the queue pill and adds the room lines; afterwards UpdateStats refreshes the
 * registration rate alone.
 */
using Game.Simulation.Dormitory;
using Game.Ui.Locations.Rooms;
using GameLogic.Utils;

namespace Game.Ui.Locations.Statistics;

/// <summary>A dormitory block: its watchman, and a line for each bought room, with which the row grows.</summary>
public sealed partial class WidgetDormitoryStats : WidgetLocationStats
{
    private Label _labelLevelNumber = null!;
    private Label _labelRegistrationRate = null!;
    private RectNode _pivotContentRooms = null!;
    private RectNode _pivotRoomBottomBlock = null!;
    private WidgetQueueBlock _widgetQueueBlock = null!;
    private DormitoryBlockController _controller = null!;

    public void BuildView(DormitoryBlockController controller, InterfaceColors interfaceColors, int index)
    {
        // Controller and colours must be stored before the rate is written, as
        // UpdateRegistrationRate reads both.
        _controller = controller;
        _interfaceColors = interfaceColors;
        ShowTitle(controller.Def, index);
        UpdateRegistrationRate();
        _labelLevelNumber.Text = _localization.LevelText(controller.Watchman.LevelIndex + 1);
        _viewBuilder.AddInnerView(this, _widgetQueueBlock, controller.Watchman.Queue);
        foreach (var room in controller.Rooms.Where(room => room.IsObtained))
            _viewBuilder.CreateDormitoryRoomStats(this, _pivotContentRooms, room);
        // New lines are added after the gap, so it is moved to the end again to keep the space
        // under the last room.
        _pivotRoomBottomBlock.SetAsLastSibling();
    }

    public override void UpdateStats() => UpdateRegistrationRate();

    /// <summary>
    /// Turns seconds per person into people per minute: a duration of 8 gives 7.5, shown as 7.
    /// </summary>
    private void UpdateRegistrationRate() =>
        _labelRegistrationRate.Text =
            // Unlike the other captions, this one's colon takes its colour too.
            (_localization.GetLabel("RegistrationRate") + ": ").ToHtml(_interfaceColors.Blue)
            + StatisticsTexts.PeoplePerMinute(
                _localization,
                TimeSpan.SecondsPerMinute / _controller.Watchman.CurrentProcessDuration
            );
}
