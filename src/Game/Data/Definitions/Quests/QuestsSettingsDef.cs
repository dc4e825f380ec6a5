/*
 * Pairs a short and a full description key for each quest kind, in one flat object. Nothing here
 * links a pair to its quest type, so whatever picks a text must match them itself, and the names
 * do not always agree with the QuestDef subclasses. The null! initialisers only quiet the
 * compiler: a key that nothing sets reads as null.
 */
namespace Definitions.Quests;

/// <summary>The text keys of each quest kind, and the pause between the quest panel's hints.</summary>
public sealed class QuestsSettingsDef
{
    /// <summary>
    /// Has no default of its own, so it is 0 unless the data sets it.
    /// </summary>
    public float SoftTutorialInterval { get; set; }
    public string ReachPrestigeShortDescription { get; set; } = null!;
    public string ReachPrestigeDescription { get; set; } = null!;
    public string BuildLocationShortDescription { get; set; } = null!;
    public string BuildLocationDescription { get; set; } = null!;
    public string LocationSlotsAmountShortDescription { get; set; } = null!;
    public string LocationSlotsAmountDescription { get; set; } = null!;
    public string LocationIndependentSlotsAmountShortDescription { get; set; } = null!;
    public string LocationIndependentSlotsAmountDescription { get; set; } = null!;
    /// <summary>
    /// The quest type is StudentsStreamLevelQuestDef, with a plural Students, so a search for this
    /// name misses it.
    /// </summary>
    public string StudentStreamLevelShortDescription { get; set; } = null!;
    public string StudentStreamLevelDescription { get; set; } = null!;
    public string LearningLocationLevelShortDescription { get; set; } = null!;
    public string LearningLocationLevelDescription { get; set; } = null!;
    public string LearningLocationProcessingLevelShortDescription { get; set; } = null!;
    public string LearningLocationProcessingLevelDescription { get; set; } = null!;
    public string IndependentSlotLevelShortDescription { get; set; } = null!;
    public string IndependentSlotLevelDescription { get; set; } = null!;
    /// <summary>
    /// Goes with BuyDormitorySlotsQuestDef, which counts slots within one room; the next pair is
    /// for counting rooms within a dormitory.
    /// </summary>
    public string BuyDormitoryRoomSlotsShortDescription { get; set; } = null!;
    public string BuyDormitoryRoomSlotsDescription { get; set; } = null!;
    public string BuyDormitoryRoomsShortDescription { get; set; } = null!;
    public string BuyDormitoryRoomsDescription { get; set; } = null!;
    /// <summary>
    /// The quest types order the words differently: BuyItemsCanteenQuestDef for this pair and
    /// BuySlotsCanteenQuestDef for the next.
    /// </summary>
    public string BuyCanteenItemsShortDescription { get; set; } = null!;
    public string BuyCanteenItemsDescription { get; set; } = null!;
    public string BuyCanteenSlotsShortDescription { get; set; } = null!;
    public string BuyCanteenSlotsDescription { get; set; } = null!;
    /// <summary>
    /// The quest type is ReceiveTotalSoftQuestDef, whose goal is an accumulated income.
    /// </summary>
    public string ReceiveTotalSoftCurrencyShortDescription { get; set; } = null!;
    public string ReceiveTotalSoftCurrencyDescription { get; set; } = null!;
    public string ReachFloorShortDescription { get; set; } = null!;
    public string ReachFloorDescription { get; set; } = null!;
    public string CollectBrainSlugsShortDescription { get; set; } = null!;
    public string CollectBrainSlugsDescription { get; set; } = null!;
    /// <summary>
    /// The quest type is BuyItemsVendingMachineQuestDef.
    /// </summary>
    public string BuyVendingMachineItemsShortDescription { get; set; } = null!;
    public string BuyVendingMachineItemsDescription { get; set; } = null!;
    public string VisitGiftsLotteryShortDescription { get; set; } = null!;
    public string VisitGiftsLotteryDescription { get; set; } = null!;
    public string OpenLootBoxesShortDescription { get; set; } = null!;
    public string OpenLootBoxesDescription { get; set; } = null!;
    public string TotalCurrencySpendShortDescription { get; set; } = null!;
    public string TotalCurrencySpendDescription { get; set; } = null!;
    public string WatchAdsShortDescription { get; set; } = null!;
    public string WatchAdsDescription { get; set; } = null!;
    public string LaunchMissionsShortDescription { get; set; } = null!;
    public string LaunchMissionsDescription { get; set; } = null!;
}
