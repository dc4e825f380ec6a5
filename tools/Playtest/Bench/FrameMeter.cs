using System.Diagnostics;
using Desktop;

namespace Playtest.Bench;

/// <summary>
/// Draws a frame after each update and times the two. Every frame counts in the times, the first ones too; the bytes
/// leave out the frames of a transition, whose one-off allocations are no steady cost.
/// </summary>
internal sealed class FrameMeter(Window window)
{
    private readonly List<Sample> _samples = [];
    private (long Timestamp, TimeSpan Cpu, long Bytes) _start;

    public int Frames => _samples.Count;

    /// <summary>Set while a dialog opens or closes.</summary>
    public bool IsInTransition { get; set; }

    public static double Percentile(int percent, IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[sorted.Count * percent / 100], 3);
    }

    public void BeforeUpdate() =>
        _start = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());

    public void AfterUpdate()
    {
        var update = Stopwatch.GetElapsedTime(_start.Timestamp);
        window.DrawFrame();
        _samples.Add(
            new Sample(
                Stopwatch.GetElapsedTime(_start.Timestamp).TotalMilliseconds,
                update.TotalMilliseconds,
                (Environment.CpuUsage.TotalTime - _start.Cpu).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - _start.Bytes,
                window.Graphics.DrawCalls,
                window.Graphics.Triangles,
                IsInTransition
            )
        );
    }

    public Measurement Result() =>
        new(
            Percentile(50, _samples.Select(sample => sample.Frame)),
            Percentile(99, _samples.Select(sample => sample.Frame)),
            Math.Round(_samples.Max(sample => sample.Frame), 1),
            Math.Round(_samples.Average(sample => sample.Cpu), 1),
            Percentile(50, _samples.Select(sample => sample.Update)),
            (long)_samples.Where(sample => !sample.IsInTransition).DefaultIfEmpty().Average(sample => sample.Bytes),
            (int)_samples.Average(sample => sample.DrawCalls),
            (int)_samples.Average(sample => sample.Triangles)
        );

    private readonly record struct Sample(
        double Frame,
        double Update,
        double Cpu,
        long Bytes,
        int DrawCalls,
        int Triangles,
        bool IsInTransition
    );
}
