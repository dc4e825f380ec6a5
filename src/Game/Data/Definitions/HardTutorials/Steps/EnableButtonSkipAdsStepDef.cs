/*
 * Names by id the button on which skipping ads gets enabled.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class EnableButtonSkipAdsStepDef : ITutorialStepDef
{
    public string ButtonId { get; set; } = null!;
}
