/*
 * Holds the settings for analytics, attribution and ads, read from the SdkSettings resource.
 */
using Engine.Services.Advertising;

namespace Game.App.Settings;

public sealed record SdkSettings
{
    public const string ResourceName = "SdkSettings";

    public bool Testing { get; init; }
    public bool SendAnalytics { get; init; }
    public AttributionSettings Attribution { get; init; } = new("", "");
    /// <summary>
    /// Left out of the JSON, this struct has null strings, whereas Attribution has empty ones.
    /// </summary>
    public AdMediationSettings AdMediation { get; init; }
}
