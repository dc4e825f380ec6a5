/*
 * Condition on the level of a learning room as a whole, where the grade variant carries
 * GradeNumber.
 */
namespace Definitions.HardTutorials.Conditions;

public class ConditionLearningLocationUnlockedLevelNumberDef : ITutorialConditionDef
{
    public string FloorId { get; set; } = null!;
    public string LocationId { get; set; } = null!;
    public int LevelNumber { get; set; }
}
