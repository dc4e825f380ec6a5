/*
 * Holds when the number of unlocked managers with a location equals ManagersCount exactly; one
 * more makes it fail.
 */
using Game.Progression.Managers;

namespace Game.Tutorials.Conditions;

public sealed class ConditionHaveManagersAtLocationsChecker(ConditionHaveManagersAtLocationsDef def)
    : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        Floor.Id == def.FloorId
        && Get<ManagersController>()
            .UnlockedSortedMap.Values.Count(manager => !string.IsNullOrEmpty(manager.LocationId)) == def.ManagersCount;
}
