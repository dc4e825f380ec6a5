using Desktop.Devices;
using Engine.Audio;
using Engine.Storage;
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
        var print = StandardStreams.LogCopy(() => Console.Out, () => Console.Error, isVerbose);
        var dataFolder = Path.GetFullPath(dataDirectory ?? UserDataDirectory());
        // A start that cannot have a window still says whether the folder would refuse it, but moves no file of the
        // save: the next start settles them, and tells the player of what it sets aside.
        if (!RefusalWindow.HasDisplay)
            throw new StartFailure(Window.CannotOpen(Preferences.Look(dataFolder)));
        Warmup.Begin();
        var clock = new SleepWatch(TimeProvider.System);

        // The host comes first, so that a second instance says so without a window flashing up.
        using var host = new Host(
            new HostOptions
            {
                DataDirectory = dataFolder,
                Clock = clock,
                SystemLanguage = SystemLanguage.Find(),
                OnLog = print,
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
