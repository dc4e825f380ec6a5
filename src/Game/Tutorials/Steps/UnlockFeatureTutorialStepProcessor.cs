/*
 * Passes the step's feature to the unlock service on the routine's first pass.
 */
namespace Game.Tutorials.Steps;

public sealed class UnlockFeatureTutorialStepProcessor(UnlockFeatureTutorialStepDef stepDef) : ITutorialStepProcessor
{
    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    public string AnalyticsName => $"UnlockFeature_{stepDef.FeatureToUnlock}";

    public IEnumerator Process() =>
        StepRoutines.AtOnce(() => _unlockFeatureService.HandleUnlockFeatureTutorialStep(stepDef.FeatureToUnlock));

    /// <summary>
    /// The unlock must happen even if the step is not shown.
    /// </summary>
    public IEnumerator Skip() => Process();
}
