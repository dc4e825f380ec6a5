/*
 * Compares the saved state of the floors with the definitions to tell how far a run has come.
 */
namespace Playtest.Play;

internal static class Progress
{
    /// <summary>On the highest floor reached so far.</summary>
    public static bool IsOnTopFloor(this TestGame game) =>
        game
            .Defs.CommonSettings.FloorsOrder.SkipWhile(id => id != game.Floor.Id)
            .Skip(1)
            .All(id => !game.State.Floors.Map[id].HasVisited);

    /// <summary>
    /// CurrentQuestIndex is zero-based, so an index equal to Items.Count means none is left.
    /// </summary>
    public static bool HasQuestsLeft(this TestGame game, string floorId) =>
        game.State.Floors.Map[floorId].Quests.CurrentQuestIndex < game.Defs.Floors.Map[floorId].Quests.Items.Count;
}
