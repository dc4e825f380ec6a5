/*
 * Connects a slot to the managers' assignment events. FollowAssignments first seats the manager
 * already recorded for the place, then subscribes through the given aggregator, which holds the
 * subscriptions.
 */
using Game.Progression.Managers;

namespace Game.Simulation.Staffing;

internal static class ManagerSlotExtensions
{
    /// <summary>Seats the manager assigned to the place and keeps the place in step with later assignments.</summary>
    public static void FollowAssignments(
        this IManagerSlotController slot,
        ManagersController managers,
        FloorService floor,
        SubscribeAggregator subscriptions
    )
    {
        // The events report only later changes, so an existing assignment has to be picked up
        // here.
        if (managers.GetManagerByLocationId(slot.LocationId, slot.SlotIndex) is { } seated)
            slot.SetManager(seated);

        subscriptions.ListenGameEvent(
            managers.OnAddManagerToLocation,
            (manager, locationId, slotIndex) =>
            {
                if (IsThisPlace(manager.FloorId, locationId, slotIndex))
                    slot.SetManager(manager);
            }
        );
        subscriptions.ListenGameEvent(
            managers.OnRemoveManagerFromLocation,
            (_, floorId, locationId, slotIndex) =>
            {
                if (IsThisPlace(floorId, locationId, slotIndex))
                    slot.RemoveManager();
            }
        );

        // The events cover other places too, so floor, location and slot index must all match
        // before the slot reacts.
        bool IsThisPlace(string? floorId, string? locationId, int slotIndex) =>
            floorId == floor.Id && locationId == slot.LocationId && slotIndex == slot.SlotIndex;
    }
}
