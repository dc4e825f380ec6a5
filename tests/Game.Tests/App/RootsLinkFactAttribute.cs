using System.Diagnostics;

namespace Game.Tests.App;

/// <summary>
/// A fact about a way to the save through a link of root's, as the system keeps for its own folders: on Debian,
/// /var/lock leads to /run/lock, where anyone may write. Skipped, with why, where the system has no such link. Run as
/// root, whose links are the player's own, it cannot tell the rule for root's links from the rule for the player's.
/// </summary>
public sealed class RootsLinkFactAttribute : FactAttribute
{
    /// <summary>Root's links, each with a folder that the way through it leads to.</summary>
    private static readonly (string Link, string Folder)[] Known =
    [
        ("/var/lock", "/var/lock"),
        ("/var/run", "/var/run/lock"),
    ];

    public RootsLinkFactAttribute()
    {
        if (Folder is null)
            Skip =
                "Needs a link of root's on the way to a folder where anyone may write, as /var/lock, which this system lacks";
    }

    /// <summary>A folder, by a path through root's link, where anyone may write and only a file's owner may move it.</summary>
    public static string? Folder { get; } =
        OperatingSystem.IsWindows()
            ? null
            : Known
                .Where(known =>
                    Stat(known.Link, "%u %F") == "0 symbolic link" && Stat(known.Folder, "%a", "-L") == "1777"
                )
                .Select(known => known.Folder)
                .FirstOrDefault();

    private static string Stat(string path, string format, params string[] options)
    {
        using var process = Process.Start(
            new ProcessStartInfo("stat", [.. options, "-c", format, path])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var said = process.StandardOutput.ReadToEnd().Trim();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? said : "";
    }
}
