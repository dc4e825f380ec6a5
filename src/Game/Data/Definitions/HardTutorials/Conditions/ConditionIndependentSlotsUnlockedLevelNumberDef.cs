/*
 * Level counterpart of the slot grade condition: the address is the same, but LevelNumber takes
 * the place of GradeNumber.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionIndependentSlotsUnlockedLevelNumberDef : ITutorialConditionDef
{
    public string FloorId { get; set; } = null!;
    public string LocationId { get; set; } = null!;
    public int SlotNumber { get; set; }
    public int LevelNumber { get; set; }
}
