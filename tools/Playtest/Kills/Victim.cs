using System.Diagnostics;
using System.Globalization;
using Desktop;
using Game.App;
using Game.App.Profiles;

namespace Playtest.Kills;

/// <summary>The game as its executable runs it, in a process of its own that reports its play time every frame.</summary>
internal static class Victim
{
    public const string FolderOption = "--victim";
    public const string BusyFlag = "--busy";

    /// <summary>Runs it for a while and kills it. Returns the last play time that it reported.</summary>
    /// <param name="isBusy">Saves every frame, so that a kill has a fair chance to fall into a save.</param>
    public static double? RunAndKill(string folder, bool isBusy, TimeSpan life)
    {
        List<string> words = [typeof(Victim).Assembly.Location, "kills", FolderOption, folder];
        if (isBusy)
            words.Add(BusyFlag);

        using var process = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (process.WaitForExit(life))
            throw new GameFailure($"The game ended by itself, with code {process.ExitCode}");

        process.Kill();
        process.WaitForExit();
        return output
            .Result.Split('\n')
            .SkipLast(1)
            .Select(line => double.TryParse(line, CultureInfo.InvariantCulture, out var time) ? time : (double?)null)
            .LastOrDefault(time => time is not null);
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
        if (isBusy)
            holder.SaveState();
    }
}
