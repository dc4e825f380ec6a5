/*
 * Shows a pending text first and replaces it with the verdict on the address in a callback queued
 * through the process aggregator. Both go through Show, which sets text and colour together from
 * one Status.
 */
namespace Game.App.Screens;

/// <summary>Tells whether a server's address is well formed. It makes no request.</summary>
public sealed class WidgetDevLoginServerStatus : Widget
{
    public static readonly Status PendingStatus = new("Pending...", new(0, 0, 1));
    public static readonly Status InvalidUrlStatus = new("Invalid Uri", new(1, 0, 0));
    public static readonly Status NoConnectionStatus = new("No Connection", new(1, 0, 0));
    public static readonly Status NotSupportedVersionStatus = new("Not supported version", new(1, 0, 0));
    public static readonly Status SupportedVersionStatus = new("Supported version", new(0, 1, 0));

    private Label _labelStatus = null!;

    public void BuildView(string serverUrl)
    {
        Show(PendingStatus);
        _processAggregator.FireOnNextFrame(
            () => Show(Uri.TryCreate(serverUrl, UriKind.Absolute, out _) ? SupportedVersionStatus : InvalidUrlStatus),
            frames: 0
        );
    }

    [Asset]
    internal static RectNode Layout(out WidgetDevLoginServerStatus view) =>
        Wire(out view, v => Kit.Figure(out v._labelStatus, 44).Width(470));

    /// <summary>
    /// Deconstructs the record, so the order of Status's parameters must match the order of the
    /// pair assigned here.
    /// </summary>
    private void Show(Status status) => (_labelStatus.Text, _labelStatus.Color) = status;

    public readonly record struct Status(string Text, Color Color);
}
