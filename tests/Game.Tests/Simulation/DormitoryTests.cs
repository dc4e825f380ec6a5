/*
 * Checks how a dormitory lets beds and how its bedrooms are sold. Both tests of a stay send
 * students to the block's watchman, whose desk and queue feed the bedrooms, and then step the game
 * until a bed reaches the wanted state. The test of sales runs no frames, so what it sees must
 * follow directly from the purchases.
 */
using Definitions.Locations.Common;
using GameLogic.Utils.Constants;

namespace Game.Tests.Simulation;

public sealed class DormitoryTests
{
    private const string Id = "Dormitory_01";

    [Fact]
    public void AStayPaysTwiceAndHoldsTheBedUntilTheStudentIsBack()
    {
        using var game = QuietSchool.UpTo(Id);
        var block = game.Dormitory.Blocks[0];
        var bed = block.Rooms[0].Slots[0];
        var rent = block.Rooms[0].Def.RevenueItems.Table[0].LevelInfo.Revenue;
        var students = game.SendStudents(Id, 7);

        game.RunUntil(() => bed.IsProcessing, QuietSchool.Patience);
        Assert.Equal(rent, game.Soft);
        // Of the seven students one finds no room in the queue, which leaves six to be served.
        Assert.Equal(1, game.CountReviews(Id, ReviewType.LongQueue));

        game.RunUntil(() => bed.IsOccupied);
        Assert.Equal(rent * 2, game.Soft);
        Assert.Equal(5, block.Watchman.Queue.CurrentLength);
        // A bed may be freed only on behalf of its own occupant; any other student is refused with
        // an exception.
        Assert.Throws<InvalidOperationException>(() => bed.Free(students.First(student => student != bed.Occupant)));

        // Six students pay the rent twice, once at the start of the stay and once on reaching the
        // bed again: 6 * 2 = 12.
        game.RunUntil(() => game.Soft == rent * 12 && bed.IsFree, 6 * QuietSchool.Patience);
    }

    [Fact]
    public void ANewBedroomCallsTheNextStudentAndOffersItsSecondBedLevel()
    {
        // A save that lists no furniture of the second bedroom yet, so that its bed is not owned before it is bought.
        using var game = QuietSchool.Start(
            BuiltSchool.UpTo(Id)
                + (
                    (state, _) => state.Floors.Current.Locations.DormitoryLocations[Id].Blocks[0].Rooms[1].Items.Clear()
                ),
            floor => QuietSchool.WithoutPrestigeGates(floor.Locations),
            QuietSchool.Fortune
        );
        var block = game.Dormitory.Blocks[0];
        game.SendStudents(Id, 2);
        game.RunUntil(() => block.Rooms[0].Slots[0].IsProcessing, QuietSchool.Patience);

        block.Rooms[1].BuyProcessor.Buy();

        // No frame has run since the purchase, so the reservation must come from the purchase
        // itself.
        Assert.True(block.Watchman.Slot.IsReserved);
        var bedItem = block.Rooms[1].BedItem;
        // The bed comes with the room at its first level, Levels[0], so the next one on offer is
        // Levels[1].
        Assert.Equal(bedItem.Levels[1].Price.Amount, bedItem.UpgradeProcessor.Price.Amount);
    }

    [Fact]
    public void BedroomsAndBlocksAreSoldInOrderAndANewDeskCountsAtOnce()
    {
        using var game = QuietSchool.UpTo(
            "CallCenter",
            soft: QuietSchool.Fortune,
            edit: rooms =>
            {
                QuietSchool.WithoutPrestigeGates(rooms);
                var second = rooms.DormitoryLocations.Map[Id].Blocks[1];
                second.Slot.Levels[0].Prestige.Provided = 7;
                second.Accessibility = new AccessibilityByDormitoryDef
                {
                    OpensAfterNonPreviousLocation = true,
                    TargetLocationId = Id,
                };
            }
        );
        var rooms = game.Dormitory.Rooms.ToList();
        IEnumerable<int> OnSale() =>
            rooms.Where(room => room.BuyProcessor.CanBuy()).Select(room => rooms.IndexOf(room));
        var secondBlockHeard = false;
        // Subscribed before the first purchase, because that purchase is what has to notify the
        // second block.
        game.Dormitory.Blocks[1].Accessibility.DependenciesChanged += () => secondBlockHeard = true;

        Assert.Equal([0], OnSale());
        rooms[0].BuyProcessor.Buy();
        Assert.True(game.Dormitory.IsObtained && secondBlockHeard);
        // Index 3 is the first bedroom of the second block: buying bedroom 0 opens the next in its
        // own block and the first in the other.
        Assert.Equal([1, 3], OnSale());

        var before = game.Prestige;
        rooms[3].BuyProcessor.Buy();
        // The first bedroom of a block brings its desk too, so the gain is the room's own prestige
        // plus the 7 set above.
        Assert.Equal(rooms[3].CalculatePrestigeGain() + 7, game.Prestige - before);
    }
}
