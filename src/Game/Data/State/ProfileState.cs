namespace State;

/// <summary>Play time and the review prompt's timing. The dates are UTC.</summary>
public sealed class ProfileState
{
    [NotBelowZero]
    public double TotalTimeInGameSeconds { get; set; }
    public DateTime FirstSessionDate { get; set; }
    public DateTime LastRateUsDate { get; set; }
    public TimeSpan CurrentRateUsInterval { get; set; }
}
