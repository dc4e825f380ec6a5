using Game.Progression.Lottery;

namespace Game.Progression.Quests.Kinds;

public sealed class VisitGiftsLotteryQuest(VisitGiftsLotteryQuestDef def, QuestStart start)
    : CountingQuest<VisitGiftsLotteryQuestDef>(def, start)
{
    public override GameInteger GetTargetProgress() => SpecificDef.Amount;

    public override string GetAnalyticsName() => $"visit_gifts_lottery_{SpecificDef.Amount}";

    public override string GetShortDescription() => Text(Defs.VisitGiftsLotteryShortDescription, SpecificDef.Amount);

    public override string GetDescription() => Text(Defs.VisitGiftsLotteryDescription, SpecificDef.Amount);

    protected override void Subscribe()
    {
        DependencyScope.Game.Resolve<GiftsLotteryController>().RewardReceived += IncrementProgress;
    }

    protected override void Unsubscribe()
    {
        DependencyScope.Game.Resolve<GiftsLotteryController>().RewardReceived -= IncrementProgress;
    }
}
