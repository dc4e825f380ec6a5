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
        _painter.Begin();
        device.BeginFrame();
        for (var i = 0; i < Camera.All.Count; i++)
            _cameras.Add(Camera.All[i]);
        _cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in _cameras)
            if (camera.CullingMask != 0 || camera.Background is not null)
                Draw(camera);
        _cameras.Clear();
        CanvasPainter.PaintAll(_painter);
        device.DrawQuads(_painter.End());
    }

    internal static void Reset()
    {
        RendererData.Current = new RendererData();
        ShaderValues.Global.Clear();
    }

    private void Draw(Camera camera)
    {
        Collect(camera);
        _passes.Clear();
        foreach (var feature in RendererData.Current.Features)
            if (feature.IsActive)
                feature.AddRenderPasses(_passes, camera);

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
        if (camera.TargetTexture is null)
            WorldGraphic.PaintAll(_painter, camera);
    }

    private void Collect(Camera camera)
    {
        _view.Begin(camera);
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
