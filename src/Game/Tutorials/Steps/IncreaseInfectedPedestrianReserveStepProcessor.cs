/*
 * Adds an amount to one of the infected pedestrians' reserves, named by id, on the routine's first
 * pass. Skipping the step adds nothing.
 */
using Game.World.Pedestrians;

namespace Game.Tutorials.Steps;

public sealed class IncreaseInfectedPedestrianReserveStepProcessor(IncreaseInfectedPedestrianReserveStepDef stepDef)
    : ITutorialStepProcessor
{
    [Inject]
    private readonly PedestriansStreamController _pedestriansStream = null!;

    public string AnalyticsName => "IncreaseInfectedPedestrianReserve";

    public IEnumerator Process() =>
        StepRoutines.AtOnce(() =>
            _pedestriansStream.Infected.IncreaseInfectedReserve(stepDef.ReserveId, stepDef.Amount)
        );
}
