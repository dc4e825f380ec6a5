/*
 * The specialisation that a manager slot requires; when unset it is All.
 */
namespace Definitions.Locations.Common.Slot;

public sealed class ManagerSlotDef
{
    public SpecializationType RequiredSpecialization { get; set; } = SpecializationType.All;
}
