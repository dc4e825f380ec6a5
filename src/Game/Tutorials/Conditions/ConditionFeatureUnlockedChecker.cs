/*
 * Passes the defined feature to UnlockFeatureService and returns its answer unchanged.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionFeatureUnlockedChecker(ConditionFeatureUnlockedDef def) : ConditionCheckerBase
{
    public override bool CheckCondition() => Get<UnlockFeatureService>().CheckIsFeatureUnlocked(def.Feature);
}
