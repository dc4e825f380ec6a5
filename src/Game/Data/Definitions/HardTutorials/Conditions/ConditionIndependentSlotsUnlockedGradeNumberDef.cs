/*
 * Condition on the grade of one slot, addressed by floor, location and slot number; a number left
 * out of the data is 0.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionIndependentSlotsUnlockedGradeNumberDef : ITutorialConditionDef
{
    public string FloorId { get; set; } = null!;
    public string LocationId { get; set; } = null!;
    public int SlotNumber { get; set; }
    public int GradeNumber { get; set; }
}
