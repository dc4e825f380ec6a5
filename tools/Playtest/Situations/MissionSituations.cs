/*
 * Draws the mission rooms: each one with its mission under way, the headquarters on each floor,
 * and one mission from empty room to claimed reward. A room is staffed through the game before its
 * mission is started. Rooms and controllers are fetched after StartOver, so that they belong to
 * the game being drawn.
 */
using Game.Simulation.Map;
using Game.Tutorials.Targets;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class MissionSituations
{
    [Situation]
    private static IEnumerable<string> MissionViews(TestGame game)
    {
        game.StartOver(options => options with { Hard = 100, State = BuiltSchool.AsPlayed() });
        foreach (var room in game.Rooms.Missions.Map.Values)
        {
            game.StaffMissionRoom(room.LocationId);
            room.StartMission();
            game.TapRoom(room.LocationId);
            game.Run(7.3);
            yield return room.LocationId;
            // Leaves this room's dialog before the next room is staffed and tapped.
            game.Back();
            game.Run(1);
        }
    }

    [Situation]
    private static IEnumerable<string> Headquarters(TestGame game)
    {
        // The floor's position in the map, from zero, also decides which room has a finished
        // mission.
        foreach (var (bought, floor) in game.Defs.Floors.Map.Keys.Index())
        {
            game.StartOver(options =>
                options with
                {
                    Floor = floor,
                    State = bought == 0 ? BuiltSchool.AsPlayed("CallCenter", 0) : BuiltSchool.AsPlayed(),
                }
            );
            foreach (var (i, room) in game.Rooms.Missions.Map.Values.Where(room => room.IsObtained).Index())
            {
                game.StaffMissionRoom(room.LocationId);
                // The first room is only staffed and later ones are started. On floor 0 none is
                // finished, as i == 0 fails the second test; on floor 1 room 1 is finished, and on
                // floor 2 room 2.
                if (i > 0)
                    room.StartMission();
                if (i == bought && i > 0)
                    room.FinishMission();
            }
            game.LookAt(game.Get<MapController>().MissionViewsMap["MissionRoom_02"].GetTransform().Position, 15);
            game.Run(2);
            yield return floor;
        }
    }

    [Situation]
    private static IEnumerable<string> Mission(TestGame game)
    {
        game.StartOver(options => options with { Hard = 100, State = BuiltSchool.AsPlayed() });
        var room = game.MissionRoom("MissionRoom_02");
        // Picks the last mission in the list; this must happen before the room is opened, so that
        // the dialog shows it.
        room.State.MissionIndex = room.Def.Missions.Count - 1;
        game.TapRoom(room.LocationId);
        game.Run(1.5);
        yield return "Empty";
        game.StaffMissionRoom(room.LocationId);
        game.Tap(TutorialElements.StartMissionButton);
        game.Run(1.2);
        yield return "Leaving";
        game.Run(4);
        yield return "Live";
        // 5.2 have already run since the start, so a jump by the whole duration surely passes the
        // mission's end.
        game.JumpClock(room.CurrentMissionDuration);
        game.Run(2);
        yield return "Completed";
        // Goes back to the first mission before the claim, which would otherwise be made with the
        // index at the end of the list.
        room.State.MissionIndex = 0;
        game.Tap("ClaimMissionButton");
        game.Run(0.4);
        yield return "Waiting";
    }
}
