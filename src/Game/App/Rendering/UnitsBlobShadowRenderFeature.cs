/*
 * Creates one shadow pass and queues that same pass for each camera. A null mesh or material is
 * accepted here, because the pass checks for both before it draws.
 */
namespace Game.App.Rendering;

public sealed class UnitsBlobShadowRenderFeature(Mesh? mesh, Material? material) : RendererFeature("UnitsBlobShadow")
{
    private readonly Mesh? _mesh = mesh;
    private readonly Material? _material = material;
    private UnitsBlobShadowRenderPass _unitsBlobShadowRenderPass = null!;

    public override void Create() => _unitsBlobShadowRenderPass = new UnitsBlobShadowRenderPass(_mesh, _material);

    public override void AddRenderPasses(List<RenderPass> passes, Camera camera) =>
        passes.Add(_unitsBlobShadowRenderPass);
}
