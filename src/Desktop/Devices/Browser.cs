using System.ComponentModel;
using System.Diagnostics;

namespace Desktop.Devices;

internal static class Browser
{
    /// <summary>Hands a web or mail address to the system. Anything else, which it might run, is refused.</summary>
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"\"{address}\" is not a web or mail address");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Nothing could open {address}: {exception.Message}");
        }
    }
}
