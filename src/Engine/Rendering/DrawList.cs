namespace Engine.Rendering;

/// <summary>What one camera sees in one frame.</summary>
public sealed class DrawList
{
    private readonly List<(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint)> _instances = [];

    public Camera Camera { get; private set; } = null!;

    public void Begin(Camera camera)
    {
        Camera = camera;
        _instances.Clear();
    }

    /// <summary>Whether any of a sphere may be in view; lets a renderer skip costly work.</summary>
    public bool Sees(Vector3 center, float radius) => Camera.Sees(center, radius);

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint) =>
        _instances.Add((mesh, material, world, tint));
}
