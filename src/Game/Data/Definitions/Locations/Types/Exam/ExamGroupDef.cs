/*
 * Names the student interaction that one exam group uses.
 */
namespace Definitions.Locations.Types.Exam;

public sealed class ExamGroupDef
{
    public string StudentInteraction { get; set; } = null!;
}
