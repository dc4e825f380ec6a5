using System.Diagnostics;
using System.Globalization;
using Desktop;
using Engine.Storage;
using Game.App;
using Game.App.Profiles;

namespace Playtest.Kills;

/// <summary>The game as its executable runs it, in a process of its own that reports its play time every frame.</summary>
internal static class Victim
{
    public const string FolderOption = "--victim";
    public const string BusyFlag = "--busy";

    private const int BusySavesPerFrame = 20;

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    /// <summary>Runs it for a while and kills it. Returns the last play time that it reported.</summary>
    /// <param name="isBusy">Saves all the time, so that a kill has a fair chance to fall into a save.</param>
    /// <param name="waitsForPlay">Counts its life from when it has read its save, however slow the machine.</param>
    public static double? RunAndKill(string folder, bool isBusy, bool waitsForPlay, TimeSpan life)
    {
        List<string> words = [typeof(Victim).Assembly.Location, "kills", FolderOption, folder];
        if (isBusy)
            words.Add(BusyFlag);

        using var process = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        using var isPlaying = new ManualResetEventSlim();
        double? played = null;
        var reader = new Thread(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (double.TryParse(line, CultureInfo.InvariantCulture, out var seconds))
                    played = seconds;
                isPlaying.Set();
            }
        });
        reader.Start();

        var hasStarted = !waitsForPlay || isPlaying.Wait(LongestStart);
        var hasEnded = process.WaitForExit(life);
        process.Kill();
        process.WaitForExit();
        reader.Join();
        return hasStarted && !hasEnded ? played : throw new GameFailure("The game did not start, or ended by itself");
    }

    public static Outcome Play(string folder, bool isBusy)
    {
        var exitCode = Launcher.Play(folder, WindowSize.Smallest, host => host.Updated += () => Report(isBusy));
        return new Outcome(Passed: false, new { ExitCode = exitCode });
    }

    private static void Report(bool isBusy)
    {
        if (DependencyScope.Application.TryResolve<StateHolderService>() is not { HasState: true } holder)
            return;

        Console.WriteLine(holder.State.Profile.TotalTimeInGameSeconds.ToString(CultureInfo.InvariantCulture));
        for (var i = 0; isBusy && i < BusySavesPerFrame; i++)
        {
            // Only a change is written.
            Preferences.SetInt(nameof(BusySavesPerFrame), i);
            holder.SaveState();
        }
    }
}
