/*
 * Needs both enough prestige on the current floor for the defined floor and the floor change
 * feature unlocked.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionNewFloorAvailableChecker(ConditionNewFloorAvailableDef def) : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        FloorPrestige >= Get<DefinitionsHolderService>().Defs.Floors.Map[def.FloorId].MinTotalPrestigeToUnlock
        && Get<UnlockFeatureService>().CheckIsFeatureUnlocked(LockedFeatureTags.FloorChange);
}
