/*
 * Rides the lift between floors and checks that each floor left behind is intact on return. TryRun
 * asks Destination for a floor, notes the present floor's money and open purchases, rides, then
 * compares the new floor with what was noted when the bot last left it. Destination relies on the
 * arrival time that TryRun stores, so the length of a stay decides when the bot may go down and
 * when it comes back up.
 */
using Definitions.Locations.Types.Headquarters;
using Definitions.Quests.Types;
using Game.Simulation.Economy;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.FloorChange;
using IntegerMath;
using Playtest.Play.Watching;
using State;

namespace Playtest.Play.Errands;

/// <summary>
/// Moves up when the quests say so and every room is built. Some minutes later it goes back for what it left behind,
/// and checks on every return that the floor has kept its money and its rooms.
/// </summary>
internal sealed class ChangeFloor(TestGame game, Player player, Diary diary) : IErrand
{
    private const double SecondsBeforeGoingBack = 20 * 60;
    private const double SecondsDownstairs = 20;

    /// <summary>
    /// Keyed by floor id and overwritten at each departure. A floor reached for the first time has
    /// no entry, so its check is skipped.
    /// </summary>
    private readonly Dictionary<string, (GameInteger Money, string Offers)> _leftBehind = [];
    private double _arrivedAt;

    private List<string> Floors => game.Defs.CommonSettings.FloorsOrder;

    public bool TryRun()
    {
        if (Destination() is not { } floorId)
            return false;

        player.Tap(TutorialElements.NextFloorButton);
        player.Dialog<DialogFloorChange>();
        _leftBehind[game.Floor.Id] = (game.Soft, Offers());
        player.Tap(floorId);
        game.RunUntil(
            () => game.IsLoaded && game.Floor.Id == floorId && !game.IsOpen<LevelChangeScreen>(),
            what: $"the lift to reach {floorId}"
        );
        _arrivedAt = diary.Seconds;
        diary.Note($"ARRIVED on {floorId}");

        // Money may have grown meanwhile but must not have shrunk. The purchases are compared as
        // text, so a changed price or order also counts as a loss.
        if (_leftBehind.TryGetValue(floorId, out var left) && (game.Soft < left.Money || Offers() != left.Offers))
            throw new GameFailure($"{floorId} has not kept its money and rooms");
        return true;
    }

    private string Offers() =>
        string.Join(", ", game.OpenPurchases().Select(purchase => $"{purchase} {purchase.Price.Amount}"));

    private string? Destination()
    {
        var stay = diary.Seconds - _arrivedAt;
        // A floor below is left after 20 seconds for the last visited floor in the order. Until
        // then null keeps the bot there for other errands.
        if (!game.IsOnTopFloor())
            return stay > SecondsDownstairs ? Floors.Last(id => game.State.Floors.Map[id].HasVisited) : null;
        // Arriving at second 100, the bot may look below from just after second 1300. It picks the
        // lowest floor with something to collect.
        if (
            stay > SecondsBeforeGoingBack
            && Floors.TakeWhile(id => id != game.Floor.Id).FirstOrDefault(HasSomethingToCollect) is { } below
        )
            return below;

        return
            game.Quests.Current?.Def is ReachFloorQuestDef { FloorId: var next }
            && game.Get<PrestigeController>().TotalPrestige >= game.Defs.Floors.Map[next].MinTotalPrestigeToUnlock
            && !game.OpenPurchases().Exists(purchase => purchase.What == FloorPurchases.Room)
            ? next
            : null;
    }

    private bool HasSomethingToCollect(string floorId) =>
        game.HasQuestsLeft(floorId)
        || game.State.Floors.Map[floorId]
            .Locations.MissionLocations.Any(room =>
                IsOver(room.Value, game.Defs.Floors.Map[floorId].Locations.MissionLocations.Map[room.Key])
            );

    /// <summary>
    /// A mission still marked Started counts as over once its start time plus duration has passed.
    /// </summary>
    private static bool IsOver(MissionLocationState mission, MissionLocationDef room) =>
        mission.Status is MissionStatus.Started or MissionStatus.Completed
        && mission.MissionStartTime + room.Missions[mission.MissionIndex].Duration < WallClock.Now;
}
