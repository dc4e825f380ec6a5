/*
 * Lists the times between interstitials, each entry tied to the room that brings it in.
 */
namespace Definitions.InterstitialAds;

public sealed class InterstitialAdsDef
{
    public List<AdsIntervalDef> Intervals { get; set; } = null!;
}
