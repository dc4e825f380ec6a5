/*
 * Counts managers with at least one card against the defined number, or against 1 when different
 * types are not required.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionHaveManagerCardChecker(ConditionHaveManagerCardDef def) : ConditionCheckerBase
{
    public override bool CheckCondition()
    {
        var managers = UserState.Managers.Map.Values;
        var needed = def.RequiredDifferentCardTypes ? def.DifferentCardTypeCount : 1;
        return managers.Count > 0 && managers.Count(manager => manager.CardsCount > 0) >= needed;
    }
}
