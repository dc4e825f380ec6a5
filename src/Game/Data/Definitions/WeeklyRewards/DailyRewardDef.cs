namespace Definitions.WeeklyRewards;

public sealed class DailyRewardDef
{
    public RewardDef Reward { get; set; } = null!;

    /// <summary>The product that takes this day and the rest of the week at once, if there is one.</summary>
    public string? ProductId { get; set; }
}
