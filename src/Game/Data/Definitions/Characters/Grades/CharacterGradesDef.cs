/*
 * Finds a grade's looks by a string key; the map starts empty, not null.
 */
namespace Definitions.Characters.Grades;

public sealed class CharacterGradesDef
{
    public Dictionary<string, CharacterGradeDef> Map { get; set; } = [];
}
