/*
 * Asks for a click on a student's processing sprite in one room; camera following is off and the
 * fade absent unless set.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class ClickStudentProcessingSpriteStepDef : ITutorialStepDef
{
    public string FloorId { get; set; } = null!;
    public string LocationId { get; set; } = null!;
    public bool CameraFollow { get; set; }
    public FadeSettingsDef? FadeSettings { get; set; }
}
