/*
 * Sets one stream's pedestrian spawn delay, 5 seconds unless data overrides it.
 */
namespace Definitions.Pedestrians;

public sealed class PedestriansStreamDef
{
    public float PedestrianSpawnDelayInSec { get; set; } = 5;
}
