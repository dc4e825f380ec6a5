/*
 * Holds while no level has had its normal or premium rewards collected.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionSessionPassNotHaveCollectedRewardsChecker : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        UserState.SeasonPass.Levels
            is { LevelsWithCollectedRewards.Count: 0, LevelsWithCollectedPremiumRewards.Count: 0 };
}
