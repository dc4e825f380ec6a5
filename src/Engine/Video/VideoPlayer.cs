/*
 * Play only marks the player as playing and forgets the old film; the next OnUpdate loads it
 * through Open, and later ones advance _time and move to the next shot through Cut. Paint changes
 * nothing and draws from _film, _shot and _time. Both events are raised from OnUpdate, with
 * IsPlaying already false, so a handler may call Play again.
 */
using Engine.Text;
using Engine.Ui;

namespace Engine.Video;

/// <summary>Plays a <see cref="Film"/>, fitted into its node, and reports exactly one of its end and an error.</summary>
public sealed class VideoPlayer : Graphic
{
    /// <summary>
    /// The time a shot takes to come up from black, and again to sink back into it.
    /// </summary>
    private const float DipSeconds = 0.3f;
    /// <summary>
    /// A share of the reference canvas width, not of the frame's, as is HintShare.
    /// </summary>
    private const float SubtitleShare = 0.052f;
    private const float HintShare = 0.03f;
    private const int HolesPerSide = 12;

    private static readonly Color Surround = Color.Hex(0x1E2A47);

    private readonly TextLayout _subtitle = new();
    private readonly TextLayout _hint = new();
    private Film? _film;
    private int _shot;
    private float _time;

    public VideoPlayer() => RaycastTarget = false;

    public event Action? Ended;
    public event Action<string>? ErrorReceived;

    /// <summary>The film's name in the content folder.</summary>
    public required string Url { get; init; }

    /// <summary>Turns the film's subtitle keys into words.</summary>
    public Func<string, string> Subtitles { get; init; } = key => key;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning. Whatever comes of it is reported on a later frame.</summary>
    public void Play() => (IsPlaying, _film) = (true, null);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        // Play leaves the film null, so playing again reads it afresh.
        if (_film is null)
            Open();
        else if ((_time += Time.UnscaledDelta) >= _film.Shots[_shot].Seconds)
            Cut(_film, _shot + 1);
    }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        painter.Fill(rect, Surround);
        if (_film is null || !IsPlaying)
            return;
        var shot = _film.Shots[_shot];
        var frame = rect.Fit(new Vector2(_film.Width, _film.Height));
        PaintPerforation(painter, frame);
        for (var i = 0; i < shot.Stills.Count; i++)
            PaintStill(painter, frame, frame.Width / _film.Width, shot.Stills[i], shot.Seconds);

        // Darkens the lowest 14% of the frame behind the subtitle, whose strip spans 1% to 13%.
        painter.Fill(new Rect(frame.X, frame.Y, frame.Width, frame.Height * 0.14f), Color.Black.WithAlpha(0.45f));
        painter.DrawText(_subtitle, Strip(frame, 0.01f, 0.12f), Color.White);
        // Black is full at either end of the shot, half at 0.15 seconds from it, and gone from 0.3
        // seconds inwards.
        var dip = 1 - Maths.Clamp01(MathF.Min(_time, shot.Seconds - _time) / DipSeconds);
        painter.Fill(frame, Color.Black.WithAlpha(dip));
        // Drawn after the dip, so the hint stays visible through the cuts while the subtitle fades
        // with the picture.
        painter.DrawText(_hint, Strip(frame, 0.94f, 0.04f), Color.White.WithAlpha(0.8f));
    }

    /// <summary>
    /// Bottom and height are shares of the frame's height; 6% of its width stays free on each side.
    /// </summary>
    private static Rect Strip(Rect frame, float bottom, float height) =>
        new(frame.X + frame.Width * 0.06f, frame.Y + frame.Height * bottom, frame.Width * 0.88f, frame.Height * height);

    private static TextStyle Lettering(float share) =>
        new()
        {
            Size = Canvas.ReferenceSize.X * share,
            Weight = FontWeight.ExtraBold,
            Wrap = true,
            Outline = 0.1f,
            OutlineColor = Color.Black,
        };

    /// <summary>In a window wider than the film, the picture stands on a strip of celluloid.</summary>
    private static void PaintPerforation(Painter painter, Rect frame)
    {
        var pitch = frame.Height / HolesPerSide;
        // One pitch wider on each side than the frame; the stills are painted later, over its
        // middle.
        painter.Fill(Rect.FromCenter(frame.Center, new Vector2(frame.Width + 2 * pitch, frame.Height)), Color.Black);
        for (var i = 0; i < 2 * HolesPerSide; i++)
        {
            // Even numbers fall on the left and odd ones on the right, centred in the border. Hole
            // 5 is on the right in row 2, 2.5 pitches above the bottom.
            var x = frame.Center.X + (i % 2 - 0.5f) * (frame.Width + pitch);
            var middle = new Vector2(x, frame.Y + (i / 2 + 0.5f) * pitch);
            painter.Fill(Rect.FromCenter(middle, new Vector2(0.5f, 0.4f) * pitch), Color.White.WithAlpha(0.7f));
        }
    }

    private void PaintStill(Painter painter, Rect frame, float scale, Film.Still still, float shotSeconds)
    {
        var sprite = Sprite.Get(still.Picture);
        // A timed move eases out by a cube: halfway through its time it has covered 0.875 of the
        // way.
        var progress =
            still.Seconds > 0 ? 1 - MathF.Pow(1 - Maths.Clamp01(_time / still.Seconds), 3) : _time / shotSeconds;
        // Without an end point the still stays where it starts.
        var middle = Vector2.Lerp(new Vector2(still.From), new Vector2(still.To ?? still.From), progress);
        painter.DrawPart(
            sprite,
            Rect.FromCenter(frame.Center + middle * scale, sprite.Size * (still.Width * scale / sprite.Size.X)),
            Color,
            frame
        );
    }

    private void Open()
    {
        try
        {
            _film = Film.Load(Url);
        }
        catch (InvalidDataException exception)
        {
            // Cleared before the event, which also keeps OnUpdate from trying to open the film
            // again each frame.
            IsPlaying = false;
            ErrorReceived?.Invoke(exception.Message);
            return;
        }
        (_subtitle.Style, _hint.Style) = (Lettering(SubtitleShare), Lettering(HintShare));
        _hint.Text = Words(_film.Hint);
        // A loaded film has at least one shot, so this cannot end it at once.
        Cut(_film, 0);
    }

    private void Cut(Film film, int shot)
    {
        // One past the last shot is the end of the film.
        if (shot == film.Shots.Count)
        {
            IsPlaying = false;
            Ended?.Invoke();
            return;
        }
        (_shot, _time) = (shot, 0);
        _subtitle.Text = Words(film.Shots[shot].Subtitle);
    }

    private string Words(string? key) => key is null ? "" : Subtitles(key);
}
