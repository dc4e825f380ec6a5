using Game.Simulation.Catering;
using Game.Simulation.Desks;
using Game.Simulation.Learning;
using Game.Simulation.Staffing;
using Game.World.Amenities;
using Game.World.Dormitories;

namespace Game.Ui.Foundation.ViewBuilding;

// TODO: each of these moves to its feature's file together with its dialog.
public sealed partial class ViewBuilderManager
{
    public void ShowLearningLocation(ILearningLocation location) { }

    public void ShowCanteenLocation(CanteenLocationView view) { }

    public void ShowVendingMachineLocation(VendingMachineLocationController controller) { }

    public void ShowIndependentSlotsLocation(IndependentSlotsLocationController controller) { }

    public void ShowLocationManager(IManagerSlotController slot) { }

    public void ShowOfficeUI(int tabIndex) { }

    public void ShowDormitoryRoom(DormitoryRoomView view) { }

    public void ShowDormitoryWatchmen(DormitoryLocationView view, int blockIndex) { }
}
