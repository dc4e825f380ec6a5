/*
 * Sends the analytics event for a finished tutorial, whether the step is run or skipped.
 */
namespace Game.Tutorials.Steps;

public sealed class SendTutorialFinishAnalyticsTutorialStepProcessor : ITutorialStepProcessor
{
    [Inject]
    private readonly AnalyticsService _analytics = null!;

    public string AnalyticsName => "SendAnalyticsFinish";

    public IEnumerator Process() => StepRoutines.AtOnce(_analytics.SendTutorialFinish);

    public IEnumerator Skip() => Process();
}
