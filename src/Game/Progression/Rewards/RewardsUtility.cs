namespace Game.Progression.Rewards;

public static class RewardsUtility
{
    /// <summary>The currency that the reward pays in; empty when it pays in none.</summary>
    public static string GetCurrencyIdForReward(RewardDef? reward) =>
        reward switch
        {
            CurrencyRewardDef currency => currency.CurrencyId,
            TimeSkipRewardDef => CurrencyIds.Soft,
            _ => "",
        };
}
