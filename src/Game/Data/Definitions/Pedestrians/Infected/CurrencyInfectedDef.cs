namespace Definitions.Pedestrians.Infected;

public sealed class CurrencyInfectedDef : InfectedDef
{
    public string RewardCurrencyId { get; set; } = null!;
    public List<GameInteger> Rewards { get; set; } = [];

    /// <summary>Each threshold that the floor's prestige passes adds one to the reserve.</summary>
    public List<GameInteger> ReserveUpgradeByPrestige { get; set; } = [];
}
