/*
 * Chooses the quest class from the type of the definition and hands it the standing to resume
 * from. A caller sets Def and State, or the single properties, and then calls Create. The instance
 * keeps its values between calls, so anything not set again carries over into the next quest.
 */
using Game.Progression.Quests.Kinds;
using Game.Simulation.Core;

namespace Game.Progression.Quests;

/// <summary>Builds the quest of <see cref="Def"/>; set the other properties to where it stands.</summary>
public sealed class QuestsFactory : GameDomainController
{
    public QuestsFactory() => Inject();

    public QuestDef Def { get; set; } = null!;
    public GameInteger ReachedProgress { get; set; }
    public bool HasReportedStart { get; set; }
    public QuestStatus Status { get; set; }

    /// <summary>
    /// Spreads a saved record over the three properties above, replacing whatever was set before.
    /// The stored number is cast to QuestStatus without a range check.
    /// </summary>
    public QuestState State
    {
        set =>
            (ReachedProgress, HasReportedStart, Status) = (
                value.ReachedProgress,
                value.HasStarted,
                (QuestStatus)value.Status
            );
    }

    public Quest Create()
    {
        // Quests that count events have no other record of past progress, so they need the saved
        // number: 7 ads watched out of 10 resume at 7.
        var saved = new QuestStart(HasReportedStart, Status, ReachedProgress);
        // These kinds read their progress from the school.
        var fresh = saved with
        {
            LastProgress = GameInteger.Zero,
        };
        // A new kind needs an arm here, or its definition throws. Pass saved if it adds up events,
        // since fresh would lose the count at each load. Pass fresh if GetCurrentProgress reads
        // game state; StartTracking then fills in LastProgress, except for a quest restored as
        // Completed, which stays at zero until UpdateProgress runs.
        return Def switch
        {
            ReachPrestigeQuestDef def => new ReachPrestigeQuest(def, fresh),
            BuildLocationQuestDef def => new BuildLocationQuest(def, fresh),
            LocationSlotsAmountQuestDef def => new LocationSlotsAmountQuest(def, fresh),
            StudentsStreamLevelQuestDef def => new StudentsStreamLevelQuest(def, fresh),
            LearningLocationLevelQuestDef def => new LearningLocationLevelQuest(def, fresh),
            LearningLocationProcessingLevelQuestDef def => new LearningLocationProcessingLevelQuest(def, fresh),
            IndependentSlotLevelQuestDef def => new IndependentSlotLevelQuest(def, fresh),
            BuyDormitoryRoomsQuestDef def => new BuyDormitoryRoomsQuest(def, fresh),
            BuyDormitorySlotsQuestDef def => new BuyDormitorySlotsQuest(def, fresh),
            BuyItemsCanteenQuestDef def => new BuyItemsCanteenQuest(def, fresh),
            BuySlotsCanteenQuestDef def => new BuySlotsCanteenQuest(def, fresh),
            BuyItemsVendingMachineQuestDef def => new BuyItemsVendingMachineQuest(def, fresh),
            ReachFloorQuestDef def => new ReachFloorQuest(def, fresh),
            ReceiveTotalSoftQuestDef def => new ReceiveTotalSoftQuest(def, saved),
            TotalCurrencySpendQuestDef def => new TotalCurrencySpendQuest(def, saved),
            CollectBrainSlugsQuestDef def => new CollectBrainSlugsQuest(def, saved),
            VisitGiftsLotteryQuestDef def => new VisitGiftsLotteryQuest(def, saved),
            OpenLootBoxesQuestDef def => new OpenLootBoxesQuest(def, saved),
            WatchAdsQuestDef def => new WatchAdsQuest(def, saved),
            LaunchMissionsQuestDef def => new LaunchMissionsQuest(def, saved),
            _ => throw new NotSupportedException($"Not supported type of def. Given: {Def.GetType().Name}"),
        };
    }
}
