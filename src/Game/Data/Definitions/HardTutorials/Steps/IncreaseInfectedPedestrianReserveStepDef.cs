/*
 * Raises the reserve named by ReserveId by Amount, which is 0 when unset.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class IncreaseInfectedPedestrianReserveStepDef : ITutorialStepDef
{
    public string ReserveId { get; set; } = null!;
    public int Amount { get; set; }
}
