/*
 * One level of a learning room: a purchase with its price and prestige, and the reward amount at
 * that level.
 */
namespace Definitions.Locations.Types.Learning.Properties;

public sealed class LevelDef : IPurchaseStepDef
{
    public PriceDef Price { get; set; } = new();
    public PrestigeDef Prestige { get; set; } = new();
    public GameInteger RewardAmount { get; set; }
}
