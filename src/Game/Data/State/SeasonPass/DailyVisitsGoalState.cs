/*
 * Saves the daily visits counted, the last date counted and the last rewarded step.
 */
namespace State;

public sealed class DailyVisitsGoalState
{
    public const int InitialRewardReceivedStep = -1;
    public DateTime LastCountedVisitDate { get; set; }

    [NotBelowZero]
    public int VisitsAmount { get; set; }
    /// <summary>
    /// Starts at -1, so that a reward received for step 0 can be told from none.
    /// </summary>
    public int LastRewardReceivedStep { get; set; } = InitialRewardReceivedStep;
}
