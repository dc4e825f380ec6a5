/*
 * Leads from the character data to its grades, which are null until set.
 */
namespace Definitions.Characters;

public sealed class CharactersDef
{
    public CharacterGradesDef Grades { get; set; } = null!;
}
