/*
 * Records a save point for the current tutorial line in the user state, replacing the line's
 * earlier one.
 */
using Game.Simulation.Core;
using Game.Tutorials.Hard;

namespace Game.Tutorials.Steps;

public sealed class SavePointTutorialStepProcessor(TutorialContext ctx, SavePointTutorialStepDef stepDef)
    : GameDomainController,
        ITutorialStepProcessor
{
    public string AnalyticsName => $"SavePoint_{stepDef.PointId}";

    public IEnumerator Process() => StepRoutines.AtOnce(SavePoint);

    /// <summary>
    /// A skipped step must still record its point.
    /// </summary>
    public IEnumerator Skip() => Process();

    private void SavePoint() => UserState.Tutorials.LineSavePoints[ctx.Line] = stepDef.PointId;
}
