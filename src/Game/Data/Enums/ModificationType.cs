/*
 * Picks how a delta applies: base 10, Sum 2 and Multiply 0.5 give 12 x 1.5 = 18.
 */
namespace GameLogic.Stats;

public enum ModificationType
{
    Sum = 0,
    Multiply = 1,
}
