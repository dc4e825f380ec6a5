using System.Diagnostics;
using Desktop;

namespace Playtest.Bench;

/// <summary>What a frame costs once a scene has settled. Times and bytes are medians unless named otherwise.</summary>
internal sealed record Measurement(
    double FrameMs,
    double FrameP99Ms,
    double UpdateMs,
    long BytesPerFrame,
    int DrawCalls,
    int Triangles
)
{
    private const double FrameBudgetMs = 16.7;
    private const double UpdateBudgetMs = 0.5;

    /// <summary>Long enough for the runtime to have optimised the hot code.</summary>
    private const int WarmUpFrames = 240;

    public bool IsWithinBudget(int bytesPerFrame) =>
        FrameMs <= FrameBudgetMs && UpdateMs <= UpdateBudgetMs && BytesPerFrame <= bytesPerFrame;

    public static Measurement Take(Window window, Action step, int frames)
    {
        var samples = new (double Frame, double Update, long Bytes)[frames];
        for (var i = -WarmUpFrames; i < frames; i++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            step();
            var update = Stopwatch.GetElapsedTime(start);
            window.DrawFrame();
            var frame = Stopwatch.GetElapsedTime(start);
            if (i >= 0)
                samples[i] = (
                    frame.TotalMilliseconds,
                    update.TotalMilliseconds,
                    GC.GetAllocatedBytesForCurrentThread() - bytes
                );
        }

        return new Measurement(
            Math.Round(Percentile(50, samples.Select(sample => sample.Frame)), 2),
            Math.Round(Percentile(99, samples.Select(sample => sample.Frame)), 2),
            Math.Round(Percentile(50, samples.Select(sample => sample.Update)), 3),
            Percentile(50, samples.Select(sample => sample.Bytes)),
            window.Graphics.DrawCalls,
            window.Graphics.Triangles
        );

        T Percentile<T>(int percent, IEnumerable<T> values) => values.Order().ElementAt(frames * percent / 100);
    }
}
