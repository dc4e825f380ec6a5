namespace Playtest.Bench;

/// <summary>
/// What the frames of one scene cost. The frame and the update are medians; processor time and bytes are means, the
/// bytes of the frames outside transitions.
/// </summary>
/// <param name="CpuMs">Of all threads together. Unlike the others, it changes little on a busy machine.</param>
internal sealed record Measurement(
    double FrameMs,
    double FrameP99Ms,
    double WorstFrameMs,
    double CpuMs,
    double UpdateMs,
    long BytesPerFrame,
    int DrawCalls,
    int Triangles
)
{
    /// <summary>The frame as a multiple of the reference scene's, measured in the same run.</summary>
    public double Ratio { get; private init; }

    public Measurement RatedAgainst(Measurement reference) =>
        this with
        {
            Ratio = Math.Round(FrameMs / reference.FrameMs, 2),
        };
}
