/*
 * Lays the shadows out in batches and turns them into matrices for the instanced draws. Init has
 * to run whenever the set of shadows changes, as it fixes the batches and publishes them to the
 * pass. Render then rewrites the matrices in place, and Uninit withdraws the batches.
 */
namespace Game.App.Rendering;

/// <summary>Turns shadows into the matrices that <see cref="UnitsBlobShadowRenderPass"/> draws.</summary>
public sealed class BlobShadowFeaturesManager : Component
{
    public static readonly Vector2 ScaleToSize = new(0.75f, 1 / 5f);

    private readonly Quaternion _shadowRotation = Maths.Euler(new Vector3(90, 0, 0));
    private List<BlobShadowBatch> _blobShadowBatches = [];

    public void Init(IEnumerable<BlobShadowData> allShadows)
    {
        // 1056 shadows, for example, give one batch of 1023 and one of 33.
        _blobShadowBatches =
        [
            .. allShadows.Reverse().Chunk(BlobShadowBatch.MaxLength).Select(shadows => new BlobShadowBatch(shadows)),
        ];
        UnitsBlobShadowRenderPass.MatricesBatches = _blobShadowBatches;
    }

    public void Render()
    {
        foreach (var batch in _blobShadowBatches)
        {
            for (var i = 0; i < batch.InputData.Length; i++)
            {
                var shadow = batch.InputData[i];
                // A hidden shadow keeps its place in the draw, but the zero scale leaves it no
                // area.
                var scale = shadow.Displaying ? new Vector3(ScaleToSize * shadow.Size, 1) : Vector3.Zero;
                batch.OutputData[i] = new MeshInstance(
                    Maths.Compose(shadow.WorldPos, _shadowRotation, scale),
                    Color.White
                );
            }
        }
    }

    public void Uninit()
    {
        UnitsBlobShadowRenderPass.MatricesBatches = null;
        _blobShadowBatches = [];
    }
}
