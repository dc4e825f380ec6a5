/*
 * Keeps the manager and the fixed identity of one slot, and lets subclasses extend seating and
 * removal. Overrides must call the base methods, as only those can change Manager.
 */
using Game.Progression.Managers;

namespace Game.Simulation.Staffing;

public abstract class ManagerSlotController(string locationId, SpecializationType requiredSpecialization, int slotIndex)
    : IManagerSlotController
{
    public Manager? Manager { get; private set; }
    public string LocationId { get; } = locationId;
    public int SlotIndex { get; } = slotIndex;
    public SpecializationType RequiredSpecialization { get; } = requiredSpecialization;

    /// <summary>
    /// Specializations are bit flags, so one shared flag is enough.
    /// </summary>
    public bool CanAssignManager(Manager manager) => (RequiredSpecialization & manager.Specialization) != 0;

    public virtual void SetManager(Manager manager) => Manager = manager;

    public virtual void RemoveManager() => Manager = null;
}
