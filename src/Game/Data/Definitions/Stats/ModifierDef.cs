namespace Definitions.Stats;

/// <summary>A stat is its base plus every Sum delta, times 1 + each Multiply delta.</summary>
public sealed class ModifierDef
{
    public float Delta { get; set; }
    public ModificationType Type { get; set; }
}
