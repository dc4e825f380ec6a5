/*
 * Shows a greyed row with icon, name and lock for a learning location, without any figures.
 */
using Game.Simulation.Learning;

namespace Game.Ui.Locations.Statistics;

public sealed class WidgetLockedLeaningLocationStats : WidgetLocationStats
{
    public void BuildView(ILearningLocation controller) => ShowTitle(controller.LearningDef);

    [Asset]
    private static RectNode Layout() => Wire<WidgetLockedLeaningLocationStats>(out _, v => v.Locked());
}
