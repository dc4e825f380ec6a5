namespace Game.App.Rendering;

public sealed class UnitsBlobShadowRenderFeature(Mesh? mesh, Material? material) : RendererFeature("UnitsBlobShadow")
{
    private UnitsBlobShadowRenderPass _unitsBlobShadowRenderPass = null!;

    public override void Create() => _unitsBlobShadowRenderPass = new UnitsBlobShadowRenderPass(mesh, material);

    public override void AddRenderPasses(List<RenderPass> passes, Camera camera) =>
        passes.Add(_unitsBlobShadowRenderPass);
}
