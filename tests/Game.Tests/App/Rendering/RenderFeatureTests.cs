/*
 * Checks what the renderer draws by running frames on a RecordingDevice and reading back the
 * blits, draws and held targets. The constructor sets up a Host and a camera for every test, and
 * Dispose takes the host down. Tests then either go through Preview.Prepare, install a
 * RendererData of their own, or call the shadow manager directly. Frames are drawn only on
 * request, so each Frame call shows the state set just before it.
 */
using Game.App.Rendering;
using Game.Art.Figures;
using Playtest.Shots;
using static Game.App.Rendering.BufferType;

namespace Game.Tests.App.Rendering;

public sealed class RenderFeatureTests : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly Host _host;
    private readonly RecordingDevice _device = new();

    public RenderFeatureTests()
    {
        // The field initializers have already run, so the log list exists when the host starts
        // writing to it.
        _host = new Host(new HostOptions { OnLog = _log.Add });
        Stage.Add(Preview.CameraOn(Vector3.Zero, size: 10));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_television_look_runs_only_between_enabling_and_disabling_or_a_restart()
    {
        var service = Preview.Prepare();
        Assert.Empty(_device.Frame().Blits);

        service.EnableRendererFeatureTVEffect(1, 0.4f);
        Assert.Equal(["camera => _TempRT", "_TempRT -> camera"], _device.Frame().Blits);

        service.DisableRendererFeature(RendererService.RendererFeatureType.TV_Effect);
        Assert.Empty(_device.Frame().Blits);

        service.EnableRendererFeatureTVEffect(1, 0.4f);
        // A second Prepare stands for the restart: it must drop the effect left enabled above and
        // leave a single shadow manager on the stage.
        Preview.Prepare();
        Assert.Empty(_device.Frame().Blits);
        Assert.Single(Stage.FindAll<BlobShadowFeaturesManager>());
    }

    /// <summary>
    /// The texture id counts only for a Custom side, so the camera rows ignore "A" or "B" on the
    /// camera's side. When source and destination are the same texture, the blit goes through
    /// _TempRT and is copied back.
    /// </summary>
    [Theory]
    [InlineData(CameraColor, Custom, "B", "camera => B")]
    [InlineData(Custom, CameraColor, "B", "A => camera")]
    [InlineData(Custom, Custom, "B", "A => B")]
    [InlineData(Custom, Custom, "A", "A => _TempRT, _TempRT -> A")]
    public void A_blit_releases_every_target_that_it_takes(BufferType from, BufferType to, string toId, string expected)
    {
        var settings = new ColorBlitRendererFeature.SettingsData
        {
            blitMaterial = new ScreenEffect(),
            sourceType = from,
            destinationType = to,
            sourceTextureId = "A",
            destinationTextureId = toId,
        };
        RendererData.Current = new RendererData(new ColorBlitRendererFeature("Blit", settings));

        Assert.Equal(expected, string.Join(", ", _device.Frame().Blits));
        Assert.Empty(_device.HeldTargets);
    }

    [Fact]
    public void A_blit_without_a_material_only_warns()
    {
        RendererData.Current = new RendererData(new ColorBlitRendererFeature("Blit", new()));

        Assert.Empty(_device.Frame().Blits);
        // The frame drawn above writes the warning, so this check has to follow it.
        Assert.StartsWith("Missing Blit Material. ColorBlitRendererFeature blit", Assert.Single(_log).Message);
    }

    [Fact]
    public void Shadows_are_batched_from_the_end_of_the_list()
    {
        // With 1024 shadows, one more than the first batch holds, the split is 1023 and 1. Filling
        // starts at the end of the list, so shadows[0], the only one displayed, lands alone in the
        // second batch.
        var shadows = Enumerable.Range(0, 1024).Select(_ => new BlobShadowData()).ToList();
        (shadows[0].Displaying, shadows[0].Size) = (true, 10);
        var manager = new BlobShadowFeaturesManager();
        manager.Init(shadows);
        manager.Render();

        var batches = UnitsBlobShadowRenderPass.MatricesBatches!;
        Assert.Equal([1023, 1], batches.Select(batch => batch.OutputData.Length));
        Assert.Same(shadows[^1], batches[0].InputData[0]);
        // A shadow that is not displayed keeps its slot, with a matrix that collapses every point
        // to the origin.
        Assert.Equal(Vector3.Zero, Vector3.Transform(Vector3.One, batches[0].OutputData[0].World));
        var corner = Vector3.Transform(new Vector3(1, 1, 0), batches[1].OutputData[0].World);
        Assert.True(Vector3.Distance(new Vector3(7.5f, 0, 2), corner) < 1e-4f);

        // The batches are static, so they are read before Uninit, which must clear them.
        manager.Uninit();
        Assert.Null(UnitsBlobShadowRenderPass.MatricesBatches);
    }

    [Fact]
    public void A_figure_has_a_shadow_under_it_while_it_is_shown()
    {
        Preview.Prepare();
        var figure = Stage.Add(Figure.Create(Looks.Spy).Placed(2, 0, 1));
        Assert.Equal(2, Assert.Single(Shadows()).World.Translation.X);

        figure.SetActive(false);
        Assert.Empty(Shadows());

        // Each call draws a new frame. Hidden shadows stay among the instances with a collapsed
        // matrix, so a zero M11 filters them out.
        IEnumerable<MeshInstance> Shadows() =>
            _device
                .Frame()
                .Draws.Where(draw => draw.Material == Material.Transparent)
                .SelectMany(draw => draw.Instances)
                .Where(instance => instance.World.M11 != 0);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_in_the_next_frame()
    {
        using var game = TestGame.Start();
        var dispatcher = game.Get<MainThreadDispatcher>();
        Thread? ranOn = null;
        var worker = new Thread(() => dispatcher.Post(() => ranOn = Thread.CurrentThread));
        worker.Start();
        // Joining first ensures that the post has happened, so the null below shows that the
        // action was queued and not run on the worker.
        worker.Join();
        Assert.Null(ranOn);

        game.Step();
        Assert.Same(Thread.CurrentThread, ranOn);
    }
}
