/*
 * A condition without parameters: its type alone tells what to check.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionBrainSlugsQuestDef : ITutorialConditionDef;
