using System.Diagnostics;

namespace Desktop;

/// <summary>
/// What the game prints on the standard output and error is a courtesy copy, and the log file keeps every line. A
/// write that fails there, as on a full disk, is dropped: it must not stop the load, the save or the frame that logged.
/// </summary>
public static class StandardStreams
{
    public static void WriteLine(TextWriter stream, string line)
    {
        try
        {
            stream.WriteLine(line);
        }
        catch (IOException) { }
    }

    /// <summary>The log's copy: warnings and errors on the error stream, and when verbose the rest on the output.</summary>
    public static Action<LogEntry> LogCopy(TextWriter output, TextWriter error, bool isVerbose)
    {
        var start = Stopwatch.GetTimestamp();
        return entry =>
        {
            if (entry.Type != LogType.Info)
                WriteLine(error, entry.Message);
            else if (isVerbose)
                WriteLine(output, $"{Stopwatch.GetElapsedTime(start).TotalSeconds:F3} {entry.Message}");
        };
    }
}
