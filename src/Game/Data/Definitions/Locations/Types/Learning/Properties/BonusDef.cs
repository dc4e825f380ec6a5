namespace Definitions.Locations.Types.Learning.Properties;

public sealed class BonusDef
{
    public int GradeNumber { get; set; }
    public string Icon { get; set; } = null!;
    public string NameLabel { get; set; } = null!;
    public string DescriptionLabel { get; set; } = null!;

    /// <summary>A bonus priced at zero unlocks by itself when the room reaches its grade.</summary>
    public PriceDef Price { get; set; } = new();
    public List<LocationStatModifierDef> Modifiers { get; set; } = null!;
}
