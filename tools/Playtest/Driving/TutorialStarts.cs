/*
 * Prepares a game for one tutorial line in two stages. Before turns options into ones whose saved
 * state leaves that line unfinished, and Trigger, given the running game, supplies the cards,
 * experience, assignment or finished mission that the line still lacks, then waits for the
 * tutorial to reach it. Both must be given the same line name, since each picks its own part of
 * the setup by it.
 */
using Game.Progression.Managers;
using Game.Tutorials.Hard;
using Game.Tutorials.Targets;

namespace Playtest.Driving;

/// <summary>Brings a game to the start of one tutorial line, without playing the hours before it.</summary>
public static class TutorialStarts
{
    private const string MissionRoom = TutorialElements.LocationMissionRoom1;
    private const long Fortune = 1_000_000_000_000;

    /// <summary>A saved state in which every other line is finished and this one's milestone is passed, or nearly.</summary>
    public static TestGameOptions Before(string line, TestGameOptions options) =>
        line == TutorialLines.Introduction
            ? options with
            {
                Tutorials = true,
            }
            : options with
            {
                Tutorials = false,
                Soft = line == "SecondRoom" ? 5000 : Fortune,
                ManagerCurrency = 5000,
                State = (state, defs) =>
                {
                    // The state, like both currency amounts here, replaces whatever the passed
                    // options held. Taking out this one save point makes the line unfinished while
                    // the others stay as they are.
                    state.Tutorials.LineSavePoints.Remove(line);
                    var school = line switch
                    {
                        "FirstReward" or "SecondRoom" => BuiltSchool.UpTo("Location_01", 0.4),
                        "NewFloor" => BuiltSchool.Whole,
                        _ => BuiltSchool.UpTo("Dormitory_01", 0.1),
                    };
                    school(state, defs);
                },
            };

    /// <summary>Does the rest that the line waits for, and runs until it has begun.</summary>
    public static void Trigger(TestGame game, string line)
    {
        var managers = game.Get<ManagersController>();
        // The first manager in sorted order serves the steps for a single one, and both go on the
        // mission, so the cards are added before any of those steps.
        var team = managers.SortedIds.Take(2).ToList();
        if (line is "FirstManager" or "ManagerUpgrade" or "FirstMission" or "NextMission")
            team.ForEach(id => managers.AddManagerCards(id, 20, "test"));
        if (line == "ManagerUpgrade")
            managers.Map[team[0]].AddExperience(Fortune);
        if (line == "FirstMission")
            managers.AddManagerToLocation(team[0], game.Floor.Id, TutorialElements.Location1, 0);
        if (line == "NextMission")
            CompleteMission(game, team);
        // Ten seconds of game time, 600 frames at the default length. If the line has not begun by
        // then, RunUntil throws a GameFailure with this text.
        game.RunUntil(() => game.Tutorial.Position?.Line == line, 10, $"the line {line} to begin");
    }

    private static void CompleteMission(TestGame game, List<string> team)
    {
        // Index pairs each id with its position, so the two managers take places 0 and 1.
        foreach (var (place, id) in team.Index())
            game.Get<ManagersController>().AddManagerToLocation(id, game.Floor.Id, MissionRoom, place);
        var room = game.MissionRoom(MissionRoom);
        room.StartMission();
        room.FinishMission();
        room.ClaimMissionReward();
        game.TapRoom(MissionRoom);
    }
}
