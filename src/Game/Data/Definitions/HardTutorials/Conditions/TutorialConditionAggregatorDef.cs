/*
 * Joins child conditions under one operator; as a condition itself it can nest, as in A and (B or
 * C).
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class TutorialConditionAggregatorDef : ITutorialConditionDef
{
    public LogicOperatorType LogicOperator;
    public ITutorialConditionDef[] Conditions = null!;
}
