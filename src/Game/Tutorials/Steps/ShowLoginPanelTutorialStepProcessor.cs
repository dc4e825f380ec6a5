/*
 * Opens the login panel and holds the step until the panel calls back that it has finished.
 */
namespace Game.Tutorials.Steps;

public sealed class ShowLoginPanelTutorialStepProcessor : ITutorialStepProcessor
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    public string AnalyticsName => "ShowLoginPanel";

    public IEnumerator Process()
    {
        var finished = false;
        _viewBuilder.ShowScreenLoginPanel(() => finished = true);
        while (!finished)
            yield return null;
    }
}
