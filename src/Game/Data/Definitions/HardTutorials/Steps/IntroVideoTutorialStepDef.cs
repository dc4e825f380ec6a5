/*
 * Shows the intro video, found by its resource key and not by a direct reference.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class IntroVideoTutorialStepDef : ITutorialStepDef
{
    public string VideoResourceKey { get; set; } = null!;
}
