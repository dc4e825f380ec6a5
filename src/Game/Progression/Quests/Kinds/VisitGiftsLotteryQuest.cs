/*
 * Counts rewards received from the gifts lottery up to the definition's amount, through the
 * inherited counter.
 */
using Game.Progression.Lottery;

namespace Game.Progression.Quests.Kinds;

public sealed class VisitGiftsLotteryQuest(VisitGiftsLotteryQuestDef def, QuestStart start)
    : CountingQuest<VisitGiftsLotteryQuestDef>(def, start)
{
    [Inject]
    private readonly GiftsLotteryController _lottery = null!;

    public override GameInteger GetTargetProgress() => SpecificDef.Amount;

    public override string GetAnalyticsName() => $"visit_gifts_lottery_{SpecificDef.Amount}";

    public override string GetShortDescription() => Text(Defs.VisitGiftsLotteryShortDescription, SpecificDef.Amount);

    public override string GetDescription() => Text(Defs.VisitGiftsLotteryDescription, SpecificDef.Amount);

    /// <summary>
    /// Progress comes from receiving a reward, so opening or looking at the lottery without one
    /// adds nothing to the count.
    /// </summary>
    protected override void Subscribe() => _lottery.RewardReceived += IncrementProgress;

    protected override void Unsubscribe() => _lottery.RewardReceived -= IncrementProgress;
}
