namespace Definitions.Locations.Types.Exam;

/// <summary>A learning room whose slots form stages. Only the last stage can be failed.</summary>
public sealed class ExamLocationDef : LearningLocationDef
{
    public int GroupsAmount { get; set; }
    public int ExamDifficultyPercent { get; set; }
    public List<ExamSlotGroupDef> SlotGroupsByGrades { get; set; } = [];
}
