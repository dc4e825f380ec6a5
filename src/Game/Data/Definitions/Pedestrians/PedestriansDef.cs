namespace Definitions.Pedestrians;

public sealed class PedestriansDef
{
    /// <summary>One for each street route of the scene, in the scene's order.</summary>
    public List<PedestriansStreamDef> Streams { get; set; } = null!;
    public TimeSpan InfectedSpawnDelay { get; set; }
    public Dictionary<string, InfectedDef> Infected { get; set; } = [];
    public int MaxInfectedOnScreen { get; set; } = 3;
}
