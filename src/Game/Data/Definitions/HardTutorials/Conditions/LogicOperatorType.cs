/*
 * Ways to join conditions; And is 0, hence the default for an unset operator.
 */
namespace Definitions.HardTutorials.Conditions;

public enum LogicOperatorType
{
    And = 0,
    Or = 1,
}
