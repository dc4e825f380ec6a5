namespace Definitions.Locations.Types.Learning.Properties;

public sealed class LevelDef
{
    public PriceDef Price { get; set; } = new();
    public PrestigeDef Prestige { get; set; } = new();
    public GameInteger RewardAmount { get; set; }
}
