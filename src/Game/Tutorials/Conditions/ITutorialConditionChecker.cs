/*
 * Answers whether one tutorial condition holds at the moment of asking.
 */
namespace Game.Tutorials.Conditions;

public interface ITutorialConditionChecker
{
    bool CheckCondition();
}
