using System.Diagnostics;

namespace Desktop;

/// <summary>
/// What the game prints on the standard output and error is a courtesy copy, and the log file keeps every line. A
/// write that fails there is dropped: it must not stop the start, the load, the save or the frame that logged.
/// </summary>
public static class StandardStreams
{
    public static void Output(string line) => WriteLine(() => Console.Out, line);

    public static void Error(string line) => WriteLine(() => Console.Error, line);

    /// <summary>
    /// The stream is taken here too, since the console opens it at its first use. A full disk throws an IOException,
    /// a stream that was closed before the start or is refused to us an UnauthorizedAccessException, one disposed an
    /// ObjectDisposedException: none says anything that the game could act on.
    /// </summary>
    public static void WriteLine(Func<TextWriter> stream, string line)
    {
        try
        {
            stream().WriteLine(line);
        }
        catch (Exception) { }
    }

    /// <summary>The log's copy: warnings and errors on the error stream, and when verbose the rest on the output.</summary>
    public static Action<LogEntry> LogCopy(Func<TextWriter> output, Func<TextWriter> error, bool isVerbose)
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
