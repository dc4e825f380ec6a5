/*
 * Condition that pairs a floor id with a number of managers.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionHaveManagersAtLocationsDef : ITutorialConditionDef
{
    public string FloorId { get; set; } = null!;
    public int ManagersCount { get; set; }
}
