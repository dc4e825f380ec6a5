/*
 * Answers whether a condition holds by building a checker for each call.
 */
namespace Game.Tutorials.Hard;

public static class HardTutorialHelper
{
    public static bool CheckCondition(TutorialContext ctx, ITutorialConditionDef? conditionDef) =>
        TutorialFabric.GetConditionChecker(ctx, conditionDef).CheckCondition();
}
