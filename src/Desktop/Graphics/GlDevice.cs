using Raylib_cs;
using Color = Engine.Rendering.Color;
using Material = Engine.Rendering.Material;
using Mesh = Engine.Rendering.Mesh;

namespace Desktop.Graphics;

/// <summary>Draws with OpenGL 3.3 into the open window. What it holds on the card goes when the window closes.</summary>
public sealed class GlDevice : IGraphicsDevice
{
    private const uint WindowFramebuffer = 0;

    private static readonly RenderTarget Snapshot = new("CameraSnapshot");

    private readonly MeshDrawer _meshes = new();
    private readonly QuadDrawer _quads = new();
    private readonly Blitter _blitter = new();
    private readonly GpuCache<Texture, GpuTexture> _textures = new(static texture => new GpuTexture(texture));
    private readonly GpuCache<(RenderTarget, int Width, int Height), GpuTexture> _targetPool = new(
        static key => new GpuTexture(new RenderTexture(key.Width, key.Height))
    );
    private readonly Dictionary<RenderTarget, GpuTexture> _temporaries = [];
    private uint _cameraFramebuffer;
    private int _width;
    private int _height;
    private bool _windowIsCleared;

    internal GlDevice() => Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>How many meshes and textures are on the card.</summary>
    public int ResourceCount => _meshes.Meshes.Count + _textures.Count + _targetPool.Count;

    public void BeginFrame()
    {
        (DrawCalls, Triangles, _windowIsCleared) = (0, 0, false);
        _meshes.Meshes.NextFrame();
        _textures.NextFrame();
        _targetPool.NextFrame();
    }

    public void BeginCamera(Camera camera)
    {
        TurnTo(camera.TargetTexture, camera.Background);
        if (camera.Background is null)
            Clear(null);
        _meshes.LookThrough(camera);
    }

    public void DrawScenery(Mesh mesh, Material material) =>
        Draw(mesh, material, [new MeshInstance(Matrix4x4.Identity, Color.White)], isScenery: true);

    public void DrawInstanced(Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances) =>
        Draw(mesh, material, instances, isScenery: false);

    public void GetTemporaryTarget(RenderTarget target, FilterMode filter)
    {
        (_temporaries[target] = _targetPool[(target, _width, _height)]).SetFilter(filter);
        Bind(_cameraFramebuffer);
    }

    public void ReleaseTemporaryTarget(RenderTarget target) => _temporaries.Remove(target);

    public void Blit(RenderTarget source, RenderTarget destination, ScreenEffect? effect = null, int passIndex = -1)
    {
        var picture = source.IsTemporary ? _temporaries[source] : SnapshotCamera();
        Bind(destination.IsTemporary ? _temporaries[destination].Framebuffer : _cameraFramebuffer);
        _blitter.Draw(picture, new Vector2(_width, _height), effect, passIndex);
        Bind(_cameraFramebuffer);
        DrawCalls++;
    }

    public void DrawQuads(QuadBatch batch)
    {
        // Making a texture's target unbinds the window, so they are all made first.
        foreach (var run in batch.Runs)
            _ = _textures[run.Texture];
        TurnTo(null, null);
        _quads.Draw(batch, _textures);
        DrawCalls += batch.Runs.Length;
    }

    private void Draw(Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances, bool isScenery)
    {
        _meshes.Draw(mesh, material, instances, isScenery);
        DrawCalls++;
        Triangles += mesh.TriangleCount * instances.Length;
    }

    private void TurnTo(RenderTexture? target, Color? background)
    {
        _cameraFramebuffer = target is null ? WindowFramebuffer : _textures[target].Framebuffer;
        (_width, _height) = target is null ? (Screen.Width, Screen.Height) : (target.Width, target.Height);
        Bind(_cameraFramebuffer);
        if (target is null && !_windowIsCleared)
        {
            background ??= Color.Black;
            _windowIsCleared = true;
        }
        if (background is not null)
            Clear(background);
    }

    private void Bind(uint framebuffer)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, _width, _height);
    }

    /// <summary>Clears the depth, and the colour too if one is given.</summary>
    private static void Clear(Color? background)
    {
        var paints = background is not null;
        var (r, g, b, a) = background ?? Color.Clear;
        Color32 premultiplied = new Color(r * a, g * a, b * a, a);
        Gl.SetState(blend: false, writeDepth: true);
        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearColor(premultiplied.R, premultiplied.G, premultiplied.B, premultiplied.A);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>A shader cannot read the window, so what the camera has drawn is copied into a texture.</summary>
    private GpuTexture SnapshotCamera()
    {
        var copy = _targetPool[(Snapshot, _width, _height)];
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _cameraFramebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, copy.Framebuffer);
        Gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, Gl.ColorBuffer);
        return copy;
    }
}
