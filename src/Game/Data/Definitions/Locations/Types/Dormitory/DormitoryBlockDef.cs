/*
 * One block of a dormitory, with its rooms and check-in desk. It has its own Accessibility, so a
 * block can open later than the dormitory that holds it.
 */
namespace Definitions.Locations.Types.Dormitory;

public sealed class DormitoryBlockDef
{
    public List<DormitoryRoomDef> Rooms { get; set; } = [];

    /// <summary>The desk where students check in.</summary>
    public IndependentSlotDef Slot { get; set; } = new();
    public StudentInteractionDef Interaction { get; set; } = new();
    public string Icon { get; set; } = null!;
    public AccessibilityDef Accessibility { get; set; } = new();
}
