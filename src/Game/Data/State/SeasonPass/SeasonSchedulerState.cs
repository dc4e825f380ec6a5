/*
 * Keeps the first season's start and the current index; an unset start equals NotInitedDate.
 */
namespace State;

public sealed class SeasonSchedulerState
{
    public static readonly DateTime NotInitedDate = DateTime.MinValue;
    public DateTime FirstSeasonStartDate { get; set; } = NotInitedDate;
    public int CurrentSeasonIndex { get; set; }
}
