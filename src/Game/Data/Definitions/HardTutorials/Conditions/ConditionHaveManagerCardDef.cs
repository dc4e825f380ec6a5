/*
 * Condition on manager cards; DifferentCardTypeCount goes with the RequiredDifferentCardTypes
 * switch, which is off unless set.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionHaveManagerCardDef : ITutorialConditionDef
{
    public bool RequiredDifferentCardTypes { get; set; }
    public int DifferentCardTypeCount { get; set; }
}
