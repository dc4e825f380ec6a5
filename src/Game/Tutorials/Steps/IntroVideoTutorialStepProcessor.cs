/*
 * Plays the intro video and ends when its routine does.
 */
using Game.Tutorials.Hard;

namespace Game.Tutorials.Steps;

public sealed class IntroVideoTutorialStepProcessor(
    HardTutorialDialogController dialogController,
    IntroVideoTutorialStepDef stepDef
) : ITutorialStepProcessor
{
    private IntroVideoProcessor? _videoProcessor;

    public string AnalyticsName => "IntroVideo";

    public IEnumerator Process()
    {
        _videoProcessor = new IntroVideoProcessor();
        // Set up before the video starts, so that Restore also runs if the routine is disposed
        // halfway.
        using var playing = dialogController.Finally(_videoProcessor.Restore);
        yield return _videoProcessor.ShowVideo(stepDef.VideoResourceKey);
    }
}
