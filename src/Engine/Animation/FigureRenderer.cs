namespace Engine.Animation;

/// <summary>Draws a figure of rigid bones. Its pose is worked out only on the frames it is drawn.</summary>
public sealed class FigureRenderer(Skeleton skeleton, Animator animator) : Renderer
{
    private const float Reach = 2.5f;

    private readonly Pose _pose = new(skeleton.BoneCount);
    private readonly Pose _scratch = new(skeleton.BoneCount);
    private readonly Matrix4x4[] _matrices = new Matrix4x4[skeleton.BoneCount];
    private readonly List<(Node Pivot, int Bone, Vector3 Place)> _pivots = [];
    private long _posedFrame = -1;

    public FigureMesh? Mesh { get; set; }

    /// <summary>The head and hands that show with a costume, and stay the same when it is changed.</summary>
    public FigureMesh? Wearer { get; set; }
    public Material Material { get; set; } = Material.Lit;

    /// <summary>Whether the main camera has it in view.</summary>
    public bool IsVisible => IsActiveAndEnabled && (Camera.Main?.Sees(Node.Position + Vector3.UnitY, 1) ?? false);

    /// <summary>Adds a child node that follows a place on a bone, for things drawn by an <see cref="AttachmentRenderer"/>.</summary>
    public Node AddPivot(string name, int bone, Vector3 placeAtRest)
    {
        var pivot = Node.AddChild(new Node(name) { LocalPosition = placeAtRest });
        _pivots.Add((pivot, bone, placeAtRest));
        return pivot;
    }

    public override void Collect(DrawList list)
    {
        if (Mesh is null || !PoseIfSeen(list))
            return;
        Add(Mesh, list);
        if (Mesh.IsCostume && Wearer is not null)
            Add(Wearer, list);
    }

    internal bool PoseIfSeen(DrawList list)
    {
        if (!list.Sees(Node.Position, Reach * Node.WorldScale.Y))
            return false;
        if (_posedFrame == Time.Frame)
            return true;
        _posedFrame = Time.Frame;
        animator.Sample(_pose, _scratch);
        skeleton.Solve(_pose, Matrix4x4.Identity, _matrices);
        foreach (var (pivot, bone, place) in _pivots)
        {
            if (pivot.Children.Count == 0)
                continue;
            pivot.LocalPosition = Vector3.Transform(place, _matrices[bone]);
            pivot.LocalRotation = Quaternion.CreateFromRotationMatrix(_matrices[bone]);
        }
        return true;
    }

    private void Add(FigureMesh figure, DrawList list)
    {
        foreach (var (bone, mesh, tint) in figure.Parts)
            list.Add(mesh, Material, _matrices[bone] * Node.WorldMatrix, tint);
    }
}
