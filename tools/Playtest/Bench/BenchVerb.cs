using System.Diagnostics;
using Desktop;
using Game.World.Students;
using Playtest.Shots;

namespace Playtest.Bench;

/// <summary>
/// Measures, in the real window, a fully built floor with its crowd and then a synthetic scene that loads the platform
/// alone. It fails when either is over budget. The figures for a panning camera, the worst case, are only reported.
/// </summary>
internal static class BenchVerb
{
    private const int GameBytesPerFrame = 8 << 10;
    private const double SecondsToFillUp = 300;

    public static Outcome Run(string[] words)
    {
        var arguments = new Arguments(words, "bench [--floor ID] [--frames N] [--size WxH]");
        var floorId = arguments.Option("--floor");
        var frames = Math.Max(1, arguments.Number("--frames") ?? 300);
        var size = arguments.Size() ?? WindowSize.Default;
        arguments.End();

        using var process = Process.GetCurrentProcess();
        using var window = new Window(size, vsync: false);
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Floor = floorId,
                State = BuiltSchool.Whole,
                Crowd = true,
                Width = size.Width,
                Height = size.Height,
            }
        );
        window.DrawFrame();
        var startSeconds = Math.Round((DateTime.Now - process.StartTime).TotalSeconds, 2);

        game.Run(SecondsToFillUp);
        var students = Stage.FindAll<Student>(includeInactive: false).FindAll(student => !student.Node.IsParked);
        var middle = students.Aggregate(Vector3.Zero, (sum, student) => sum + student.Node.Position) / students.Count;
        game.LookAt(middle);
        var floor = Measurement.Take(window, game.Step, frames);
        var panning = Measurement.Take(window, Panning(game.Step), frames);
        process.Refresh();
        var peakMb = process.PeakWorkingSet64 >> 20;

        var (synthetic, syntheticPanning) = MeasureSynthetic(window, size, frames);
        return new Outcome(
            floor.IsWithinBudget(GameBytesPerFrame) && synthetic.IsWithinBudget(bytesPerFrame: 0),
            new
            {
                floor.FrameMs,
                floor.FrameP99Ms,
                floor.UpdateMs,
                floor.BytesPerFrame,
                startSeconds,
                peakMb,
                Students = students.Count,
                floor.DrawCalls,
                floor.Triangles,
                panning,
                synthetic,
                syntheticPanning,
                Renderer = Device.Graphics.Name,
            }
        );
    }

    private static (Measurement Resting, Measurement Panning) MeasureSynthetic(
        Window window,
        WindowSize size,
        int frames
    )
    {
        using var host = new Host(Preview.HostOptions(size) with { OnLog = Preview.ThrowOnError });
        Preview.Prepare();
        Preview.Show(CrowdScene.Build(withDialog: true));
        return (Measurement.Take(window, Step, frames), Measurement.Take(window, Panning(Step), frames));

        void Step() => host.Step();
    }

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
