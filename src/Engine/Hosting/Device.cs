namespace Engine.Hosting;

/// <summary>What the machine offers besides frames. A window fills this in; without one the defaults stand.</summary>
public static class Device
{
    public const int NeverSleep = -1;
    public const int SystemSleepSetting = -2;

    /// <summary>What the game has asked for. A desktop keeps to its own power settings.</summary>
    public static int SleepTimeout { get; set; } = SystemSleepSetting;

    public static GraphicsInfo Graphics { get; set; } = new();

    public static Action<string> OpenUrl { get; set; } = url => Log.Info($"Asked to open {url}");

    public static Func<Texture?> CaptureScreen { get; set; } = () => null;
}
