namespace Definitions.Common;

/// <summary>The prestige that a purchase needs first, and the prestige it then adds to the floor.</summary>
public sealed class PrestigeDef
{
    public GameInteger Required { get; set; }
    public GameInteger Provided { get; set; }
}
