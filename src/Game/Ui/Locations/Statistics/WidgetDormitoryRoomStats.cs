/*
 * Fills a room's line with its name, used and bought beds, and fee. The texts are written once in
 * BuildView and stay as they are until the line is built again.
 */
using Game.Simulation.Dormitory;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Statistics;

public sealed partial class WidgetDormitoryRoomStats : Widget
{
    private Label _labelRoomName = null!;
    private Label _labelOccupiedBeds = null!;
    private Label _labelLivingFee = null!;

    public void BuildView(DormitoryRoomController controller)
    {
        _labelRoomName.Text = _localization.GetLabel(controller.Def.Name);
        _labelOccupiedBeds.Text = $"{controller.GetUsedSlotsAmount()}/{controller.BoughtSlotsAmount}";
        _labelLivingFee.Text = RoomKit.Money(controller.CalculateSlotRevenue());
    }
}
