/*
 * Names the location stats a modifier can target; zero is IncomeIncrease.
 */
namespace Definitions.Stats;

public enum LocationStatIdParameter
{
    IncomeIncrease = 0,
    SuccessRateIncrease = 1,
    ProcessSpeedIncrease = 2,
}
