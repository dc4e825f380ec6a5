/*
 * Groups tutorial lines by their string ids, not by holding the records.
 */
namespace Definitions.HardTutorials;

public sealed class TutorialLineGroupDef
{
    public string[] Lines { get; set; } = null!;
}
