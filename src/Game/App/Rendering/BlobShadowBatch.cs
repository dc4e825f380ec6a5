/*
 * Keeps shadows and the mesh instances made from them at matching indexes, in arrays of equal
 * length.
 */
namespace Game.App.Rendering;

/// <summary>The shadows of one instanced draw.</summary>
public sealed class BlobShadowBatch(BlobShadowData[] inputData)
{
    public const int MaxLength = 1023;

    public BlobShadowData[] InputData { get; } = inputData;
    public MeshInstance[] OutputData { get; } = new MeshInstance[inputData.Length];
}
