/*
 * Condition on the grade of a learning room as a whole, so it carries no slot number.
 */
namespace Definitions.HardTutorials.Conditions;

public class ConditionLearningLocationUnlockedGradeNumberDef : ITutorialConditionDef
{
    public string FloorId { get; set; } = null!;
    public string LocationId { get; set; } = null!;
    public int GradeNumber { get; set; }
}
