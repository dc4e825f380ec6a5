/*
 * Matches the current quest with the purchases open now and picks the cheapest that serves it.
 * Next offers nothing while a reward waits to be claimed. Serves pairs each kind of quest with the
 * purchases that advance it, and the two helpers below settle the cases of items and desks.
 */
using Definitions.Quests;
using Definitions.Quests.Types;
using Game.Simulation.Desks;
using Game.Simulation.Dormitory;
using Game.Simulation.Enrollment;
using Game.Simulation.Revenue;
using static Playtest.Driving.FloorPurchases;

namespace Playtest.Play.Errands;

internal static class QuestGoals
{
    /// <summary>The purchase that takes the current quest a step further, if there is one.</summary>
    public static Purchase? Next(TestGame game, List<Purchase> open) =>
        game.Quests is { CanReceiveReward: false, Current.Def: var quest }
            ? open.Where(purchase => Serves(purchase, quest)).MinBy(purchase => purchase.Price.Amount)
            : null;

    /// <summary>
    /// A quest type without an arm here serves no purchase, so a new purchase quest needs its own
    /// line.
    /// </summary>
    private static bool Serves(Purchase purchase, QuestDef quest) =>
        (quest, purchase.What) switch
        {
            (BuildLocationQuestDef def, Room) => purchase.RoomId == def.LocationId,
            (LearningLocationLevelQuestDef def, Level) => purchase.RoomId == def.LocationId,
            (LearningLocationProcessingLevelQuestDef def, Speed) => purchase.RoomId == def.LocationId,
            (LocationSlotsAmountQuestDef def, Seat) => purchase.RoomId == def.LocationId,
            (BuySlotsCanteenQuestDef def, Seat) => purchase.RoomId == def.LocationId,
            (IndependentSlotLevelQuestDef def, _) => purchase.RoomId == def.LocationId
                && IsDeskOrEarlier(purchase, def.SlotNumber - 1),
            (StudentsStreamLevelQuestDef, _) => purchase.Place is StudentsStreamController,
            (BuyDormitoryRoomsQuestDef def, Room) => purchase.RoomId == def.DormitoryId,
            (BuyDormitorySlotsQuestDef def, Seat) => purchase.Place is DormitoryRoomController room
                && (room.Parent.Index, room.InParentIndex) == (def.BlockIndex, def.RoomIndex),
            (BuyItemsCanteenQuestDef def, _) => purchase.RoomId == def.LocationId && AddsItem(purchase),
            (BuyItemsVendingMachineQuestDef def, _) => purchase.RoomId == def.LocationId && AddsItem(purchase),
            _ => false,
        };

    /// <summary>
    /// Only additions count: a second row, or an item not yet obtained. Upgrading an owned item
    /// does not.
    /// </summary>
    private static bool AddsItem(Purchase purchase) =>
        purchase is { What: SecondRow } or { Part: RevenueItemController { IsObtained: false } };

    /// <summary>
    /// Desks before the wanted one may have to be bought first, but only the wanted one needs
    /// upgrading. For slot number 3 the index is 2, so seats at places 0, 1 and 2 serve the quest,
    /// while any other purchase must be for place 2.
    /// </summary>
    private static bool IsDeskOrEarlier(Purchase purchase, int index) =>
        purchase is { Place: IndependentSlotsLocationController room, Part: IndependentSlotController desk }
        && room.IndependentSlots.IndexOf(desk) is var place
        && (purchase.What == Seat ? place <= index : place == index);
}
