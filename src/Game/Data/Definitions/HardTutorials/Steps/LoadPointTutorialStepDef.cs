namespace Definitions.HardTutorials.Steps;

/// <summary>Marks where a line resumes when this is its saved point.</summary>
public sealed class LoadPointTutorialStepDef : ITutorialStepDef
{
    public string PointId { get; set; } = null!;
}
