using Engine.Ui;

namespace Engine.Rendering;

/// <summary>
/// Draws a frame: for each camera the opaque meshes, then the blended ones, with the game's passes between; over them
/// the world's flat graphics, and last the UI.
/// </summary>
public sealed class RenderPipeline(IGraphicsDevice device)
{
    private readonly StaticGeometry _scenery = new();
    private readonly DrawList _view = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<RenderPass> _passes = [];
    private readonly Painter _painter = new();

    public void DrawFrame()
    {
        for (var i = 0; i < Camera.All.Count; i++)
            _cameras.Add(Camera.All[i]);
        _cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        // The flat drawing is put together first, so that the cameras may leave out what it will hide.
        _painter.Begin();
        foreach (var camera in _cameras)
            if (IsDrawn(camera) && camera.TargetTexture is null)
                WorldGraphic.PaintAll(_painter, camera);
        CanvasPainter.PaintAll(_painter);
        var flat = _painter.End();

        device.BeginFrame();
        foreach (var camera in _cameras)
            if (IsDrawn(camera))
                Draw(camera, flat.Covers);
        _cameras.Clear();
        device.DrawQuads(flat);
    }

    internal static void Reset()
    {
        RendererData.Current = new RendererData();
        ShaderValues.Global.Clear();
    }

    private void Draw(Camera camera, ReadOnlySpan<Rect> covered)
    {
        _passes.Clear();
        foreach (var feature in RendererData.Current.Features)
            if (feature.IsActive)
                feature.AddRenderPasses(_passes, camera);

        // What the UI hides may be left out only where each pixel is the camera's own, straight onto the screen.
        var keepsPixelsApart = camera.TargetTexture is null;
        foreach (var pass in _passes)
            keepsPixelsApart &= pass.KeepsPixelsApart;
        Collect(camera, keepsPixelsApart ? covered : default);

        device.BeginCamera(camera, _scenery.SeenIn(_view));
        foreach (var pass in _passes)
            pass.OnCameraSetup(device);

        _view.Draw(device, BlendMode.Opaque);
        Execute(RenderPassEvent.AfterRenderingOpaques);
        _view.Draw(device, BlendMode.Transparent);
        _view.Draw(device, BlendMode.Additive);
        Execute(RenderPassEvent.AfterRenderingTransparents);

        foreach (var pass in _passes)
            pass.FrameCleanup(device);
        device.EndCamera(camera);
    }

    private static bool IsDrawn(Camera camera) => camera.CullingMask != 0 || camera.Background is not null;

    private void Collect(Camera camera, ReadOnlySpan<Rect> covered)
    {
        _view.Begin(camera, covered);
        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (camera.Draws(renderer.Node.Layer) && !_scenery.Absorbs(renderer) && !renderer.Node.IsParked)
                renderer.Collect(_view);
        }
    }

    private void Execute(RenderPassEvent moment)
    {
        foreach (var pass in _passes)
            if (pass.Event == moment)
                pass.Execute(device, _view);
    }
}
