/*
 * Counts frames and unscaled time in OnUpdate until half a second has passed, then shows the
 * average and starts again from zero. Unscaled time keeps the figures true when the game speed is
 * changed.
 */
namespace Game.App.Cheats;

/// <summary>Shows the frame rate and the longest frame of the last half second.</summary>
public sealed class FpsCounter : Component
{
    private const float SampleSeconds = 0.5f;

    private Label _label = null!;
    private int _frames;
    private float _seconds;
    private float _longest;

    public static FpsCounter Create()
    {
        var counter = new FpsCounter();
        Stage.Add(
            new RectNode(nameof(FpsCounter))
                .With(new Canvas { SortingOrder = DebugConsole.SortingOrder + 1 })
                .With(counter)
                .With(Kit.Pill(Kit.Figure(out counter._label, 44)).Pin(Anchor.Bottom, 0, 320))
        );
        return counter;
    }

    protected override void OnUpdate()
    {
        _frames++;
        _seconds += Time.UnscaledDelta;
        _longest = MathF.Max(_longest, Time.UnscaledDelta);
        if (_seconds < SampleSeconds)
            return;
        // For example, 30 frames in 0.5 seconds show as 60 FPS.
        _label.Text = $"{_frames / _seconds:0} FPS, longest {_longest * 1000:0} ms";
        (_frames, _seconds, _longest) = (0, 0, 0);
    }
}
