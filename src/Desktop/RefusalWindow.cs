using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Desktop.Devices;
using Engine.Text;
using Engine.Ui;
using Game.Art.UiKit;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Font = Raylib_cs.Font;

namespace Desktop;

/// <summary>
/// Says why the game cannot start, for a player who started it from a menu and has no terminal to read: a dialog in
/// the look of the game's own, drawn by raylib alone, since the game's drawing may be what failed.
/// </summary>
public static unsafe class RefusalWindow
{
    private const string Title = "Tarnwick";
    private const string ButtonText = "Close";
    private const string Ellipsis = "\u2026";

    // In canvas units, as the game's dialogs are laid out; the corners, edges and lips are those of the kit's sprites.
    private const float Corner = 56;
    private const float Edge = 8;
    private const float PanelLip = 14;
    private const float TitleLip = 14;
    private const float ButtonCorner = 34;
    private const float ButtonEdge = 6;
    private const float ButtonLip = 16;
    private const int Segments = 12;

    /// <summary>The fewest letters of a long word, such as a path, that a cut keeps.</summary>
    private const int ShortestCut = 12;

    private static readonly Color Ink = ToRaylib(Palette.Ink);
    private static readonly Color Shadow = ToRaylib(Palette.Ink.WithAlpha(0.35f));
    private static readonly Color Sky = ToRaylib(Palette.Sky);
    private static readonly Color Cream = ToRaylib(Palette.Cream);
    private static readonly Color Navy = ToRaylib(Palette.Navy);

    // The lower lips and the button's blue are the sprites' own tones, which the palette does not name.
    private static readonly Color CreamLip = new(0xE9, 0xD7, 0xB2, 0xFF);
    private static readonly Color NavyLip = new(0x27, 0x3C, 0x6F, 0xFF);
    private static readonly Color Blue = new(0x3D, 0x9B, 0xEA, 0xFF);
    private static readonly Color BlueLip = new(0x32, 0x73, 0xB1, 0xFF);

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 30.0);

    private static int _exitCode;

    private static Engine.Text.Font BodyFont => Engine.Text.Font.Of(FontWeight.SemiBold);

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

    /// <summary>
    /// Lays a text out in lines that fill no more than the area: at the size given, or smaller down to the least;
    /// there, with the middles of its longest words (paths, say) given up; and at last with the lines that are still
    /// too many given up. Each character that the body's font lacks is put as its mark. The measure takes a text and
    /// a size.
    /// </summary>
    public static (List<string> Lines, float Size) Fit(
        string text,
        Vector2 area,
        float size,
        float smallest,
        Func<string, float, float> measure
    )
    {
        text = BodyFont.Showable(text);
        for (var at = size; at > smallest; at -= 2)
        {
            var wrapped = Wrap(text, area.X, line => measure(line, at));
            if (wrapped.Count * at * Kit.LineHeight <= area.Y)
                return (wrapped, at);
        }

        var most = Math.Max(1, (int)(area.Y / (smallest * Kit.LineHeight)));
        var lines = WrapAtSmallest(text);
        if (lines.Count <= most)
            return (lines, smallest);

        // The most letters a word keeps that still fits, found by halves: the shorter the words, the fewer the lines.
        var (fits, tooMany) = (ShortestCut, text.Split(' ').Max(word => word.Length));
        lines = WrapAtSmallest(Shortened(text, fits));
        while (tooMany - fits > 1)
        {
            var kept = (fits + tooMany) / 2;
            var tried = WrapAtSmallest(Shortened(text, kept));
            if (tried.Count <= most)
                (fits, lines) = (kept, tried);
            else
                tooMany = kept;
        }

        if (lines.Count > most)
        {
            lines = lines[..most];
            var last = lines[^1];
            while (last.Length > 0 && measure(last + Ellipsis, smallest) > area.X)
                last = last[..^1];
            lines[^1] = last + Ellipsis;
        }
        return (lines, smallest);

        List<string> WrapAtSmallest(string words) => Wrap(words, area.X, line => measure(line, smallest));
    }

    /// <summary>Each word longer than the count keeps that many of its letters, its start and end.</summary>
    private static string Shortened(string text, int kept) =>
        string.Join(
            ' ',
            text.Split(' ')
                .Select(word =>
                    word.Length <= kept ? word : $"{word[..(kept / 2)]}{Ellipsis}{word[^(kept - kept / 2)..]}"
                )
        );

    /// <summary>Every letter that the window shows for the line, each once: the marks for those the font lacks too.</summary>
    public static int[] Letters(string line) =>
        [
            .. BodyFont
                .Showable($"{Title}{ButtonText}{line}{Ellipsis}")
                .EnumerateRunes()
                .Select(rune => rune.Value)
                .Distinct(),
        ];

    /// <summary>The letters in a weight of the game's typeface at a size in canvas units, in pixels for the screen.</summary>
    public static GlyphAtlas? Atlas(FontWeight weight, float size, Vector2 screen, int[] letters)
    {
        var path = Path.Combine(Host.ContentDirectory, "Fonts", $"OpenSans-{weight}.ttf");
        return GlyphAtlas.Load(path, (int)MathF.Max(1, MathF.Round(size * Scale(screen))), letters);
    }

    /// <summary>
    /// Pixels to a canvas unit. The panel is far shorter than the game's tall canvas: fitted to a square of the
    /// canvas's width, a wide window shows it as large as a tall one of that width would.
    /// </summary>
    private static float Scale(Vector2 screen) => MathF.Min(screen.X, screen.Y) / Canvas.ReferenceSize.X;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        // The line is on the standard error already.
        if (Window.IsFatal(new string(format)))
            Environment.Exit(_exitCode);
    }

    private static Color ToRaylib(Engine.Rendering.Color color)
    {
        Color32 bytes = color;
        return new Color(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    /// <summary>The panel laid out for one size of window, with its letters drawn at their size in pixels.</summary>
    private sealed class Dialog : IDisposable
    {
        private readonly float _scale;
        private readonly float _bodySize;
        private readonly Font _body;
        private readonly Font _title;
        private readonly Font _button;
        private readonly List<string> _lines;
        private readonly Rectangle _panel;
        private readonly Rectangle _buttonArea;

        public Dialog(string line, Vector2 screen)
        {
            Screen = screen;
            _scale = Scale(screen);
            var letters = Letters(line);
            _title = Load(FontWeight.ExtraBold, Kit.TitleSize, letters);
            _button = Load(FontWeight.ExtraBold, Kit.FigureSize, letters);

            // Whatever the text, the title and the button stay on the screen: the text takes the room they leave.
            var around = Kit.TitleHeight + 2 * Kit.PanelSpacing + Kit.ButtonHeight + Kit.PopupBottom;
            var room = new Vector2(
                Kit.PopupWidth - 2 * Kit.PanelPadding,
                screen.Y / _scale - 2 * Kit.PanelPadding - around
            );
            Dictionary<float, Font> measuring = [];
            try
            {
                (_lines, _bodySize) = Fit(
                    line,
                    room,
                    Kit.BodySize,
                    Kit.SmallestText,
                    (text, size) =>
                        Measure(measuring.TryGetValue(size, out var font) ? font : measuring[size] = Body(size), text).X
                        / _scale
                );
            }
            finally
            {
                foreach (var font in measuring.Values)
                    Raylib.UnloadFont(font);
            }
            _body = Body(_bodySize);

            var height = Pixels(around + _lines.Count * _bodySize * Kit.LineHeight);
            var width = Pixels(Kit.PopupWidth);
            _panel = new Rectangle(Round((screen.X - width) / 2), Round((screen.Y - height) / 2), width, height);
            _buttonArea = new Rectangle(
                Round(_panel.X + (width - Pixels(Kit.ButtonWidth)) / 2),
                _panel.Y + height - Pixels(Kit.PopupBottom + Kit.ButtonHeight),
                Pixels(Kit.ButtonWidth),
                Pixels(Kit.ButtonHeight)
            );

            Font Body(float size) => Load(FontWeight.SemiBold, size, letters);
        }

        public Vector2 Screen { get; }

        public bool IsOnButton(Vector2 point) => Raylib.CheckCollisionPointRec(point, _buttonArea);

        public void Draw(bool isPressed)
        {
            Raylib.ClearBackground(Sky);
            DrawPanel();
            var top = _panel.Y + Pixels(Kit.TitleHeight + Kit.PanelSpacing);
            foreach (var line in _lines)
            {
                var at = new Vector2(Round(_panel.X + (_panel.Width - Measure(_body, line).X) / 2), Round(top));
                Raylib.DrawTextEx(_body, line, at, _body.BaseSize, 0, Ink);
                top += Pixels(_bodySize * Kit.LineHeight);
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
                Height = Pixels(Kit.TitleHeight),
            };
            Raylib.DrawRectangleRounded(bar, Roundness(bar, corner), Segments, Navy);
            Raylib.DrawRectangleRec(bar with { Y = bar.Y + bar.Height / 2, Height = bar.Height / 2 }, Navy);
            var lip = Pixels(TitleLip);
            Raylib.DrawRectangleRec(bar with { Y = bar.Y + bar.Height - lip, Height = lip }, NavyLip);
            Raylib.DrawRectangleRec(bar with { Y = bar.Y + bar.Height, Height = Pixels(Edge / 2) }, Ink);
            Raylib.DrawRectangleRoundedLinesEx(_panel, Roundness(_panel, corner), Segments, Pixels(Edge), Ink);

            var titleSpace = bar with { Height = bar.Height - lip };
            DrawOutlined(_title, Title, Kit.TitleSize, titleSpace);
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
            DrawOutlined(_button, ButtonText, Kit.FigureSize, face);
        }

        /// <summary>Bold white letters with a dark rim, in the middle of the area.</summary>
        private void DrawOutlined(Font font, string text, float size, Rectangle area)
        {
            var extent = Measure(font, text);
            var at = new Vector2(
                Round(area.X + (area.Width - extent.X) / 2),
                Round(area.Y + (area.Height - extent.Y) / 2)
            );
            var rim = MathF.Max(1, Pixels(size * Kit.OutlineWidth));
            for (var turn = 0; turn < 16; turn++)
            {
                var (sin, cos) = MathF.SinCos(turn * MathF.Tau / 16);
                Raylib.DrawTextEx(font, text, at + new Vector2(cos, sin) * rim, font.BaseSize, 0, Ink);
            }
            Raylib.DrawTextEx(font, text, at, font.BaseSize, 0, Color.White);
        }

        private Font Load(FontWeight weight, float size, int[] letters)
        {
            using var atlas = Atlas(weight, size, Screen, letters);
            // Without the typeface, raylib's own letters, as its loading of a font gives them.
            var font = atlas?.ToFont() ?? Raylib.GetFontDefault();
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
