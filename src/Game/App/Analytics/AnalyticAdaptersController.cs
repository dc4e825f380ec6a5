/*
 * Takes each event from Send to the adapters and then to the log. The constructor fixes the
 * adapter list, and with sending off it stays empty, so InitAll and Send reach no adapter while
 * logging goes on. InitAll has to run before the first Send, which AnalyticsService ensures when
 * it initializes.
 */
using System.Text;

namespace Game.App.Analytics;

/// <summary>Logs every event, and passes it to the adapters when the settings allow that.</summary>
public sealed class AnalyticAdaptersController
{
    private readonly bool _sendAnalytics;
    private readonly IAnalyticsAdapter[] _adapters;

    [Inject]
    private readonly ILogger _logger = null!;

    public AnalyticAdaptersController(bool sendAnalytics, IAnalyticsAdapter? attribution, IAnalyticsAdapter? events)
    {
        _sendAnalytics = sendAnalytics;
        // OfType drops adapters that are null, so either may be absent.
        _adapters = sendAnalytics ? [.. new[] { attribution, events }.OfType<IAnalyticsAdapter>()] : [];
        DependencyScope.Application.Inject(this);
    }

    public void InitAll()
    {
        foreach (var adapter in _adapters)
            adapter.InitSdk();
    }

    public void Send(string name, Dictionary<string, object> content)
    {
        var analyticsEvent = new AnalyticsEvent(name, content);
        foreach (var adapter in _adapters)
            adapter.SendEvent(analyticsEvent);
        Log(analyticsEvent, _sendAnalytics);
    }

    private void Log(AnalyticsEvent analyticsEvent, bool analyticsSent)
    {
        var text = new StringBuilder("Event ").Append(analyticsEvent.Name);
        if (!analyticsSent)
            text.Append(" (real event sending disabled in this build)");
        if (analyticsEvent.Content.Count > 0)
            text.AppendLine(" with content: ");
        foreach (var (key, value) in analyticsEvent.Content)
            text.Append(key).Append(" => ").Append(value).AppendLine();
        // Passed as a property, not as the template, so braces in event values are not read as
        // placeholders.
        _logger.Debug("{analyticsEvent:l}", text.ToString());
    }
}
