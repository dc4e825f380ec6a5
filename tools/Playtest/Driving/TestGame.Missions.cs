using Game.Progression.Managers;

namespace Playtest.Driving;

public sealed partial class TestGame
{
    /// <summary>Hires and seats a manager for each place of a mission room, without going through the dialogs.</summary>
    public void StaffMissionRoom(string id)
    {
        foreach (var slot in MissionRoom(id).ManagerSlots)
        {
            var manager = Managers.Map.Values.First(manager => !manager.HasLocation && slot.CanAssignManager(manager));
            Managers.AddManagerCards(manager.Id, 1, "test");
            Managers.AddManagerToLocation(manager.Id, Floor.Id, id, slot.SlotIndex);
        }
    }
}
