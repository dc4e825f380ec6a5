namespace Definitions.Cars;

public sealed class CarDef
{
    public string PrefabId { get; set; } = null!;

    /// <summary>In percent. The cars' weights sum to 100.</summary>
    public int Probability { get; set; }
}
