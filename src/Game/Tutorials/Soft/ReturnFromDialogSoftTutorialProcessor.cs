/*
 * Points at the registered widget whenever asked, with no condition of its own; the controller's
 * checks on unlocking and the top dialog decide when it shows.
 */
namespace Game.Tutorials.Soft;

public sealed class ReturnFromDialogSoftTutorialProcessor(
    SoftTutorialDef def,
    Widget widgetTarget,
    RectNode parent,
    string overlapDialog,
    ISoftTutorialData tutorialData
) : SoftTutorialProcessorBase(def, widgetTarget, parent, overlapDialog, tutorialData)
{
    private const float PointerRotationZ = -120;

    public override bool CanBeShown(out SoftTutorialShowSetup target)
    {
        // A touch on the UI sends this hint away and restarts the wait.
        target = SoftTutorialShowSetup.CreateRect(
            WidgetTarget.RectNode,
            Parent,
            PointerRotationZ,
            resetIntervalOnClick: true
        );
        return true;
    }
}
