namespace Definitions.Pedestrians.Infected;

/// <summary>A kind of infected pedestrian. Its reserve is how many of them may still appear.</summary>
public class InfectedDef
{
    public int ReserveSize { get; set; }
}
