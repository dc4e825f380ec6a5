using Definitions.Common;
using Game.Simulation.Catering;
using Game.Simulation.Desks;
using Game.Simulation.Dormitory;
using Game.Simulation.Learning;
using Game.Simulation.Locations;
using Game.Simulation.Purchases;
using Game.Simulation.Revenue;

namespace Playtest.Driving;

internal sealed class FloorPurchases
{
    private readonly List<Purchase> _open = [];

    public static List<Purchase> Open(TestGame game)
    {
        var purchases = new FloorPurchases();
        foreach (var room in game.Rooms.Locations)
            purchases.AddRoom(room);
        foreach (var room in game.Rooms.Missions.Map.Values)
            purchases.Add(room.LocationId, "room", room.BuyProcessor);
        purchases.Add(
            "Stream",
            "level",
            game.Floor.Def.Students.Stream.Levels,
            game.Stream.LevelIndex + 1,
            game.Stream.PurchaseUpgradeLevel
        );
        return purchases._open;
    }

    private void AddRoom(LocationController location)
    {
        var id = location.Id;
        switch (location)
        {
            case DormitoryLocationController dormitory:
                dormitory.Blocks.ForEach(block => AddBlock(id, block));
                break;
            case { IsObtained: false }:
                Add(id, "room", location.BuyProcessor);
                break;
            case LeveledLocationController { LearningDef: var def, SpecificState: var state } room:
                Add(id, "level", def.Levels, state.LevelIndex + 1, room.PurchaseUpgrade);
                Add(id, "seat", def.Slots, state.SlotsCount, room.PurchaseNewSlot);
                Add(
                    id,
                    "speed",
                    def.LearningDuration,
                    state.LearningDurationIndex + 1,
                    room.UpgradeRoomLearningDuration
                );
                break;
            case IndependentSlotsLocationController room:
                Add(id, "seat", room.SlotBuyProcessor);
                foreach (var place in room.IndependentSlots.Where(place => place.Slot.IsObtained))
                    Add(id, "speed", place.ProcessingSpeedBuyProcessor);
                break;
            case CanteenLocationController room:
                Add(id, "seat", room.BuySlotProcessor);
                Add(id, "speed", room.UpgradeProcessingDurationProcessor);
                AddItems(id, room.ItemsController);
                break;
            case VendingMachineLocationController room:
                Add(id, "second row", room.BuySecondRow);
                AddItems(id, room.RevenueItems, room.RevenueItems.Items.Count / (room.SecondRowBought ? 1 : 2));
                break;
        }
    }

    private void AddBlock(string id, DormitoryBlockController block)
    {
        block.Rooms.ForEach(room => Add(id, "room", room.BuyProcessor));
        if (block.IsObtained)
            Add(id, "desk speed", block.Watchman.ProcessingSpeedBuyProcessor);
        foreach (var room in block.Rooms.Where(room => room.IsObtained))
        {
            Add(id, "seat", room.BuySlotProcessor);
            Add(id, "speed", room.UpgradeProcessingDurationProcessor);
            AddItems(id, room.ItemsController);
        }
    }

    private void AddItems(string id, RevenueItemsController items, int onSale = int.MaxValue)
    {
        foreach (var item in items.Items.Take(onSale).Where(item => !items.IsLocked(item)))
            Add(id, "item", item.UpgradeProcessor);
    }

    private void Add(string id, string what, PriceDefBuyProcessor processor)
    {
        if (processor.CanObtain)
            _open.Add(new Purchase(id, what, processor.Price, processor.Prestige ?? new(), () => processor.Buy()));
    }

    private void Add(string id, string what, IReadOnlyList<IPurchaseStepDef> steps, int next, Action buy)
    {
        if (next < steps.Count)
            _open.Add(new Purchase(id, what, steps[next].Price, steps[next].Prestige, buy));
    }
}
