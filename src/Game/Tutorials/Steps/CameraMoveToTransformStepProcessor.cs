/*
 * Moves the camera to where a scene target stands, at once or over a set time.
 */
using Game.Tutorials.Hard;
using Game.World.Cameras;

namespace Game.Tutorials.Steps;

public sealed class CameraMoveToTransformStepProcessor(
    HardTutorialDialogController dialogController,
    CameraMoveToTransformStepDef stepDef
) : ITutorialStepProcessor
{
    [Inject]
    private readonly CameraController _cameraController = null!;

    public string AnalyticsName => $"MoveToTransform_{stepDef.TransformId}";

    public IEnumerator Process()
    {
        var target = dialogController.FindSceneTarget(stepDef.TransformId);
        yield return target;
        // A zero duration jumps and ends the step without a wait or a StopFollow.
        if (stepDef.MovementDurationSec == 0)
        {
            _cameraController.InstantScrollTo(target.Found.Position, stepDef.TargetOrthographicSize);
            yield break;
        }
        // The position is read once, so a target that moves meanwhile is not chased. The wait
        // below lasts as long as the scroll.
        _cameraController.ScrollTo(target.Found.Position, stepDef.TargetOrthographicSize, stepDef.MovementDurationSec);
        yield return new CoroutineSystemWaitForSeconds(stepDef.MovementDurationSec);
        _cameraController.StopFollow();
    }
}
