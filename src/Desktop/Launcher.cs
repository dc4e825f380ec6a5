using System.Diagnostics;
using Desktop.Devices;
using Engine.Audio;
using Game.App;
using Game.App.Startup;

namespace Desktop;

/// <summary>Puts the game, the window and the machine's devices together.</summary>
public static class Launcher
{
    public const string Usage = "Tarnwick [--data-dir DIR] [--size WxH] [--verbose]";

    /// <param name="onStarted">Lets a tool watch the game.</param>
    public static int Play(
        string? dataDirectory,
        WindowSize? size,
        Action<Host>? onStarted = null,
        bool isVerbose = false
    )
    {
        var start = Stopwatch.GetTimestamp();
        Warmup.Begin();
        var clock = new SleepWatch(TimeProvider.System);

        // The host comes first, so that a second instance says so without a window flashing up.
        using var host = new Host(
            new HostOptions
            {
                DataDirectory = Path.GetFullPath(dataDirectory ?? UserDataDirectory()),
                Clock = clock,
                SystemLanguage = SystemLanguage.Find(),
                OnLog = Print,
            }
        );
        using var window = new Window(size);
        using var speakers = Speakers.Open();
        AudioOutput.Device = speakers;
        Device.OpenUrl = Browser.Open;
        Screen.Resize(window.Pixels.Width, window.Pixels.Height);

        GameApplication.Start();
        onStarted?.Invoke(host);
        try
        {
            return new FrameLoop(window, host, clock).Run();
        }
        finally
        {
            // The game saves and falls silent while its devices are still there.
            host.Dispose();
        }

        void Print(LogEntry entry)
        {
            if (entry.Type != LogType.Info)
                Console.Error.WriteLine(entry.Message);
            else if (isVerbose)
                Console.WriteLine($"{Stopwatch.GetElapsedTime(start).TotalSeconds:F3} {entry.Message}");
        }
    }

    private static string UserDataDirectory() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tarnwick"
        );
}
