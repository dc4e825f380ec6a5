/*
 * Draws the school's floors, as whole views and room by room. The situations only choose a floor
 * number and a state, while Overview and Tour restart the game, let it run and move the camera
 * before each name is yielded. Floor numbers count from one, so the plan of floor n is
 * FloorPlan.All[n - 1].
 */
using Definitions;
using Game.Scenes.Floors;
using Playtest.Shots;
using State;

namespace Playtest.Situations;

internal static class FloorSituations
{
    [Situation]
    private static IEnumerable<string> Floor1(TestGame game) => Overview(game, 1);

    [Situation]
    private static IEnumerable<string> Floor2(TestGame game) => Overview(game, 2);

    [Situation]
    private static IEnumerable<string> Floor3(TestGame game) => Overview(game, 3);

    /// <summary>Every room of the first floor, part of the way through its upgrades.</summary>
    [Situation]
    private static IEnumerable<string> Rooms1(TestGame game) => Tour(game, 1, BuiltSchool.AsPlayed("Exam_02", .4f));

    [Situation]
    private static IEnumerable<string> Rooms2(TestGame game) => Tour(game, 2, BuiltSchool.AsPlayed());

    [Situation]
    private static IEnumerable<string> Rooms3(TestGame game) => Tour(game, 3, BuiltSchool.AsPlayed("Exam_02", 0));

    /// <summary>
    /// The game starts once and the rooms share that run, so only the camera moves between
    /// pictures. The hall is left out.
    /// </summary>
    private static IEnumerable<string> Tour(TestGame game, int floor, Action<UserState, DefinitionsHolder> state)
    {
        game.StartOver(options => options with { Floor = $"Floor_{floor}", State = state, Crowd = true });
        game.Run(60);
        foreach (var (id, area) in FloorPlan.All[floor - 1].Rooms.Where(room => room.Id != FloorPlan.Hall))
        {
            // The plan is flat, so its Y becomes the world's Z. A room 12 wide is viewed at 15,
            // one exactly 10 wide at 10.
            game.LookAt(new(area.Center.X, 0, area.Center.Y), area.Width > 10 ? 15 : 10);
            yield return id;
        }
    }

    /// <summary>
    /// Starts the floor twice, first without a built state and then built and crowded. Each start
    /// gives one picture from the camera as the start leaves it and one from further off.
    /// </summary>
    private static IEnumerable<string> Overview(TestGame game, int floor)
    {
        var plan = FloorPlan.All[floor - 1];
        game.StartOver(options => options with { Floor = $"Floor_{floor}" });
        game.Run(20);
        yield return "New";
        game.LookAt(new(plan.EntranceX + 8, 0, 8), 22);
        yield return "NewFar";

        game.StartOver(options =>
            options with
            {
                Floor = $"Floor_{floor}",
                State = BuiltSchool.AsPlayed(),
                Crowd = true,
            }
        );
        game.Run(60);
        yield return "Built";
        game.LookAt(new(FloorPlan.Width / 2, 0, FloorPlan.Depth / 2), 22);
        yield return "BuiltFar";
    }
}
