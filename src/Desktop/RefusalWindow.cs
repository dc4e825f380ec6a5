using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Desktop.Devices;
using Engine.Ui;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Desktop;

/// <summary>
/// Says why the game cannot start, for a player who started it from a menu and has no terminal to read: a dialog in
/// the look of the game's own, drawn by raylib alone, since the game's drawing may be what failed.
/// </summary>
public static unsafe class RefusalWindow
{
    private const string Title = "Tarnwick";
    private const string ButtonText = "Close";

    // In canvas units, as the game's dialogs are laid out.
    private const float PanelWidth = 1400;
    private const float Padding = 52;
    private const float Spacing = 40;
    private const float Bottom = 72;
    private const float Corner = 56;
    private const float Edge = 8;
    private const float PanelLip = 14;
    private const float TitleHeight = 190;
    private const float TitleLip = 14;
    private const float TitleSize = 76;
    private const float BodySize = 52;
    private const float LineHeight = 1.25f;
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 170;
    private const float ButtonCorner = 34;
    private const float ButtonEdge = 6;
    private const float ButtonLip = 16;
    private const float ButtonTextSize = 60;
    private const float Outline = 0.1f;
    private const int Segments = 12;

    private static readonly Color Ink = new(0x1E, 0x2A, 0x47, 0xFF);
    private static readonly Color Shadow = new(0x1E, 0x2A, 0x47, 0x59);
    private static readonly Color Sky = new(0x58, 0xB7, 0xF0, 0xFF);
    private static readonly Color Cream = new(0xFF, 0xF6, 0xE3, 0xFF);
    private static readonly Color CreamLip = new(0xE9, 0xD7, 0xB2, 0xFF);
    private static readonly Color Navy = new(0x2F, 0x4B, 0x8F, 0xFF);
    private static readonly Color NavyLip = new(0x27, 0x3C, 0x6F, 0xFF);
    private static readonly Color Blue = new(0x3D, 0x9B, 0xEA, 0xFF);
    private static readonly Color BlueLip = new(0x32, 0x73, 0xB1, 0xFF);

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 30.0);

    private static int _exitCode;

    /// <summary>Where a window can be opened; elsewhere the line on the standard error is all there is.</summary>
    public static bool HasDisplay =>
        OperatingSystem.IsWindows()
        || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Shows the line until the player closes the window. Ends the process if no window can be opened.</summary>
    public static void Show(string line, WindowSize? size, int exitCode)
    {
        _exitCode = exitCode;
        // The game's own window may have opened before its drawing was refused.
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint);
        var (width, height) = size ?? WindowSize.Default;
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        if (size is null)
            Window.FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        Dialog? dialog = null;
        var (isDown, isPressedOnButton, isClosed) = (false, false, false);
        try
        {
            while (!isClosed && !Raylib.WindowShouldClose())
            {
                var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                if (dialog?.Screen != screen)
                {
                    dialog?.Dispose();
                    dialog = new Dialog(line, screen);
                }
                Raylib.BeginDrawing();
                dialog.Draw(isPressed: isDown && isPressedOnButton);
                // Not EndDrawing, which waits and then takes the window's events itself: a tap begun and ended
                // while it waited would be lost.
                Rlgl.DrawRenderBatchActive();
                Raylib.SwapScreenBuffer();
                Thread.Sleep(FrameTime);
                foreach (var (isPress, at) in X11Clicks.Peek())
                    Point(isPress, at);
                Raylib.PollInputEvents();
                Point(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition());
                while (Raylib.GetKeyPressed() is not 0 and var key)
                    isClosed |= (KeyboardKey)key == KeyboardKey.Escape;
            }
        }
        finally
        {
            dialog?.Dispose();
            Raylib.CloseWindow();
        }

        void Point(bool isPress, Vector2 at)
        {
            if (isPress && !isDown)
                isPressedOnButton = dialog.IsOnButton(at);
            else if (!isPress && isDown)
                isClosed |= isPressedOnButton && dialog.IsOnButton(at);
            isDown = isPress;
        }
    }

    /// <summary>Breaks a text into lines no wider than the width: at spaces, or else after a slash, or else anywhere.</summary>
    public static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        List<string> lines = [];
        var line = new StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var rest = word;
            if (line.Length > 0 && measure($"{line} {rest}") <= width)
            {
                line.Append(' ').Append(rest);
                continue;
            }
            if (line.Length > 0)
                lines.Add(line.ToString());
            line.Clear();
            while (measure(rest) > width)
            {
                var fits = 1;
                while (fits < rest.Length && measure(rest[..(fits + 1)]) <= width)
                    fits++;
                var slash = rest.AsSpan(0, fits).LastIndexOfAny('/', '\\');
                var cut = slash > 0 ? slash + 1 : fits;
                lines.Add(rest[..cut]);
                rest = rest[cut..];
            }
            line.Append(rest);
        }
        if (line.Length > 0)
            lines.Add(line.ToString());
        return lines;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        // The line is on the standard error already.
        if (Window.IsFatal(new string(format)))
            Environment.Exit(_exitCode);
    }

    /// <summary>The panel laid out for one size of window, with its letters drawn at their size in pixels.</summary>
    private sealed class Dialog : IDisposable
    {
        private readonly float _scale;
        private readonly Font _body;
        private readonly Font _title;
        private readonly Font _button;
        private readonly List<string> _lines;
        private readonly Rectangle _panel;
        private readonly Rectangle _buttonArea;

        public Dialog(string line, Vector2 screen)
        {
            Screen = screen;
            // The panel is far shorter than the game's tall canvas: fitted to a square of the canvas's width, a wide
            // window shows it as large as a tall one of that width would.
            _scale = MathF.Min(screen.X, screen.Y) / Canvas.ReferenceSize.X;
            int[] letters = [.. $"{Title}{ButtonText}{line}".EnumerateRunes().Select(rune => rune.Value).Distinct()];
            _body = Load("SemiBold", BodySize, letters);
            _title = Load("ExtraBold", TitleSize, letters);
            _button = Load("ExtraBold", ButtonTextSize, letters);

            var wrapWidth = Pixels(PanelWidth - 2 * Padding);
            _lines = Wrap(line, wrapWidth, text => Measure(_body, text).X);
            var height = Pixels(
                TitleHeight + 2 * Spacing + _lines.Count * BodySize * LineHeight + ButtonHeight + Bottom
            );
            var width = Pixels(PanelWidth);
            _panel = new Rectangle(Round((screen.X - width) / 2), Round((screen.Y - height) / 2), width, height);
            _buttonArea = new Rectangle(
                Round(_panel.X + (width - Pixels(ButtonWidth)) / 2),
                _panel.Y + height - Pixels(Bottom + ButtonHeight),
                Pixels(ButtonWidth),
                Pixels(ButtonHeight)
            );
        }

        public Vector2 Screen { get; }

        public bool IsOnButton(Vector2 point) => Raylib.CheckCollisionPointRec(point, _buttonArea);

        public void Draw(bool isPressed)
        {
            Raylib.ClearBackground(Sky);
            DrawPanel();
            var top = _panel.Y + Pixels(TitleHeight + Spacing);
            foreach (var line in _lines)
            {
                var at = new Vector2(Round(_panel.X + (_panel.Width - Measure(_body, line).X) / 2), Round(top));
                Raylib.DrawTextEx(_body, line, at, _body.BaseSize, 0, Ink);
                top += Pixels(BodySize * LineHeight);
            }
            DrawButton(isPressed);
        }

        public void Dispose()
        {
            Raylib.UnloadFont(_body);
            Raylib.UnloadFont(_title);
            Raylib.UnloadFont(_button);
        }

        private void DrawPanel()
        {
            var corner = Pixels(Corner);
            Raylib.DrawRectangleRounded(Moved(_panel, Pixels(PanelLip)), Roundness(_panel, corner), Segments, Shadow);
            Raylib.DrawRectangleRounded(_panel, Roundness(_panel, corner), Segments, CreamLip);
            var face = _panel with { Height = _panel.Height - Pixels(PanelLip) };
            Raylib.DrawRectangleRounded(face, Roundness(face, corner), Segments, Cream);

            // Rounded at the top only: the lower half of a rounded bar is squared off.
            var bar = _panel with
            {
                Height = Pixels(TitleHeight),
            };
            Raylib.DrawRectangleRounded(bar, Roundness(bar, corner), Segments, Navy);
            Raylib.DrawRectangleRec(bar with { Y = bar.Y + bar.Height / 2, Height = bar.Height / 2 }, Navy);
            var lip = Pixels(TitleLip);
            Raylib.DrawRectangleRec(bar with { Y = bar.Y + bar.Height - lip, Height = lip }, NavyLip);
            Raylib.DrawRectangleRec(bar with { Y = bar.Y + bar.Height, Height = Pixels(Edge / 2) }, Ink);
            Raylib.DrawRectangleRoundedLinesEx(_panel, Roundness(_panel, corner), Segments, Pixels(Edge), Ink);

            var titleSpace = bar with { Height = bar.Height - lip };
            DrawOutlined(_title, Title, TitleSize, titleSpace);
        }

        private void DrawButton(bool isPressed)
        {
            var corner = Pixels(ButtonCorner);
            // A held button sinks onto its lip.
            var area = isPressed ? Moved(_buttonArea, Pixels(ButtonLip) / 2) : _buttonArea;
            Raylib.DrawRectangleRounded(area, Roundness(area, corner), Segments, BlueLip);
            var face = area with { Height = area.Height - Pixels(ButtonLip) };
            Raylib.DrawRectangleRounded(face, Roundness(face, corner), Segments, Blue);
            Raylib.DrawRectangleRoundedLinesEx(area, Roundness(area, corner), Segments, Pixels(ButtonEdge), Ink);
            DrawOutlined(_button, ButtonText, ButtonTextSize, face);
        }

        /// <summary>Bold white letters with a dark rim, in the middle of the area.</summary>
        private void DrawOutlined(Font font, string text, float size, Rectangle area)
        {
            var extent = Measure(font, text);
            var at = new Vector2(
                Round(area.X + (area.Width - extent.X) / 2),
                Round(area.Y + (area.Height - extent.Y) / 2)
            );
            var rim = MathF.Max(1, Pixels(size * Outline));
            for (var turn = 0; turn < 16; turn++)
            {
                var (sin, cos) = MathF.SinCos(turn * MathF.Tau / 16);
                Raylib.DrawTextEx(font, text, at + new Vector2(cos, sin) * rim, font.BaseSize, 0, Ink);
            }
            Raylib.DrawTextEx(font, text, at, font.BaseSize, 0, Color.White);
        }

        private Font Load(string weight, float size, int[] letters)
        {
            var path = Path.Combine(Host.ContentDirectory, "Fonts", $"OpenSans-{weight}.ttf");
            var font = Raylib.LoadFontEx(path, (int)MathF.Max(1, Round(Pixels(size))), letters, letters.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            return font;
        }

        private static Vector2 Measure(Font font, string text) => Raylib.MeasureTextEx(font, text, font.BaseSize, 0);

        private float Pixels(float units) => units * _scale;

        private static float Round(float pixels) => MathF.Round(pixels);

        private static Rectangle Moved(Rectangle area, float down) => area with { Y = area.Y + down };

        /// <summary>raylib measures a corner against the shorter side.</summary>
        private static float Roundness(Rectangle area, float corner) =>
            MathF.Min(1, 2 * corner / MathF.Min(area.Width, area.Height));
    }
}
