/*
 * Supplies the quest definitions: the settings that hold for quests on every floor, and the chain
 * of a single floor, which QuestChain writes.
 */
using Definitions.Quests;

namespace Authoring.Data;

/// <summary>
/// Keeps no state. Both methods build new objects on each call, so what one caller changes in the
/// returned definition does not reach another.
/// </summary>
internal static class QuestsData
{
    /// <summary>
    /// Takes no floor number, so the texts are the same on all floors. Each key is "Quest_"
    /// followed by the property's name without "Description", and the short variant ends in
    /// "_Short" instead: BuyCanteenSlotsShortDescription gives "Quest_BuyCanteenSlots_Short". The
    /// keys follow the property names and not the quest classes, which sometimes order the words
    /// differently, as BuySlotsCanteenQuestDef does. A mistyped key still compiles, so a new pair
    /// is best checked against this pattern.
    /// </summary>
    public static QuestsSettingsDef Settings() =>
        new()
        {
            SoftTutorialInterval = 20,
            ReachPrestigeShortDescription = "Quest_ReachPrestige_Short",
            ReachPrestigeDescription = "Quest_ReachPrestige",
            BuildLocationShortDescription = "Quest_BuildLocation_Short",
            BuildLocationDescription = "Quest_BuildLocation",
            LocationSlotsAmountShortDescription = "Quest_LocationSlotsAmount_Short",
            LocationSlotsAmountDescription = "Quest_LocationSlotsAmount",
            LocationIndependentSlotsAmountShortDescription = "Quest_LocationIndependentSlotsAmount_Short",
            LocationIndependentSlotsAmountDescription = "Quest_LocationIndependentSlotsAmount",
            StudentStreamLevelShortDescription = "Quest_StudentStreamLevel_Short",
            StudentStreamLevelDescription = "Quest_StudentStreamLevel",
            LearningLocationLevelShortDescription = "Quest_LearningLocationLevel_Short",
            LearningLocationLevelDescription = "Quest_LearningLocationLevel",
            LearningLocationProcessingLevelShortDescription = "Quest_LearningLocationProcessingLevel_Short",
            LearningLocationProcessingLevelDescription = "Quest_LearningLocationProcessingLevel",
            IndependentSlotLevelShortDescription = "Quest_IndependentSlotLevel_Short",
            IndependentSlotLevelDescription = "Quest_IndependentSlotLevel",
            BuyDormitoryRoomSlotsShortDescription = "Quest_BuyDormitoryRoomSlots_Short",
            BuyDormitoryRoomSlotsDescription = "Quest_BuyDormitoryRoomSlots",
            BuyDormitoryRoomsShortDescription = "Quest_BuyDormitoryRooms_Short",
            BuyDormitoryRoomsDescription = "Quest_BuyDormitoryRooms",
            BuyCanteenItemsShortDescription = "Quest_BuyCanteenItems_Short",
            BuyCanteenItemsDescription = "Quest_BuyCanteenItems",
            BuyCanteenSlotsShortDescription = "Quest_BuyCanteenSlots_Short",
            BuyCanteenSlotsDescription = "Quest_BuyCanteenSlots",
            ReceiveTotalSoftCurrencyShortDescription = "Quest_ReceiveTotalSoftCurrency_Short",
            ReceiveTotalSoftCurrencyDescription = "Quest_ReceiveTotalSoftCurrency",
            ReachFloorShortDescription = "Quest_ReachFloor_Short",
            ReachFloorDescription = "Quest_ReachFloor",
            CollectBrainSlugsShortDescription = "Quest_CollectBrainSlugs_Short",
            CollectBrainSlugsDescription = "Quest_CollectBrainSlugs",
            BuyVendingMachineItemsShortDescription = "Quest_BuyVendingMachineItems_Short",
            BuyVendingMachineItemsDescription = "Quest_BuyVendingMachineItems",
            VisitGiftsLotteryShortDescription = "Quest_VisitGiftsLottery_Short",
            VisitGiftsLotteryDescription = "Quest_VisitGiftsLottery",
            OpenLootBoxesShortDescription = "Quest_OpenLootBoxes_Short",
            OpenLootBoxesDescription = "Quest_OpenLootBoxes",
            TotalCurrencySpendShortDescription = "Quest_TotalCurrencySpend_Short",
            TotalCurrencySpendDescription = "Quest_TotalCurrencySpend",
            WatchAdsShortDescription = "Quest_WatchAds_Short",
            WatchAdsDescription = "Quest_WatchAds",
            LaunchMissionsShortDescription = "Quest_LaunchMissions_Short",
            LaunchMissionsDescription = "Quest_LaunchMissions",
        };

    /// <summary>
    /// Creates a fresh QuestChain for each call, because Write appends to lists held by the
    /// instance and a second run would repeat every quest. Floors count from 1, and the number must
    /// have an entry in QuestChain's table of reward shares, which covers three floors; a higher
    /// one fails with an index error while the cash rewards are set.
    /// </summary>
    public static QuestsDef Chain(int floorNumber) => new() { Items = new QuestChain(floorNumber).Write() };
}
