namespace Game.App.Rendering;

/// <summary>Draws each batch of shadows in one instanced draw, then the see-through meshes tagged for this pass.</summary>
public sealed class UnitsBlobShadowRenderPass(Mesh? mesh, Material? material) : RenderPass
{
    public const string ShaderTag = nameof(UnitsBlobShadowRenderPass);

    public static List<BlobShadowBatch>? MatricesBatches { get; set; }

    public override void Execute(IGraphicsDevice device, DrawList view)
    {
        if (mesh is null || material is null || MatricesBatches is null)
            return;

        foreach (var batch in MatricesBatches)
            device.DrawInstanced(mesh, material, batch.OutputData);
        view.Draw(device, BlendMode.Transparent, ShaderTag);
        view.Draw(device, BlendMode.Additive, ShaderTag);
    }
}
