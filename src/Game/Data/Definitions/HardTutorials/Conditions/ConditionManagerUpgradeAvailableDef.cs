/*
 * Condition with no parameters, so two instances of it mean the same.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionManagerUpgradeAvailableDef : ITutorialConditionDef;
