/*
 * Shows a greyed row with icon, numbered name and lock for a dormitory block, without any figures.
 */
using Game.Simulation.Dormitory;

namespace Game.Ui.Locations.Statistics;

public sealed class WidgetLockedDormitoryStats : WidgetLocationStats
{
    public void BuildView(DormitoryBlockController controller, int index) => ShowTitle(controller.Def, index);

    [Asset]
    private static RectNode Layout() => Wire<WidgetLockedDormitoryStats>(out _, v => v.Locked());
}
