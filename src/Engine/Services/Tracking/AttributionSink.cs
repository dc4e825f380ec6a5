/*
 * Records attribution calls in two separate EventSinks, one for in-app events and one for
 * advertisement revenue. Both senders first copy the string parameters into an object dictionary,
 * the form that EventSink takes.
 */
namespace Engine.Services.Tracking;

/// <summary>Takes in-app events and advertisement revenue, and keeps them in memory.</summary>
public sealed class AttributionSink
{
    public EventSink Events { get; } = new();
    public EventSink AdRevenue { get; } = new();
    public string InstallationId { get; } = Guid.NewGuid().ToString("N");
    public string? AppId { get; private set; }
    public bool IsDebug { get; set; }
    public bool IsStarted { get; private set; }
    public bool IsAdRevenueStarted { get; private set; }
    public bool IsAdRevenueDebug { get; set; }

    public void Initialize(string devKey, string appId)
    {
        // The key is only checked for null and is not kept.
        ArgumentNullException.ThrowIfNull(devKey);
        AppId = appId;
    }

    public void Start() => IsStarted = true;

    public void StartAdRevenue() => IsAdRevenueStarted = true;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Events.Send(name, Boxed(parameters));

    public void LogAdRevenue(
        string network,
        string mediationNetwork,
        double revenue,
        string currency,
        IReadOnlyDictionary<string, string> parameters
    )
    {
        var report = Boxed(parameters);
        // The indexer overwrites, so a caller's own "mediation", "revenue" or "currency" entry
        // gives way to the argument. The caller's dictionary stays unchanged, because report is a
        // copy.
        report["mediation"] = mediationNetwork;
        report["revenue"] = revenue;
        report["currency"] = currency;
        AdRevenue.Send(network, report);
    }

    private static Dictionary<string, object> Boxed(IReadOnlyDictionary<string, string> parameters) =>
        parameters.ToDictionary(pair => pair.Key, object (pair) => pair.Value);
}
