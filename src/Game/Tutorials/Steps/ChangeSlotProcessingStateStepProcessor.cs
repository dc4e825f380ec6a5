/*
 * Puts one slot of a location into the processing state that the step names, then lets a frame
 * pass before the step ends.
 */
using Game.Simulation.Locations;

namespace Game.Tutorials.Steps;

public sealed class ChangeSlotProcessingStateStepProcessor(ChangeSlotProcessingStateStepDef stepDef)
    : ITutorialStepProcessor
{
    [Inject]
    private readonly LocationsController _locations = null!;

    public string AnalyticsName => "ChangeSlotProcessingState";

    public IEnumerator Process()
    {
        _locations.ChangeSlotProcessingState(stepDef.LocationId, stepDef.SlotIndex, stepDef.State);
        yield return null;
    }
}
