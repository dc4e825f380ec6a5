/*
 * Takes its shadows from the static MatricesBatches, which links it to the manager without either
 * holding the other. The manager has to refill the matrices before Execute reads them.
 */
namespace Game.App.Rendering;

/// <summary>Draws each batch of shadows in one instanced draw, then the see-through meshes tagged for this pass.</summary>
public sealed class UnitsBlobShadowRenderPass(Mesh? mesh, Material? material) : RenderPass
{
    public const string ShaderTag = nameof(UnitsBlobShadowRenderPass);

    private readonly Mesh? _mesh = mesh;
    private readonly Material? _material = material;
    private readonly BlendMode[] _filteringSettings = [BlendMode.Transparent, BlendMode.Additive];

    public static List<BlobShadowBatch>? MatricesBatches { get; set; }

    public override bool KeepsPixelsApart => true;

    public override void Execute(IGraphicsDevice device, DrawList view)
    {
        // Null batches mean that no manager has published any; the tagged meshes are then skipped
        // as well. An empty list skips only the shadows.
        if (_mesh is null || _material is null || MatricesBatches is null)
            return;

        foreach (var batch in MatricesBatches)
            device.DrawInstanced(_mesh, _material, batch.OutputData);
        // Coming after the shadows, these meshes blend over them, the transparent ones before the
        // additive ones.
        foreach (var blend in _filteringSettings)
            view.Draw(device, blend, ShaderTag);
    }
}
