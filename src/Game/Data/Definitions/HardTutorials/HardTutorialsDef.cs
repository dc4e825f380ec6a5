/*
 * Root of the tutorial data, with groups, mentors and lines by string key; groups list lines and
 * speech steps name a mentor by string.
 */
namespace Definitions.HardTutorials;

public sealed class HardTutorialsDef
{
    public Dictionary<string, TutorialLineGroupDef> LinesGroup { get; set; } = null!;
    public Dictionary<string, MentorDef> Mentors { get; set; } = null!;
    public Dictionary<string, TutorialLineDef> Lines { get; set; } = null!;
}
