/*
 * Lets callers start and feed different analytics services through one contract.
 */
namespace Game.App.Analytics;

public interface IAnalyticsAdapter
{
    void SendEvent(AnalyticsEvent analyticsEvent);

    void InitSdk();
}
