/*
 * Spawns the tutorial's infected pedestrian, then lets a frame pass before the step ends. Skipping
 * the step spawns nobody.
 */
using Game.World.Pedestrians;

namespace Game.Tutorials.Steps;

public sealed class SpawnInfectedPedestrianStepProcessor : ITutorialStepProcessor
{
    [Inject]
    private readonly PedestriansStreamController _pedestriansStreamController = null!;

    public string AnalyticsName => "SpawnInfectedPedestrian";

    public IEnumerator Process()
    {
        _pedestriansStreamController.SpawnTutorialInfected();
        yield return null;
    }
}
