/*
 * Saves the next bonus time and a position by week and day.
 */
namespace State;

public sealed class DailyBonusState
{
    public DateTime NextBonusTime;
    public int WeekIndex { get; set; }
    public int DayIndex { get; set; }
}
