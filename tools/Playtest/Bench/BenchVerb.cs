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
        using var host = new Host(Preview.HostOptions(size) with { OnLog = Preview.ThrowOnError });
        Preview.Prepare();
        Preview.Show(CrowdScene.Build(withDialog: true));
        var crowd = Measurement.Take(window, () => host.Step(), frames);
        var crowdPanning = Measurement.Take(window, Panning(() => host.Step()), frames);
        return new Outcome(
            crowd.WithinBudget,
            new
            {
                Renderer = Device.Graphics.Name,
                Crowd = crowd,
                CrowdPanning = crowdPanning,
            }
        );
    }

    /// <summary>The worst case, reported beside the budgeted one: a moving camera draws all of its scenery anew.</summary>
    private static Action Panning(Action step)
    {
        var camera = Camera.Main!.Node;
        var home = camera.Position;
        return () =>
        {
            step();
            camera.Position = home + camera.Right * (float)Math.Sin(Time.Now);
        };
    }
}
