/*
 * Reaches a prestige target by applying purchases along the floor's route. RaiseTo walks the
 * locations in route order, and the StepsOf overloads yield the steps open to each kind of
 * location as actions to call. The sequences are lazy and must stay so: each condition is then
 * read after the earlier steps have changed the state.
 */
using Game.Simulation.Catering;
using Game.Simulation.Desks;
using Game.Simulation.Dormitory;
using Game.Simulation.Economy;
using Game.Simulation.Learning;
using Game.Simulation.Locations;
using Game.Simulation.Purchases;
using Game.Simulation.Revenue;

namespace Game.App.Cheats;

/// <summary>Raises a floor's prestige as a player would, a step of each room at a time, but without paying.</summary>
internal sealed class PrestigeCheat(LocationsController locations, PrestigeController prestige, FloorService floor)
{
    public void RaiseTo(GameInteger target)
    {
        // Passes repeat because one step can open others. A pass that applies nothing ends the
        // loop, which would otherwise never finish when the target is out of reach.
        for (var applied = true; applied && prestige.FloorPrestige < target; )
        {
            applied = false;
            foreach (
                var step in floor.Def.Locations.Route.LocationsOrder.SelectMany(stop =>
                    StepsOf(locations.LocationsMap[stop.LocationId])
                )
            )
            {
                step();
                applied = true;
                // Checked after each step, so the target is exceeded by no more than the last
                // step's gain.
                if (prestige.FloorPrestige >= target)
                    return;
            }
        }
    }

    // Lazy, so that each step is judged after those before it have been applied.
    private IEnumerable<Action> StepsOf(LocationController location) =>
        (location.Def.UnlocksWithPrevious ? [] : Next(location.BuyProcessor)).Concat(
            Once(
                () => location.IsObtained,
                location switch
                {
                    LeveledLocationController room => StepsOf(room),
                    IndependentSlotsLocationController room => StepsOf(room),
                    DormitoryLocationController room => room.Blocks.SelectMany(StepsOf),
                    CanteenLocationController room => Next(room.BuySlotProcessor, checkPrestige: false)
                        .Concat(Next(room.UpgradeProcessingDurationProcessor, checkPrestige: false))
                        .Concat(NextItem(room.ItemsController)),
                    _ => [],
                }
            )
        );

    private IEnumerable<Action> StepsOf(LeveledLocationController room)
    {
        var (def, state) = (room.LearningDef, room.SpecificState);
        // LevelIndex is the current level, so the next one is at + 1. SlotsCount is a count, so
        // with two slots the next definition is already at index 2.
        if (IsOpen(def.Levels, state.LevelIndex + 1))
            yield return () => room.Registry.UpgradeLocation(room.Id);
        if (IsOpen(def.Slots, state.SlotsCount))
            yield return () => room.Registry.AddSlot(room.Id);
        if (IsOpen(def.LearningDuration, state.LearningDurationIndex + 1))
            yield return () => room.Registry.UpgradeProcessingDuration(room.Id);
    }

    /// <summary>
    /// Slots already owned are improved first, and only then is the next one obtained.
    /// </summary>
    private static IEnumerable<Action> StepsOf(IndependentSlotsLocationController room) =>
        room
            .IndependentSlots.Where(place => place.Slot.IsObtained)
            .SelectMany(place => Next(place.ProcessingSpeedBuyProcessor))
            .Concat(Next(room.SlotBuyProcessor));

    /// <summary>
    /// Rooms count as open up to the first one not yet obtained. After their steps, that one room
    /// at most is offered.
    /// </summary>
    private static IEnumerable<Action> StepsOf(DormitoryBlockController block) =>
        block
            .Rooms.TakeWhile(room => room.IsObtained)
            .SelectMany(room =>
                Next(room.BuySlotProcessor, checkPrestige: false)
                    .Concat(Next(room.UpgradeProcessingDurationProcessor, checkPrestige: false))
                    .Concat(NextItem(room.ItemsController))
            )
            .Concat(block.Rooms.Where(room => !room.IsObtained).Take(1).SelectMany(room => Next(room.BuyProcessor)));

    /// <summary>
    /// Stops at the first item that can be upgraded, so a visit yields one item step at most.
    /// </summary>
    private static IEnumerable<Action> NextItem(RevenueItemsController items) =>
        items.Items.SelectMany(item => Next(item.UpgradeProcessor)).Take(1);

    /// <summary>
    /// Callers pass false for checkPrestige where CanObtain alone decides, as with canteen and
    /// dormitory slots, durations and items.
    /// </summary>
    private static IEnumerable<Action> Next(PriceDefBuyProcessor step, bool checkPrestige = true)
    {
        if (step.CanObtain && (!checkPrestige || step.HasEnoughPrestige))
            yield return step.Obtain;
    }

    /// <summary>
    /// The test runs as each step is reached, not when the sequence is built, so a location
    /// obtained by its own first step goes on to the rest in the same pass.
    /// </summary>
    private static IEnumerable<Action> Once(Func<bool> isReady, IEnumerable<Action> steps) =>
        steps.TakeWhile(_ => isReady());

    /// <summary>
    /// An index past the end means that nothing is left to buy; prestige equal to the requirement
    /// is enough.
    /// </summary>
    private bool IsOpen(IReadOnlyList<IPurchaseStepDef> steps, int index) =>
        index < steps.Count && prestige.FloorPrestige >= steps[index].Prestige.Required;
}
