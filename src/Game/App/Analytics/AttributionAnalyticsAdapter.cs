using Engine.Services;

namespace Game.App.Analytics;

public sealed class AttributionAnalyticsAdapter(string devKey, string appId, bool testing) : IAnalyticsAdapter
{
    public string UserId => Platform.Attribution.InstallationId;

    public void InitSdk()
    {
        var sdk = Platform.Attribution;
        sdk.IsDebug = testing;
        sdk.Initialize(devKey, appId);
        sdk.Start();

        // The revenue module outlives a soft restart.
        if (sdk.IsAdRevenueStarted)
            return;

        sdk.StartAdRevenue();
        sdk.IsAdRevenueDebug = testing;
    }

    public void SendEvent(AnalyticsEvent analyticsEvent) =>
        Platform.Attribution.SendEvent(
            analyticsEvent.Name,
            analyticsEvent.Content.ToDictionary(pair => pair.Key, pair => $"{pair.Value}")
        );
}
