/*
 * Stands for having no condition, so it holds every time.
 */
namespace Game.Tutorials.Conditions;

public sealed class NullTutorialConditionChecker : ITutorialConditionChecker
{
    public bool CheckCondition() => true;
}
