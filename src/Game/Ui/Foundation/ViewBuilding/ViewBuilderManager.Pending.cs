using Game.Simulation.Staffing;

namespace Game.Ui.Foundation.ViewBuilding;

// TODO: each of these moves to its feature's file together with its dialog.
public sealed partial class ViewBuilderManager
{
    public void ShowOfficeUI(int tabIndex) { }
}
