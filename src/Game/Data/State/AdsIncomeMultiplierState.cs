/*
 * Saves two dates and a count of ads viewed for the income multiplier.
 */
namespace State;

public sealed class AdsIncomeMultiplierState
{
    public DateTime EndTime;
    public DateTime NextLootBoxTime;

    [NotBelowZero]
    public int AdsViewedCount { get; set; }
}
