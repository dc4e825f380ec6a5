/*
 * Handles one mission room per run, either claiming a finished mission or launching a new one.
 * Claim works on any floor the bot is on, while a launch needs the top floor and a full team from
 * PickTeam. Launch then fills the empty slots in the room's dialog and starts the mission.
 */
using Definitions.Locations.Types.Headquarters;
using Game.Progression.Managers;
using Game.Progression.Quests.Kinds;
using Game.Simulation.Missions;
using Game.Tutorials.Targets;
using Game.Ui.Locations.Missions;
using Playtest.Play.Watching;

namespace Playtest.Play.Errands;

/// <summary>Claims finished missions, and sends out the managers whom the newest classrooms can spare.</summary>
internal sealed class RunMissions(TestGame game, Player player, Diary diary) : IErrand
{
    private const int ClassroomsKeptStaffed = 2;

    public bool TryRun()
    {
        foreach (var room in game.Rooms.Missions.Map.Values.Where(room => room.IsObtained))
        {
            if (room.IsMissionCompleted)
                Claim(room);
            else if (room.State.Status == MissionStatus.NotStarted && game.IsOnTopFloor() && PickTeam(room) is { } team)
                Launch(room, team);
            else
                continue;
            // Stops after one room, since the dialogs may still be open and the next errand needs
            // a fresh plan.
            return true;
        }

        return false;
    }

    private void Claim(MissionLocationController room)
    {
        player.Tap(game.DoorOf(room.LocationId));
        player.Tap(player.Dialog<DialogMissionLocation>(), "ClaimMissionButton");
        player.Expect(() => !room.IsMissionCompleted, "the mission's reward");
    }

    private void Launch(MissionLocationController room, List<Manager> team)
    {
        player.Tap(game.DoorOf(room.LocationId));
        // The team lists one manager per slot in slot order, which is what lets Zip pair them.
        // Slots already filled are skipped.
        foreach (var (slot, manager) in room.ManagerSlots.Zip(team).Where(post => post.First.Manager is null))
            player.Assign(manager, slot, player.Dialog<DialogMissionLocation>());
        player.Tap(TutorialElements.StartMissionButton);
        player.Expect(() => room.IsMissionStarted, "the mission to start");
        diary.Note($"{room.LocationId} is away for {room.CurrentMissionDuration.TotalMinutes} min");
    }

    private List<Manager>? PickTeam(MissionLocationController room)
    {
        // Managers of the last two obtained classrooms by id stay at work, unless a quest asks for
        // missions, when nobody is held back.
        var needed =
            game.Quests.Current is LaunchMissionsQuest
                ? []
                : game
                    .Rooms.LearningLocationsMap.Values.Where(classroom => classroom.IsObtained)
                    .OrderBy(classroom => classroom.Id)
                    .TakeLast(ClassroomsKeptStaffed)
                    .Select(classroom => classroom.ManagerSlot.Manager);
        // Sorted from the smallest learning reward up, so the least useful managers go first.
        var spare = game
            .Managers.UnlockedSortedMap.Values.Where(manager => game.IsAvailable(manager) && !needed.Contains(manager))
            .OrderBy(manager => manager.GetLearningRewardDelta())
            .ToList();

        var team = new List<Manager>();
        foreach (var slot in room.ManagerSlots)
        {
            // A manager already in the slot stays. Leaving out the team so far keeps one manager
            // from filling two slots, and a single slot nobody can fill calls off the launch.
            if ((slot.Manager ?? spare.Except(team).FirstOrDefault(slot.CanAssignManager)) is not { } manager)
                return null;
            team.Add(manager);
        }

        return team;
    }
}
