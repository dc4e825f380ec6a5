/*
 * Asks for a click on an interactive object in the world, found by id; a null FadeSettings means
 * no fade is defined.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class WorldSpaceInteractiveClickTutorialStepDef : ITutorialStepDef
{
    public string InteractiveId { get; set; } = null!;
    public bool CameraFollow { get; set; }
    public FadeSettingsDef? FadeSettings { get; set; }
}
