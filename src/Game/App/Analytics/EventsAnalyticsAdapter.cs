namespace Game.App.Analytics;

/// <summary>The event service takes advertisement impressions only, which the advertisement manager sends itself.</summary>
public sealed class EventsAnalyticsAdapter : IAnalyticsAdapter
{
    public void SendEvent(AnalyticsEvent analyticsEvent) { }

    public void InitSdk() { }
}
