using Game.Art.Meshes;

namespace Game.Art.Props;

/// <summary>
/// Scenery made with the mesh kit. Its meshes are built when it is first shown and are shared by all props of the same
/// name, so the name must tell apart everything that the shape depends on.
/// </summary>
public sealed class Prop : Component
{
    public const float ViewPitch = 42;
    public const float ViewYaw = 35;

    private const int RoomyCapacity = 1 << 15;

    public static readonly Vector3 ViewDirection = Vector3.Transform(Vector3.UnitZ, Maths.Euler(ViewPitch, ViewYaw, 0));

    private static readonly Dictionary<string, (Mesh Solid, Mesh? Sheer)> Built = [];
    private static readonly MeshBuilder FixedBuilder = new(RoomyCapacity) { SeenAlong = ViewDirection };
    private static readonly MeshBuilder LooseBuilder = new(RoomyCapacity);

    private readonly string _name;
    private readonly bool _isFixed;
    private Func<MeshBuilder, MeshBuilder>? _shape;

    private Prop(string name, bool isFixed, Func<MeshBuilder, MeshBuilder> shape) =>
        (_name, _isFixed, _shape) = (name, isFixed, shape);

    /// <summary>A prop whose node is never turned, and seldom shown or hidden. It has only the faces that the city camera can see.</summary>
    public static Node Fixed(string name, Func<MeshBuilder, MeshBuilder> shape) =>
        new Node(name).With(new Prop(name, true, shape));

    /// <summary>A prop that may move, turn and be seen from any side.</summary>
    public static Node Loose(string name, Func<MeshBuilder, MeshBuilder> shape) =>
        new Node(name).With(new Prop(name, false, shape));

    protected override void OnEnable()
    {
        if (_shape is null)
            return;
        if (!Built.TryGetValue(_name, out var meshes))
        {
            var builder = _shape((_isFixed ? FixedBuilder : LooseBuilder).Clear());
            Built[_name] = meshes = (builder.Build(), builder.BuildSheer());
        }
        _shape = null;
        if (meshes.Solid.TriangleCount > 0)
            Node.Add(new MeshRenderer(meshes.Solid) { IsStatic = _isFixed });
        if (meshes.Sheer is not null)
            Node.Add(new MeshRenderer(meshes.Sheer, Material.Transparent) { IsStatic = _isFixed });
    }
}
