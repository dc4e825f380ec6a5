/*
 * Combines as bits: All is 1 + 2 + 4 = 7, while None has none set.
 */
namespace GameLogic.Managers;

[Flags]
public enum SpecializationType
{
    None = 0,
    Intelligence = 1,
    Strength = 2,
    Dexterity = 4,
    All = 7,
}
