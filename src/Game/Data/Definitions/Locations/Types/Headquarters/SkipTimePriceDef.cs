/*
 * Rates for skipping time by ad or hard currency: at 60 seconds per unit, 300 seconds cost 5.
 */
namespace Definitions.Locations.Types.Headquarters;

public sealed class SkipTimePriceDef
{
    public TimeSpan TimeSkipPerAd { get; set; }
    public int SecondsSkipPerOneHardCurrency { get; set; } = 1;
}
