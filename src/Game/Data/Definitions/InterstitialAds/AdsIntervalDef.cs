namespace Definitions.InterstitialAds;

/// <summary>The time between interstitials once the given room is built.</summary>
public sealed class AdsIntervalDef
{
    public string FloorId { get; set; } = null!;
    public string LocationId { get; set; } = null!;
    public TimeSpan Interval { get; set; }
}
