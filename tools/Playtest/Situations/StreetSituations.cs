/*
 * Shows the street outside the school from set viewpoints, and the infected walkers on it. The
 * three street situations share Tour, which starts the game over on the given floor, lets it run,
 * and then moves the camera from view to view. Infected does not start over: it works on the game
 * it is handed.
 */
using Game.Progression.Offers;
using Game.Scenes.Floors;
using Game.Scenes.Town;
using Game.World.Pedestrians;
using Game.World.Pets;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class StreetSituations
{
    [Situation]
    private static IEnumerable<string> Street1(TestGame game) => Tour(game, 1);

    [Situation]
    private static IEnumerable<string> Street2(TestGame game) => Tour(game, 2);

    [Situation]
    private static IEnumerable<string> Street3(TestGame game) => Tour(game, 3);

    /// <summary>Both pets, the infected walkers, and a cure.</summary>
    [Situation]
    private static IEnumerable<string> Infected(TestGame game)
    {
        // Grants the rewards of each pet's own offer through the controller, without a purchase in
        // the UI.
        foreach (var pet in Stage.FindAll<Pet>())
            game.Get<OffersController>().ProcessorsMap[pet.OfferId].ReceiveRewards();
        var infected = game.Get<PedestriansStreamController>().Infected;
        // Waits for exactly three infected walkers, with a limit of 120; the tap below needs at
        // least one in the list.
        game.RunUntil(() => infected.InfectedPedestrians.Count == 3, 120);
        game.Run(10);
        game.LookAt(new(FloorPlan.All[0].EntranceX + 2, 0, -5), 10);
        yield return "Pacing";
        game.TapInWorld(infected.InfectedPedestrians[0].Infection);
        game.Run(.3);
        yield return "Cured";
    }

    private static IEnumerable<string> Tour(TestGame game, int floor)
    {
        const float widest = 22;
        // Floors count from 1 and the plans from 0: floor 2 reads All[1] and loads "Floor_2". A
        // floor of 0 or one past the last plan would throw.
        var gate = FloorPlan.All[floor - 1].EntranceX;
        game.StartOver(options =>
            options with
            {
                Floor = $"Floor_{floor}",
                State = BuiltSchool.AsPlayed(),
                Crowd = true,
            }
        );
        // Gives the crowd 80 seconds of game time to spread out before the first view.
        game.Run(80);
        (string Name, Vector3 Point, float Size)[] views =
        [
            ("Entrance", new(gate, 0, -10), 15),
            ("Park", new(FloorPlan.Width / 2, 0, TownPlan.Squares), widest),
            ("Left", new(-3, 0, -6), widest),
            ("Right", new(FloorPlan.Width, 0, -6), widest),
            ("Back", new(FloorPlan.Width, 0, FloorPlan.Depth - 2), widest),
        ];
        foreach (var (name, point, size) in views)
        {
            game.LookAt(point, size);
            yield return name;
        }
    }
}
