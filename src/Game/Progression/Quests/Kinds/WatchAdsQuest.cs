/*
 * Counts rewarded ads that were processed successfully, up to the definition's amount.
 */
namespace Game.Progression.Quests.Kinds;

public sealed class WatchAdsQuest(WatchAdsQuestDef def, QuestStart start) : CountingQuest<WatchAdsQuestDef>(def, start)
{
    public override GameInteger GetTargetProgress() => SpecificDef.Amount;

    public override string GetAnalyticsName() => $"watch_ads_{SpecificDef.Amount}";

    public override string GetShortDescription() => Text(Defs.WatchAdsShortDescription, SpecificDef.Amount);

    public override string GetDescription() => Text(Defs.WatchAdsDescription, SpecificDef.Amount);

    /// <summary>
    /// The handler stays attached to AdServices until Unsubscribe removes it, so the two must name
    /// the same event and method.
    /// </summary>
    protected override void Subscribe() => AdServices.RewardedAdSuccessfulProcess += IncrementProgress;

    protected override void Unsubscribe() => AdServices.RewardedAdSuccessfulProcess -= IncrementProgress;
}
