namespace Engine.Animation;

/// <summary>Draws something a figure holds or wears, posing the figure first so that it never lags behind its bone.</summary>
public sealed class AttachmentRenderer(Mesh mesh, Material? material = null) : MeshRenderer(mesh, material)
{
    public override void Collect(DrawList list)
    {
        if (Node.GetInParents<FigureRenderer>()?.PoseIfSeen(list) ?? true)
            base.Collect(list);
    }
}
