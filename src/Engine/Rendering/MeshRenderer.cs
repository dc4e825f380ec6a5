namespace Engine.Rendering;

public class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Lit;
    public Color Tint { get; set; } = Color.White;

    /// <summary>A promise that it seldom moves or changes, so that it may be merged with its neighbours.</summary>
    public bool IsStatic { get; init; }

    internal StaticGeometry.Member? Merged { get; set; }

    public override void Collect(DrawList list)
    {
        if (Mesh is not null)
            list.Add(Mesh, Material, Node.WorldMatrix, Tint);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Merged?.Leave();
        Merged = null;
    }
}
