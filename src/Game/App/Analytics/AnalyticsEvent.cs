/*
 * Pairs an event name with its parameters, empty in the short constructor.
 */
namespace Game.App.Analytics;

public sealed record AnalyticsEvent(string Name, Dictionary<string, object> Content)
{
    public AnalyticsEvent(string name)
        : this(name, []) { }
}
