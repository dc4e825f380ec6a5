/*
 * Joins several conditions with And or Or, stopping at the first that decides the result. With an
 * empty list, And holds and Or does not.
 */
using Game.Tutorials.Hard;

namespace Game.Tutorials.Conditions;

public sealed class TutorialConditionAggregatorChecker(TutorialContext ctx, TutorialConditionAggregatorDef def)
    : ITutorialConditionChecker
{
    public bool CheckCondition() =>
        def.LogicOperator switch
        {
            LogicOperatorType.And => def.Conditions.All(Holds),
            LogicOperatorType.Or => def.Conditions.Any(Holds),
            _ => throw new ArgumentOutOfRangeException(nameof(def)),
        };

    private bool Holds(ITutorialConditionDef condition) => HardTutorialHelper.CheckCondition(ctx, condition);
}
