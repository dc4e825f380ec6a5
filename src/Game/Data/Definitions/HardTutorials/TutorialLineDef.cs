/*
 * One tutorial line: steps in array order behind a condition, which may be null.
 */
namespace Definitions.HardTutorials;

public sealed class TutorialLineDef
{
    public int LineIndex;
    public ITutorialConditionDef? Condition { get; set; }
    public ITutorialStepDef[] Steps { get; set; } = null!;
}
