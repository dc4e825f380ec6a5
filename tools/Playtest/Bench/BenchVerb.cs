using Desktop;
using Playtest.Shots;

namespace Playtest.Bench;

/// <summary>Measures frames in the real window, and fails when a scene is over its budget.</summary>
internal static class BenchVerb
{
    public static Outcome Run(string[] words)
    {
        var arguments = new Arguments(words, "bench [--frames N] [--size WxH]");
        var frames = Math.Max(1, arguments.Number("--frames") ?? 300);
        var size = arguments.Size() ?? WindowSize.Default;
        arguments.End();

        using var window = new Window(size, vsync: false);
        var crowd = MeasureCrowd(window, size, frames);
        return new Outcome(crowd.WithinBudget, new { Renderer = Device.Graphics.Name, Crowd = crowd });
    }

    private static Measurement MeasureCrowd(Window window, WindowSize size, int frames)
    {
        using var host = new Host(Preview.HostOptions(size) with { OnLog = Preview.ThrowOnError });
        Preview.Prepare();
        Preview.Show(CrowdScene.Build(withDialog: true));
        return Measurement.Take(window, () => host.Step(), frames);
    }
}
