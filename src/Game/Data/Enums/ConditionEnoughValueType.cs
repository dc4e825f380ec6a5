/*
 * Tells an exact value apart from two purchases that supply their own; zero is ExactValue.
 */
namespace GameLogic.Utils.Constants;

public enum ConditionEnoughValueType
{
    ExactValue = 0,
    BuyLocation = 1,
    UpgradeStudentsStream = 2,
}
