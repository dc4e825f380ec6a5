using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Desktop.Graphics;
using Engine.Storage;
using Raylib_cs;

namespace Desktop;

/// <summary>The process's one window, which draws whatever the current host has on stage.</summary>
public sealed unsafe class Window : IDisposable
{
    private readonly RenderPipeline _pipeline;

    /// <param name="size">Null fits the window to the monitor.</param>
    /// <param name="vsync">Whether showing a frame waits for the monitor.</param>
    public Window(WindowSize? size, bool vsync = true)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow;
        if (vsync)
            flags |= ConfigFlags.VSyncHint;
        // Elsewhere a window is measured in real pixels already, and raylib's scaling would only blur it.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(flags);
        var (width, height) = size ?? WindowSize.Default;
        Raylib.InitWindow(width, height, "Tarnwick");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        if (size is null)
            FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();

        Graphics = new GlDevice();
        _pipeline = new RenderPipeline(Graphics);
        Device.Graphics = GlDriver.Describe();
        Device.CaptureScreen = CaptureTexture;
    }

    public GlDevice Graphics { get; }
    public bool IsMinimized => Raylib.IsWindowMinimized();
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>The drawing surface, which has more pixels than the window has points on some screens.</summary>
    public WindowSize Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void DrawFrame()
    {
        _pipeline.DrawFrame();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a frame and writes it as a PNG file.</summary>
    public void Capture(string path)
    {
        var image = DrawToImage();
        var isWritten = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isWritten)
            throw new IOException($"{path} cannot be written.");
    }

    private PixelTexture CaptureTexture()
    {
        var image = DrawToImage();
        Raylib.ImageFlipVertical(ref image);
        var texture = new PixelTexture(image.Width, image.Height);
        new ReadOnlySpan<byte>(image.Data, texture.Pixels.Length).CopyTo(texture.Pixels);
        Raylib.UnloadImage(image);
        return texture;
    }

    public void Dispose() => Raylib.CloseWindow();

    private Raylib_cs.Image DrawToImage()
    {
        _pipeline.DrawFrame();
        return new()
        {
            Data = Rlgl.ReadScreenPixels(Screen.Width, Screen.Height),
            Width = Screen.Width,
            Height = Screen.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
    }

    internal static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0)
            return;
        var (width, height) = WindowSize.FittedTo((int)room.X, (int)room.Y);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(width, height)) / 2;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>Why the game has no window, with what its start set aside before it found that out.</summary>
    public static string CannotOpen(IEnumerable<string> setAside) =>
        string.Join(", ", setAside) is { Length: > 0 } named ? $"{NoDisplay} Set aside: {named}" : NoDisplay;

    private const string NoDisplay = "Tarnwick cannot open its window: it needs a display with OpenGL 3.3.";

    /// <summary>raylib carries on after these and crashes, and an exception cannot pass through it.</summary>
    internal static bool IsFatal(string message) =>
        message.StartsWith("GLFW: Failed to initialize") || message.StartsWith("GLFW: Failed to determine Monitor");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = new string(format);
        if (message.StartsWith("SHADER", StringComparison.Ordinal) && message.Contains("error"))
            Log.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));

        if (IsFatal(message))
        {
            // The data folder is open by now: what its start set aside is told here, or nowhere.
            StandardStreams.Error(CannotOpen(Preferences.SetAsidePaths));
            Environment.Exit(1);
        }
    }
}
