/*
 * Holds when the floor's gift-received flag equals the wanted value, which may be false.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionGiftLotteryStatusChecker(ConditionGiftLotteryStatusDef def) : ConditionCheckerBase
{
    public override bool CheckCondition() => Floor.State.GiftsLottery.GiftReceived == def.GiftReceived;
}
