/*
 * Exam rooms of a floor by id, kept apart from the plain learning rooms.
 */
namespace Definitions.Locations.Types;

public sealed class ExamLocationsDef
{
    public Dictionary<string, ExamLocationDef> Map { get; set; } = [];
}
