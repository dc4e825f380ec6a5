/*
 * Moves the camera to a transform; unset values give an orthographic size of 11 and a two-second
 * move.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class CameraMoveToTransformStepDef : ITutorialStepDef
{
    public string TransformId { get; set; } = null!;
    public float TargetOrthographicSize { get; set; } = 11;
    public float MovementDurationSec { get; set; } = 2;
}
