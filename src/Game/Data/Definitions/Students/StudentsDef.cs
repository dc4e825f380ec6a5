/*
 * Gathers student settings: the stream, interactions by string key, the order of grades, and a
 * half-second default for the visual grade-up delay.
 */
namespace Definitions.Students;

public sealed class StudentsDef
{
    public float VisualGradeUpDelayInSec { get; set; } = 0.5f;
    public StudentsStreamDef Stream { get; set; } = null!;
    public Dictionary<string, StudentInteractionDef> Interactions { get; set; } = null!;
    public List<string> GradesOrder { get; set; } = [];
}
