/*
 * Lists the stream's levels in order, so position identifies a level.
 */
namespace Definitions.Students.Stream;

public sealed class StudentsStreamDef
{
    public List<StreamLevelDef> Levels { get; set; } = [];
}
