/*
 * Runs the "bench" command: it fills a school in a real window, measures it and returns an Outcome
 * with the figures. With scene names in the arguments it measures those alone and judges no
 * budget; without them it goes on to saving, memory, launch time, update growth and the synthetic
 * scene. BusySchool plays the game's scenes, while MeasurePreview steps the reference and
 * synthetic scenes in a host of their own. The steps share one window and one game, and their
 * order matters, since some of them change the game for good.
 */
using System.Diagnostics;
using Desktop;
using Game.App.Startup;
using Game.Art.UiKit;
using Playtest.Shots;

namespace Playtest.Bench;

/// <summary>
/// Measures the busiest fully built floor in the real window, and then a synthetic scene that loads the platform alone.
/// The leading figures are those of the worst scene, and each that is over its budget is named under "missed". A
/// reference scene is drawn first and again last, and each scene's frame is also told as a multiple of the mean of its
/// two frames, which says more than milliseconds on a machine that is busy with other work.
/// </summary>
internal static class BenchVerb
{
    /// <summary>
    /// A figure passes when it equals its budget, as Judge counts only what is greater.
    /// </summary>
    private const double FrameBudgetMs = 16.7;
    private const double FrameP99BudgetMs = 25;
    private const double UpdateBudgetMs = 0.5;
    /// <summary>
    /// 8 &lt;&lt; 10 is 8192 bytes.
    /// </summary>
    private const int BytesBudget = 8 << 10;
    private const double StartBudgetSeconds = 3;
    private const int MemoryBudgetMb = 400;

    /// <summary>The synthetic scene is judged on its steady frames, in which the platform may allocate nothing.</summary>
    private const int SyntheticWarmUpFrames = 240;

    private const string Synthetic = "synthetic";

    public static Outcome Run(string[] words)
    {
        var arguments = new Arguments(words, "bench [--floor ID] [--frames N] [--size WxH] [SCENE...]");
        var floor = arguments.Option("--floor");
        // A median needs at least one sample, so zero or a negative number becomes 1.
        var frames = Math.Max(1, arguments.Number("--frames") ?? 600);
        var size = arguments.Size() ?? WindowSize.Default;
        var only = arguments.Words();

        // Without vsync a frame's time is the work done, not the wait for the display.
        using var window = new Window(size, vsync: false);
        var reference = MeasureReference(window, size, frames);
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Now = DateTimeOffset.UtcNow,
                Width = size.Width,
                Height = size.Height,
            }
        );
        Warmup.Begin();
        var school = new BusySchool(game, window, frames);
        // MaxBy fills each floor in turn to count its crowd, which leaves the last floor loaded.
        // The next line therefore fills the chosen one again.
        floor ??= game.Defs.CommonSettings.FloorsOrder.MaxBy(school.Fill)!;
        var students = school.Fill(floor);
        // This frame is drawn outside the meters, so no scene is charged for the first drawing of
        // the new floor.
        window.DrawFrame();

        var scenes = school.MeasureScenes(only);
        if (only.Contains(Synthetic))
            scenes[Synthetic] = MeasureSynthetic(window, size, frames / 2 + 1);
        // Here "passed" means that each name matched a scene: if two names are given and one is
        // unknown, one scene is found and the run fails.
        if (only.Count > 0)
        {
            var last = MeasureReference(window, size, frames);
            return new Outcome(
                Passed: scenes.Count == only.Count,
                new
                {
                    reference,
                    referenceLast = last,
                    scenes = Rated(scenes, reference, last),
                }
            );
        }

        var saveMs = school.MeasureSave();
        // Reads the peak of this process so far, before the extra students and the synthetic scene
        // can raise it. The shift by 20 turns bytes into whole megabytes, rounding down.
        var peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        var startSeconds = LaunchTimer.Seconds(game.DataDirectory, size);
        // Adds students that are not taken away again, so it has to follow the scenes and the
        // save.
        var updateGrowth = school.MeasureGrowth();
        var synthetic = MeasureSynthetic(window, size, frames / 2 + 1);
        var referenceLast = MeasureReference(window, size, frames);
        synthetic = synthetic.RatedAgainst(reference, referenceLast);
        // Ratios have to wait until the second reference is drawn, as they divide by the mean of
        // both.
        scenes = Rated(scenes, reference, referenceLast);

        // Judge fills this list while the report is being built. The report holds the same list,
        // so it is complete by the time the outcome is returned.
        List<string> missed = [];
        Judge(synthetic.FrameMs, FrameBudgetMs, "synthetic.frameMs");
        Judge(synthetic.UpdateMs, UpdateBudgetMs, "synthetic.updateMs");
        // The mean is cut to a whole number, so with a budget of 0 it takes an average of one byte
        // a frame to miss.
        Judge(synthetic.BytesPerFrame, 0, "synthetic.bytesPerFrame");
        var report = new
        {
            frameMs = Judge(scenes.Values.Max(scene => scene.FrameMs), FrameBudgetMs, "frameMs"),
            frameP99Ms = Judge(scenes.Values.Max(scene => scene.FrameP99Ms), FrameP99BudgetMs, "frameP99Ms"),
            updateMs = Judge(scenes.Values.Max(scene => scene.UpdateMs), UpdateBudgetMs, "updateMs"),
            updateGrowth = Judge(updateGrowth, 1, "updateGrowth"),
            bytesPerFrame = Judge(scenes.Values.Max(scene => scene.BytesPerFrame), BytesBudget, "bytesPerFrame"),
            startSeconds = Judge(startSeconds, StartBudgetSeconds, "startSeconds"),
            peakMb = Judge(peakMb, MemoryBudgetMb, "peakMb"),
            saveMs = Judge(saveMs, FrameBudgetMs, "saveMs"),
            worstRatio = Math.Max(synthetic.Ratio, scenes.Values.Max(scene => scene.Ratio)),
            students,
            floor,
            missed,
            reference,
            referenceLast,
            scenes,
            synthetic,
            Renderer = Device.Graphics.Name,
        };
        return new Outcome(Passed: missed.Count == 0, report);

        // Hands the figure back unchanged, so that a report entry can be judged where it is
        // written.
        double Judge(double figure, double budget, string name)
        {
            if (figure > budget)
                missed.Add(name);
            return figure;
        }
    }

    private static Dictionary<string, Measurement> Rated(
        Dictionary<string, Measurement> scenes,
        Measurement first,
        Measurement last
    ) => scenes.ToDictionary(scene => scene.Key, scene => scene.Value.RatedAgainst(first, last));

    /// <summary>
    /// Takes about half the frames of a scene: 600 gives 301, and 1 still gives 1.
    /// </summary>
    private static Measurement MeasureReference(Window window, WindowSize size, int frames) =>
        MeasurePreview(window, size, frames / 2 + 1, ReferenceScene.Build);

    private static Measurement MeasureSynthetic(Window window, WindowSize size, int frames) =>
        MeasurePreview(window, size, frames, () => CrowdScene.Build(withDialog: true));

    /// <summary>
    /// Builds the scene only after the host exists and the preview is prepared. The first Play has
    /// a meter of its own whose result is dropped, so warm-up frames reach neither the times nor
    /// the bytes.
    /// </summary>
    private static Measurement MeasurePreview(Window window, WindowSize size, int frames, Func<Node> build)
    {
        using var host = new Host(Preview.HostOptions(size) with { OnLog = Preview.ThrowOnError });
        Preview.Prepare();
        Preview.Show(build());
        Play(SyntheticWarmUpFrames);
        return Play(frames);

        Measurement Play(int count)
        {
            var meter = new FrameMeter(window);
            while (meter.Frames < count)
            {
                meter.BeforeUpdate();
                host.Step();
                meter.AfterUpdate();
            }
            return meter.Result();
        }
    }
}
