/*
 * Holds while ManagersController reports a manager that can be upgraded.
 */
using Game.Progression.Managers;

namespace Game.Tutorials.Conditions;

public sealed class ConditionManagerUpgradeAvailableChecker : ConditionCheckerBase
{
    public override bool CheckCondition() => Get<ManagersController>().HasManagerAvailableForUpgrade();
}
