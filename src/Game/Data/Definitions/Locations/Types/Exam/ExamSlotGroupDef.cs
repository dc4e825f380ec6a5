/*
 * The exam groups of one entry in ExamLocationDef.SlotGroupsByGrades.
 */
namespace Definitions.Locations.Types.Exam;

public sealed class ExamSlotGroupDef
{
    public List<ExamGroupDef> SlotsGroup { get; set; } = [];
}
