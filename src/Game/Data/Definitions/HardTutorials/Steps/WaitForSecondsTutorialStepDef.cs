/*
 * Holds the line for a time in seconds, which is 0 when unset.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class WaitForSecondsTutorialStepDef : ITutorialStepDef
{
    public float Seconds { get; set; }
}
