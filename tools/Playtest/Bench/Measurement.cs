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
    /// <summary>The frame as a multiple of the reference scene's, measured in the same run; 0 for the reference.</summary>
    public double Ratio { get; private init; }

    /// <param name="first">The reference, drawn before the scenes.</param>
    /// <param name="last">The reference, drawn again after them.</param>
    public Measurement RatedAgainst(Measurement first, Measurement last) =>
        this with
        {
            Ratio = Math.Round(2 * FrameMs / (first.FrameMs + last.FrameMs), 2),
        };
}
