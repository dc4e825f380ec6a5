/*
 * Draws a frame in order: BeginFrame, then BeginCamera, DrawInstanced, Blit and EndCamera for each
 * camera, and DrawQuads last, straight into the window. Cameras draw into multisampled surfaces,
 * which are resolved into a texture or the window before they are shown or sampled. The current
 * surface is shared state: it decides what is bound, the viewport and the size of pooled targets.
 * With a software renderer, scenery goes through a cache, and the surface's Keeper names the cache
 * whose picture lies on it.
 */
using Raylib_cs;
using Color = Engine.Rendering.Color;
using Material = Engine.Rendering.Material;
using Mesh = Engine.Rendering.Mesh;

namespace Desktop.Graphics;

/// <summary>Draws with OpenGL 3.3 into the open window. What it holds on the card goes when the window closes.</summary>
public sealed class GlDevice : IGraphicsDevice
{
    private const uint WindowFramebuffer = 0;

    private readonly MeshDrawer _meshes = new();
    private readonly QuadDrawer _quads = new();
    private readonly Blitter _blitter = new();
    private readonly GpuCache<Texture, GpuTexture> _textures = new(
        static texture => new GpuTexture(texture),
        mustLast: static texture => texture is AtlasPage
    );
    /// <summary>
    /// The size is part of the key, so one target used on surfaces of two sizes gets two textures.
    /// </summary>
    private readonly GpuCache<(RenderTarget, int Width, int Height), GpuTexture> _targetPool = new(
        static key => new GpuTexture(new RenderTexture(key.Width, key.Height))
    );
    private readonly GpuCache<RenderTexture, MultisampleSurface> _textureSurfaces = new(
        static target => new MultisampleSurface(Math.Max(1, target.Width), Math.Max(1, target.Height))
    );
    private readonly GpuCache<(Camera, MultisampleSurface Surface), SceneryCache> _sceneryCaches = new(
        static key => new SceneryCache(key.Surface.Width, key.Surface.Height)
    );
    private readonly SoftwareRenderer? _software = SoftwareRenderer.Detect();
    private readonly Dictionary<RenderTarget, GpuTexture> _temporaries = [];
    private MultisampleSurface _screenSurface = new(Screen.Width, Screen.Height);
    private MultisampleSurface _surface;
    /// <summary>
    /// Whether a camera without a target texture has begun in this frame; until then the screen
    /// surface holds an old picture.
    /// </summary>
    private bool _screenIsDrawn;

    internal GlDevice()
    {
        _surface = _screenSurface;
        // Set once here: Gl.SetState later switches blending on and off without choosing the mode.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>How many meshes, textures and targets are on the card.</summary>
    public int ResourceCount =>
        _meshes.Meshes.Count + _textures.Count + _targetPool.Count + _textureSurfaces.Count + _sceneryCaches.Count;

    public void BeginFrame()
    {
        (DrawCalls, Triangles, _screenIsDrawn) = (0, 0, false);
        _meshes.Meshes.NextFrame();
        _textures.NextFrame();
        _targetPool.NextFrame();
        _textureSurfaces.NextFrame();
        _sceneryCaches.NextFrame();
        if (_screenSurface.Width == Screen.Width && _screenSurface.Height == Screen.Height)
            return;
        // The pooled targets and scenery caches were made for the old size, so they go too.
        // BeginCamera or DrawQuads then has to choose the current surface before anything else
        // draws.
        _screenSurface.Dispose();
        _screenSurface = new MultisampleSurface(Screen.Width, Screen.Height);
        _targetPool.Clear();
        _sceneryCaches.Clear();
    }

    public void BeginCamera(Camera camera, ReadOnlySpan<SceneryPiece> scenery)
    {
        var target = camera.TargetTexture;
        // A later screen camera without a background keeps the picture below it and clears just
        // the depth. This is read before the next line marks the screen as drawn, or the first
        // camera would count as a later one.
        var drawsOverOthers = target is null && _screenIsDrawn && camera.Background is null;
        _screenIsDrawn |= target is null;
        _surface = target is null ? _screenSurface : _textureSurfaces[target];

        // A camera that draws over others stays out of the cache, which deals in whole pictures
        // with a background of their own.
        if (_software is not null && !drawsOverOthers && !scenery.IsEmpty)
        {
            DrawThroughCache(camera, scenery);
            return;
        }

        // The surface is about to be cleared, so it no longer holds a cache's picture, and the
        // draws below have no keeper to notify.
        _surface.Keeper = null;
        _meshes.LookThrough(camera.View * camera.Projection);
        Bind(_surface.Framebuffer);
        Clear(drawsOverOthers ? null : camera.Background ?? Color.Clear);
        foreach (var piece in scenery)
            Draw(piece);
    }

    public void EndCamera(Camera camera)
    {
        // The target's texture gets its picture only here. The screen surface waits until
        // DrawQuads, as more cameras may still draw on it.
        if (camera.TargetTexture is { } target)
            _surface.ResolveInto(_textures[target].Framebuffer);
        // The pixel threads draw only what they are handed: the camera's last triangles would otherwise wait, with them
        // idle, while this thread collects the next camera's meshes or sends the UI's quads.
        _software?.Flush();
    }

    public void DrawInstanced(Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances)
    {
        // With no instances the mesh is still looked up in the cache, but nothing is drawn or
        // counted.
        if (instances.IsEmpty)
            _ = _meshes.Meshes[mesh];
        else
            Draw(mesh, material, instances, isScenery: false);
    }

    public void GetTemporaryTarget(RenderTarget target, FilterMode filter)
    {
        (_temporaries[target] = Pooled(target)).SetFilter(filter);
        // Leaves the camera's surface bound, whatever looking up or making the texture did to the
        // binding.
        Bind(_surface.Framebuffer);
    }

    /// <summary>
    /// Forgets the pairing alone; the texture stays in the pool for the next request at the same
    /// size.
    /// </summary>
    public void ReleaseTemporaryTarget(RenderTarget target) => _temporaries.Remove(target);

    public void Blit(RenderTarget source, RenderTarget destination, ScreenEffect? effect = null, int passIndex = -1)
    {
        // A source that is not temporary stands for the camera's surface, which is first resolved
        // into a pooled texture. That copy also lets a blit read from the surface and write back
        // to it. A temporary source must have been obtained before.
        var picture = source.IsTemporary ? _temporaries[source] : Pooled(source);
        if (!source.IsTemporary)
            _surface.ResolveInto(picture.Framebuffer);
        // The blit covers the surface, so a cache can no longer count on its picture there.
        if (!destination.IsTemporary)
            _surface.Keeper = null;
        Bind(destination.IsTemporary ? _temporaries[destination].Framebuffer : _surface.Framebuffer);
        _blitter.Draw(picture, new Vector2(_surface.Width, _surface.Height), effect, passIndex);
        Bind(_surface.Framebuffer);
        DrawCalls++;
    }

    public void DrawQuads(QuadBatch batch)
    {
        _surface = _screenSurface;
        // The cameras' picture goes into the window before the quads are drawn over it; with no
        // screen camera, the window is cleared to black instead.
        if (_screenIsDrawn)
            _surface.ResolveInto(WindowFramebuffer);
        Bind(WindowFramebuffer);
        if (!_screenIsDrawn)
            Clear(Color.Black);
        _quads.Draw(batch, _textures);
        DrawCalls += batch.Runs.Length;
    }

    private void DrawThroughCache(Camera camera, ReadOnlySpan<SceneryPiece> scenery)
    {
        var cache = _sceneryCaches[(camera, _surface)];
        // Keeper is read here and dropped on the next line, so that redrawing the missing scenery
        // is not noted as drawing over the cache's own picture.
        var missing = cache.Restore(camera, scenery, _surface, isHeld: _surface.Keeper == cache);
        _surface.Keeper = null;
        // The matrix is the cache's, not the camera's, and it is still set for the instances drawn
        // after the scenery.
        _meshes.LookThrough(cache.ViewProjection);
        Bind(_surface.Framebuffer);
        // The scissor confines both the clear and the draws to one missing area. A piece that
        // overlaps two areas is drawn once in each.
        Rlgl.EnableScissorTest();
        foreach (var area in missing)
        {
            Gl.Scissor(area);
            Clear(camera.Background ?? Color.Clear);
            foreach (var piece in scenery)
                if (cache.AreaOf(piece, camera.Orthographic).Overlaps(area))
                    Draw(piece);
        }
        // Scissoring also clips copies between framebuffers and later draws, so it ends before the
        // picture is saved.
        Rlgl.DisableScissorTest();
        cache.Save(_surface);
        // Set after the scenery is in place: from here on, Draw tells the cache what covers its
        // picture.
        _surface.Keeper = cache.IsSaved ? cache : null;
        Bind(_surface.Framebuffer);
    }

    /// <summary>
    /// Scenery is drawn where its mesh's own coordinates put it, untinted.
    /// </summary>
    private void Draw(SceneryPiece piece) =>
        Draw(piece.Mesh, piece.Material, [new MeshInstance(Matrix4x4.Identity, Color.White)], isScenery: true);

    private void Draw(Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances, bool isScenery)
    {
        _surface.Keeper?.NoteDrawnOver(mesh.Bounds, instances);
        _meshes.Draw(mesh, material, instances, isScenery);
        DrawCalls++;
        // A mesh of 100 triangles with 20 instances adds 2000 triangles but one draw call.
        Triangles += mesh.TriangleCount * instances.Length;
        _software?.NoteDrawn(mesh.TriangleCount * instances.Length);
    }

    private GpuTexture Pooled(RenderTarget target) => _targetPool[(target, _surface.Width, _surface.Height)];

    private void Bind(uint framebuffer)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        // The viewport comes from the current surface, not from the framebuffer given, so the
        // surface has to be chosen first and the two must match in size.
        Rlgl.Viewport(0, 0, _surface.Width, _surface.Height);
    }

    /// <summary>Clears the depth, and the colour too if one is given.</summary>
    private static void Clear(Color? background)
    {
        var paints = background is not null;
        var (r, g, b, a) = background ?? Color.Clear;
        // Matches the premultiplied blending: (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0).
        Color32 premultiplied = new Color(r * a, g * a, b * a, a);
        Gl.SetState(blend: false, writeDepth: true);
        // ClearScreenBuffers clears colour and depth together, so the mask is what spares the
        // colour. It is opened again afterwards, or later draws would leave no colour.
        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearColor(premultiplied.R, premultiplied.G, premultiplied.B, premultiplied.A);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
