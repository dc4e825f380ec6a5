namespace Definitions.HardTutorials.Steps;

/// <summary>Stores the line's saved point. "Finish" completes the line.</summary>
public sealed class SavePointTutorialStepDef : ITutorialStepDef
{
    public string PointId { get; set; } = null!;
}
