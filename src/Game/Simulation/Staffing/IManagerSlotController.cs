using Game.Progression.Managers;

namespace Game.Simulation.Staffing;

/// <summary>A place for one manager in a learning room or a mission room.</summary>
public interface IManagerSlotController
{
    Manager? Manager { get; }
    string LocationId { get; }
    int SlotIndex { get; }
    SpecializationType RequiredSpecialization { get; }

    bool CanAssignManager(Manager manager);
    void SetManager(Manager manager);
    void RemoveManager();
}
