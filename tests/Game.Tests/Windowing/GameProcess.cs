using System.Diagnostics;

namespace Game.Tests.Windowing;

/// <summary>The built game, started as a player starts it, and waited on to its end.</summary>
internal static class GameProcess
{
    /// <param name="arguments">What follows the game's name.</param>
    /// <param name="closes">Which of its streams the shell closes before the game starts, such as <c>2&gt;&amp;-</c>.</param>
    /// <param name="display">The display that the game is told of: none where it is null.</param>
    /// <param name="folder">The folder of the build to start, by default the tests' own.</param>
    /// <returns>The exit code, and what the game said on both streams where they were open.</returns>
    public static (int Code, string Said) Run(
        string[] arguments,
        string closes = "",
        string? display = null,
        string? folder = null
    )
    {
        var game = new ProcessStartInfo(
            "sh",
            [
                "-c",
                $"exec \"$@\" {closes}",
                "sh",
                "dotnet",
                Path.Combine(folder ?? AppContext.BaseDirectory, "Tarnwick.dll"),
                .. arguments,
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        game.Environment.Remove("DISPLAY");
        game.Environment.Remove("WAYLAND_DISPLAY");
        if (display is not null)
            game.Environment["DISPLAY"] = display;

        using var process = Process.Start(game)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill();
            Assert.Fail("The game did not end.");
        }
        return (process.ExitCode, output.Result + error.Result);
    }
}
