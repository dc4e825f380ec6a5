/*
 * Condition on the gift lottery; GiftReceived is the state wanted, false when unset.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionGiftLotteryStatusDef : ITutorialConditionDef
{
    public bool GiftReceived { get; set; }
}
