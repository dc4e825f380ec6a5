/*
 * Holds the tutorial line for the step's number of seconds, with no way to cut it short from here.
 */
namespace Game.Tutorials.Steps;

public sealed class WaitForSecondsTutorialStepProcessor(WaitForSecondsTutorialStepDef stepDef) : ITutorialStepProcessor
{
    public string AnalyticsName => $"WaitForSeconds_{stepDef.Seconds}";

    public IEnumerator Process()
    {
        yield return new CoroutineSystemWaitForSeconds(stepDef.Seconds);
    }
}
