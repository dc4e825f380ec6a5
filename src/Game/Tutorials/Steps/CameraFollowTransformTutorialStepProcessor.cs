/*
 * Makes the camera follow a scene target for a set time, with an optional speech and fade. Process
 * waits for the target and the fade's hole, shows the speech and the fade, then counts two timers
 * down. HandleSpeechClick runs from the speech's callback and talks to that loop through the
 * fields.
 */
using Game.Tutorials.Hard;
using Game.World.Cameras;

namespace Game.Tutorials.Steps;

public sealed class CameraFollowTransformTutorialStepProcessor(
    HardTutorialDialogController dialogController,
    CameraFollowTransformTutorialStepDef stepDef
) : ITutorialStepProcessor
{
    private static readonly CoroutineSystemWaitForSeconds CheckInterval = new(0.5);

    [Inject]
    private readonly CameraController _cameraController = null!;

    /// <summary>
    /// Not touched by a tap, so it sets the shortest time the step can last.
    /// </summary>
    private double _noSkipFollowTimer = stepDef.NoSkipFollowDurationSec;
    private double _followTimer = stepDef.FollowDurationSec;
    private bool _tapHidFade;

    public string AnalyticsName => $"FollowTransform_{stepDef.TransformId}";

    public IEnumerator Process()
    {
        var target = dialogController.FindSceneTarget(stepDef.TransformId);
        yield return target;
        var hole = dialogController.FindHoleTarget(stepDef.FadeSettings);
        if (hole is not null)
            yield return hole;
        if (stepDef.ShowSpeech)
            dialogController.ShowDialogSpeech(
                HandleSpeechClick,
                stepDef.SpeechMentor,
                stepDef.SpeechMentorReaction,
                stepDef.SpeechLabelKey,
                showIconNext: false
            );
        if (stepDef.FadeSettings is { } fade)
            dialogController.ShowFade(fade, hole?.Found, immediate: false);

        _cameraController.StartFollow(
            target.Found,
            stepDef.TargetOrthographicSize,
            stepDef.ZoomDurationSec,
            stepDef.FollowDurationSec
        );
        using var following = dialogController.Finally(_cameraController.StopFollow);
        // Both timers must run out. With 2 s of no-skip and 5 s of follow, a skipping tap at 1 s
        // zeroes the second, and the step ends at 2 s. Durations round up to the check interval:
        // 1.2 s lasts 1.5 s.
        while (_noSkipFollowTimer > 0 || _followTimer > 0)
        {
            _noSkipFollowTimer -= CheckInterval.Seconds;
            _followTimer -= CheckInterval.Seconds;
            yield return CheckInterval;
        }
        // A tap may have hidden the fade already, and it must not be hidden twice.
        if (stepDef.FadeSettings is not null && !_tapHidFade)
            dialogController.HideFade(immediate: false);
    }

    private void HandleSpeechClick()
    {
        if (stepDef.SpeechSkipFinishTheStep)
            _followTimer = 0;
        dialogController.CloseDialogSpeech();
        if (!stepDef.SpeechHideFadeAfterEnd)
            return;
        dialogController.HideFade(immediate: false);
        _tapHidFade = true;
    }
}
