namespace Definitions.Rewards.Specific;

/// <summary>Experience for the managers of a mission. Only missions can grant it.</summary>
public sealed class ManagerExperienceRewardDef : RewardDef
{
    public GameInteger Amount { get; set; }
}
