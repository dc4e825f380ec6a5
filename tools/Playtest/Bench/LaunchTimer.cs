using System.Diagnostics;
using Desktop;
using Engine.Storage;

namespace Playtest.Bench;

/// <summary>Times the shipped executable from the start of its process to the first frame that can be played.</summary>
internal static class LaunchTimer
{
    private const int Launches = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median of a few launches, each on a copy of the game saved in the folder.</summary>
    public static double Seconds(string savedIn, WindowSize size) =>
        FrameMeter.Percentile(50, Enumerable.Range(0, Launches).Select(_ => Launch(savedIn, size)));

    private static double Launch(string savedIn, WindowSize size)
    {
        var folder = Directory.CreateTempSubdirectory("tarnwick-").FullName;
        File.Copy(Path.Combine(savedIn, PreferencesFile.FileName), Path.Combine(folder, PreferencesFile.FileName));
        string[] arguments = [typeof(Window).Assembly.Location, "--data-dir", folder, "--size", $"{size}", "--verbose"];

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var watchdog = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
                if (line.Contains(FrameLoop.PlayableMessage))
                    return clock.Elapsed.TotalSeconds;
            throw new GameFailure("The game never became playable");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }
}
