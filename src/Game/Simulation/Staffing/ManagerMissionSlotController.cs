/*
 * Adds nothing to the base slot, so seating a manager here touches no stats.
 */
namespace Game.Simulation.Staffing;

public sealed class ManagerMissionSlotController(
    string locationId,
    SpecializationType requiredSpecialization,
    int slotIndex
) : ManagerSlotController(locationId, requiredSpecialization, slotIndex);
