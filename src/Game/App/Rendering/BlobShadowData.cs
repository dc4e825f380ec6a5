/*
 * A mutable slot for one shadow, refilled by the tracker on each Collect.
 */
namespace Game.App.Rendering;

public sealed class BlobShadowData
{
    public Vector3 WorldPos { get; set; }
    public float Size { get; set; }
    public bool Displaying { get; set; }
}
