namespace Definitions.Offers;

public sealed class OfferDef
{
    public string Icon { get; set; } = null!;
    public GenericPriceDef Price { get; set; } = null!;
    public RewardDef Reward { get; set; } = null!;
    public TimeSpan TimeBetweenConsumes { get; set; }

    /// <summary>Zero for an offer that never expires.</summary>
    public TimeSpan TimeLimit { get; set; }
}
