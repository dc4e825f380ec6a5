/*
 * Condition scoped to one floor; it takes no difficulty threshold as a parameter.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionHaveLocationWithLearningDifficultyDef : ITutorialConditionDef
{
    public string FloorId { get; set; } = null!;
}
