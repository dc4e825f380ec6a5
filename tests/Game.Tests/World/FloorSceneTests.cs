/*
 * Checks the floors as a whole: their plans fill the building, students can reach the places they
 * walk to, and purchases show up in the scenery. The plan test works on plain data, while the
 * other two start a game for each name in Floors. The reach test collects points from the views on
 * the stage and asks the navigation mesh about them. The purchase test buys until nothing is left,
 * then compares the shown props before and after a restart.
 */
using Definitions.Currencies;
using Engine.Navigation;
using Game.Art.Props;
using Game.Scenes.Floors;
using Game.World.Pedestrians;
using Game.World.Rooms;
using Game.World.Seats;
using Game.World.Students;
using Game.World.Traffic;
using IntegerMath;

namespace Game.Tests.World;

public sealed class FloorSceneTests
{
    public static TheoryData<string> Floors => ["Floor_1", "Floor_2", "Floor_3"];

    /// <summary>
    /// The rooms of a row must add up to the building's width less one hall at either end. A room
    /// made wider therefore needs a neighbour in its row made narrower by as much.
    /// </summary>
    [Fact]
    public void EveryRowOfEveryPlanFillsTheBuilding() =>
        Assert.All(
            FloorPlan.All.SelectMany(plan => plan.Rows),
            row => Assert.Equal(FloorPlan.Width - 2 * FloorPlan.HallWidth, row.Sum(room => room.Width))
        );

    [Theory]
    [MemberData(nameof(Floors))]
    public void EveryPointThatStudentsWalkToCanBeReachedFromTheStreet(string floor)
    {
        // Starts with the whole school built, so that the stops of rooms bought late in the game
        // are tested too.
        using var game = TestGame.Start(new TestGameOptions { Floor = floor, State = BuiltSchool.Whole });
        var stream = Stage.Find<StudentsStreamView>()!;

        (Node Owner, Vector3 Point)[] stops =
        [
            .. new[]
            {
                stream.PivotDispose,
                stream.PivotTutorialSpawn,
                stream.AnimatedStudentDisposer.PivotStart,
            }.Select(At),
            .. Stage.FindAll<LocationViewBase>().Select(room => At(room.PivotReach)),
            .. Stage.FindAll<SlotView>().SelectMany(seat => seat.EnterPoints).Select(At),
            .. Stage.FindAll<WithMovementSlotView>().Select(lane => At(lane.ExitPivot)),
            .. Stage
                .FindAll<QueueView>()
                .SelectMany(queue =>
                    Enumerable
                        .Range(0, queue.Controller.MaxLength)
                        .Select(place => (queue.Node, queue.GetPositionForQueuePositionIndex(place)))
                ),
        ];

        // A stop fails if it is off the walkable ground or cut off from where students spawn.
        // Failures are gathered as text with owner and point, so one run names all the unreachable
        // stops.
        var ground = NavMesh.Current!;
        Assert.Empty(
            stops
                .Where(stop =>
                    !ground.IsWalkable(stop.Point) || !ground.Connects(stream.PivotSpawn.Position, stop.Point)
                )
                .Select(stop => $"{stop.Owner} {stop.Point}")
        );

        static (Node, Vector3) At(Node node) => (node, node.Position);
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void AFloorBoughtStepByStepChangesWithEverySeatAndItemAndLooksTheSameAfterARestart(string floor)
    {
        using var game = TestGame.Start(new TestGameOptions { Floor = floor });
        // Students change what rooms show, so none may arrive while the scenery is compared.
        game.Stream.AutoSpawn = false;
        // The cast comes first, so the product is worked out as a GameInteger; two plain long
        // values would overflow.
        game.Wallet.Receive(CurrencyIds.Soft, (GameInteger)long.MaxValue * long.MaxValue);
        game.Wallet.Receive(CurrencyIds.Hard, 1_000_000);

        // Takes the first open purchase that can be paid for and asks again after buying it, since
        // one purchase may open others.
        while (game.OpenPurchases().FirstOrDefault(game.CanAfford) is { } purchase)
        {
            // Purchases whose text contains "level" or "speed" needn't show. For them before stays
            // null, and the null fallback lets the assertion pass.
            var showsAtOnce = !purchase.What.Contains("level") && !purchase.What.Contains("speed");
            var before = showsAtOnce ? Scenery() : null;
            purchase.Buy();
            Assert.False(before?.SequenceEqual(Scenery()) ?? false, $"Nothing shows for {purchase}");
        }
        // The loop also ends when something is open but too dear, so this makes sure that
        // everything was really bought.
        Assert.Empty(game.OpenPurchases());

        game.Run(1);
        var bought = Scenery();
        game.Restart();
        // The restarted game runs for the same second as the first one did, so both lists are
        // taken at the same point.
        game.Run(1);
        Assert.Equal(bought, Scenery());
    }

    /// <summary>The shown props of the rooms, leaving out those that come and go with students or along the street.</summary>
    private static List<string> Scenery() =>
        [
            .. Stage
                .FindAll<Prop>(includeInactive: false)
                .Where(prop => prop.Node.GetInParents<PedestriansStreamView>() is null && prop.Node.Get<Car>() is null)
                .Select(prop => prop.Node.Name)
                .Where(name => !name.Contains("in use") && name != "Suitcase"),
        ];
}
