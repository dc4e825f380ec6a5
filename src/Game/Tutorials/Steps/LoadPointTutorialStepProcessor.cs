/*
 * Does nothing when run and ends on its first pass.
 */
namespace Game.Tutorials.Steps;

public sealed class LoadPointTutorialStepProcessor(LoadPointTutorialStepDef stepDef) : ITutorialStepProcessor
{
    public string AnalyticsName => $"LoadPoint_{stepDef.PointId}";

    public IEnumerator Process()
    {
        yield break;
    }
}
