/*
 * Records what a RenderPipeline asks of a graphics device, so tests can assert on a frame without
 * a real one. Frame steps the current host and then runs the pipeline, which was given this object
 * and so calls back into it. Scenery, Draws and Blits hold one frame's calls, because BeginFrame
 * empties them.
 */
using Engine.Rendering;

/// <summary>Stands in for the graphics card, and keeps what the last frame asked of it.</summary>
internal sealed class RecordingDevice : IGraphicsDevice
{
    private readonly RenderPipeline _pipeline;

    public RecordingDevice() => _pipeline = new RenderPipeline(this);

    public List<Mesh> Scenery { get; } = [];
    public List<(Material Material, MeshInstance[] Instances)> Draws { get; } = [];
    public List<string> Blits { get; } = [];
    /// <summary>
    /// BeginFrame leaves this set alone, so a target acquired but not released still shows after
    /// later frames.
    /// </summary>
    public HashSet<RenderTarget> HeldTargets { get; } = [];
    public QuadVertex[] Corners { get; private set; } = [];

    public RecordingDevice Frame()
    {
        Engine.Hosting.Host.Current.Step();
        _pipeline.DrawFrame();
        return this;
    }

    public void BeginFrame()
    {
        Scenery.Clear();
        Draws.Clear();
        Blits.Clear();
    }

    public void BeginCamera(Camera camera, ReadOnlySpan<SceneryPiece> scenery) =>
        Scenery.AddRange(scenery.ToArray().Select(piece => piece.Mesh));

    public void EndCamera(Camera camera) { }

    public void DrawInstanced(Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances)
    {
        // An empty batch leaves no record. The rest are copied, since a span cannot be kept in a
        // list.
        if (!instances.IsEmpty)
            Draws.Add((material, instances.ToArray()));
    }

    public void GetTemporaryTarget(RenderTarget target, FilterMode filter) => HeldTargets.Add(target);

    public void ReleaseTemporaryTarget(RenderTarget target) => HeldTargets.Remove(target);

    public void Blit(RenderTarget source, RenderTarget destination, ScreenEffect? effect, int passIndex) =>
        Blits.Add($"{Describe(source)} {(effect is null ? "->" : "=>")} {Describe(destination)}");

    public void DrawQuads(QuadBatch batch) => Corners = batch.Vertices.ToArray();

    /// <summary>
    /// Throws when a blit touches a temporary target that is not held at that moment, so acquire,
    /// blit, release is checked as an order.
    /// </summary>
    private string Describe(RenderTarget target) =>
        !target.IsTemporary ? "camera"
        : HeldTargets.Contains(target) ? target.Name!
        : throw new InvalidOperationException($"{target} was not acquired.");
}
