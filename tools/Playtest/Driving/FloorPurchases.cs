/*
 * Lists the purchases that are open on the current floor at the moment of the call. Open walks the
 * rooms, the mission rooms and the student stream, and sorts each room by its controller type into
 * the steps it can offer. The two main Add overloads drop whatever cannot be obtained or has no
 * step left, and collect the rest in one list. Whether the player can pay is left to the caller.
 */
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
    public const string Room = "room";
    public const string Level = "level";
    public const string Seat = "seat";
    public const string Speed = "speed";
    public const string DeskSpeed = "desk speed";
    public const string Item = "item";
    public const string SecondRow = "second row";

    private readonly List<Purchase> _open = [];

    public static List<Purchase> Open(TestGame game)
    {
        var purchases = new FloorPurchases();
        foreach (var room in game.Rooms.Locations)
            purchases.AddRoom(room);
        foreach (var room in game.Rooms.Missions.Map.Values)
            purchases.Add(new(room.LocationId, room), Room, room.BuyProcessor);
        var (stream, levels) = (game.Stream, game.Floor.Def.Students.Stream.Levels);
        // Levels are held as indexes, so the next step is the current index plus one.
        purchases.Add(new("Stream", stream), Level, levels, stream.LevelIndex + 1, stream.PurchaseUpgradeLevel);
        return purchases._open;
    }

    private void AddRoom(LocationController location)
    {
        var at = new Seller(location.Id, location);
        // The order of cases matters. A dormitory goes first because its bedrooms are bought one
        // by one, and the unobtained case comes next so that the cases below see only obtained
        // rooms.
        switch (location)
        {
            case DormitoryLocationController dormitory:
                dormitory.Blocks.ForEach(block => AddBlock(location.Id, block));
                break;
            case { IsObtained: false }:
                Add(at, Room, location.BuyProcessor);
                break;
            case LeveledLocationController { LearningDef: var def, SpecificState: var state } room:
                Add(at, Level, def.Levels, state.LevelIndex + 1, room.PurchaseUpgrade);
                // SlotsCount is a count, which is already the index of the next slot, so it takes
                // no plus one as the levels do.
                Add(at, Seat, def.Slots, state.SlotsCount, room.PurchaseNewSlot);
                Add(at, Speed, def.LearningDuration, state.LearningDurationIndex + 1, room.UpgradeRoomLearningDuration);
                break;
            case IndependentSlotsLocationController room:
                // One processor sells the seats, so there is a single entry, tied to the first
                // desk not yet obtained, or to null if there is none.
                Add(at, Seat, room.SlotBuyProcessor, room.IndependentSlots.Find(desk => !desk.Slot.IsObtained));
                foreach (var desk in room.IndependentSlots.Where(desk => desk.Slot.IsObtained))
                    Add(at, Speed, desk.ProcessingSpeedBuyProcessor, desk);
                break;
            case IFurnishedRoom canteen:
                AddFurnished(at, canteen);
                break;
            case VendingMachineLocationController room:
                Add(at, SecondRow, room.BuySecondRow);
                // Until the second row is bought only the first half is on sale: six of twelve
                // items.
                AddItems(at, room.RevenueItems, room.RevenueItems.Items.Count / (room.SecondRowBought ? 1 : 2));
                break;
        }
    }

    private void AddBlock(string id, DormitoryBlockController block)
    {
        // Offers every bedroom's processor, whether obtained or not, and relies on the CanObtain
        // check in Add to drop those that are not for sale.
        block.Rooms.ForEach(room => Add(new(id, room), Room, room.BuyProcessor));
        if (block.IsObtained)
            Add(new(id, block), DeskSpeed, block.Watchman.ProcessingSpeedBuyProcessor);
        foreach (var room in block.Rooms.Where(room => room.IsObtained))
            AddFurnished(new(id, room), room);
    }

    private void AddFurnished(Seller at, IFurnishedRoom room)
    {
        Add(at, Seat, room.BuySlotProcessor);
        Add(at, Speed, room.UpgradeProcessingDurationProcessor);
        AddItems(at, room.ItemsController);
    }

    private void AddItems(Seller at, RevenueItemsController items, int onSale = int.MaxValue)
    {
        foreach (var item in items.Items.Take(onSale).Where(item => !items.IsLocked(item)))
            Add(at, Item, item.UpgradeProcessor, item);
    }

    private void Add(Seller at, string what, PriceDefBuyProcessor processor, object? part = null)
    {
        // Price and prestige are read now, but the purchase runs only when the caller invokes it,
        // so an entry can go stale once something else is bought.
        if (processor.CanObtain)
            _open.Add(
                new(at.RoomId, what, processor.Price, processor.Prestige ?? new(), () => processor.Buy())
                {
                    Place = at.Place,
                    Part = part,
                }
            );
    }

    private void Add(Seller at, string what, IReadOnlyList<IPurchaseStepDef> steps, int next, Action buy)
    {
        // With five steps, a next of 4 is the last upgrade and 5 means that nothing is left to
        // buy.
        if (next < steps.Count)
            _open.Add(new(at.RoomId, what, steps[next].Price, steps[next].Prestige, buy) { Place = at.Place });
    }

    private readonly record struct Seller(string RoomId, object Place);
}
