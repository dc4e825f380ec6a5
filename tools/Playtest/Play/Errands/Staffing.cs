/*
 * Shared steps for errands that place managers: a test of who is free to move, and the taps that
 * put one manager in one slot.
 */
using Game.Progression.Managers;
using Game.Simulation.Staffing;
using Game.Ui.Foundation.Views;
using Game.Ui.Locations.Managers;

namespace Playtest.Play.Errands;

internal static class Staffing
{
    /// <summary>Neither away on a mission, nor waiting for one on this floor.</summary>
    public static bool IsAvailable(this TestGame game, Manager manager) =>
        !manager.IsOnMission && !(manager.IsInMissionLocation && manager.FloorId == game.Floor.Id);

    /// <summary>
    /// The room's dialog must already be open, with its cards showing in slot order. Returns only
    /// once the slot holds the manager.
    /// </summary>
    public static void Assign(this Player player, Manager manager, IManagerSlotController slot, DialogBase room)
    {
        player.Tap(room.Showing<WidgetLocationCardView>()[slot.SlotIndex].TutorialRectTransform);
        var block = player
            .Dialog<DialogLocationManager>()
            .Showing<WidgetManagerBlock>()
            .Single(block => block.Manager == manager);
        player.Tap(block.GetActiveAssignButton().RectNode);
        player.Expect(() => slot.Manager == manager, $"{manager.Id} to take the post");
    }
}
