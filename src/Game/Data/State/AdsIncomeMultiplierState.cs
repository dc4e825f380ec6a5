namespace State;

public sealed class AdsIncomeMultiplierState
{
    public DateTime EndTime;
    public DateTime NextLootBoxTime;
    public int AdsViewedCount { get; set; }
}
