/*
 * Passes analytics events on to the platform's attribution SDK. InitSdk sets the debug flag before
 * it initializes and starts the SDK, then starts ad revenue only if that is not already running.
 */
using Engine.Services;

namespace Game.App.Analytics;

public sealed class AttributionAnalyticsAdapter(string devKey, string appId, bool testing) : IAnalyticsAdapter
{
    private readonly bool _testing = testing;

    public string UserId => Platform.Attribution.InstallationId;

    public void InitSdk()
    {
        var sdk = Platform.Attribution;
        sdk.IsDebug = _testing;
        sdk.Initialize(devKey, appId);
        sdk.Start();

        // The revenue module outlives a soft restart.
        if (sdk.IsAdRevenueStarted)
            return;

        sdk.StartAdRevenue();
        sdk.IsAdRevenueDebug = _testing;
    }

    /// <summary>
    /// Values go out as text, so a null one becomes an empty string.
    /// </summary>
    public void SendEvent(AnalyticsEvent analyticsEvent) =>
        Platform.Attribution.SendEvent(
            analyticsEvent.Name,
            analyticsEvent.Content.ToDictionary(pair => pair.Key, pair => $"{pair.Value}")
        );
}
