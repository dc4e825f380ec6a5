/*
 * Stores a node's local pose and derives the world matrix, world rotation and parking state from
 * it on demand. Local setters mark the node and its descendants stale, and RefreshPose recomputes
 * at the next read, bringing the parent up to date first. World setters convert into the parent's
 * space and go through the local ones.
 */
namespace Engine.Scenes;

public partial class Node
{
    private const float ParkingHeight = 50_000;

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private Quaternion _worldRotation;
    private bool _inParking;
    private bool _poseIsStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        // The conjugate undoes a unit rotation: under a parent turned 90° about Y, a world turn of
        // 120° is stored as 30°.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>
    /// Multiplied axis by axis up the tree at each read, without regard to rotations between the
    /// levels.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>
    /// Refers to the cached field itself, so a caller that holds the reference sees later changes;
    /// copy it to keep a value.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref _world;
        }
    }

    /// <summary>Marks a container of pooled objects: everything beneath it is parked.</summary>
    public bool IsParking
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    /// <summary>Waiting in a pool, in its container or far overhead: never drawn, picked or walked.</summary>
    public bool IsParked => WorldMatrix.M42 > ParkingHeight || _inParking;

    public void LookAt(Vector3 point)
    {
        // A point at the node's own position gives no direction to turn to.
        if (point != Position)
            Rotation = Maths.LookRotation(point - Position);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// Gives zero when the matrix has no inverse, which also reaches the Position setter of a
    /// child.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.WorldScale ?? Vector3.One;
        // A zero on any inherited axis cannot be divided out, so the local scale stays. Otherwise
        // a world scale of 6 under 2 is stored as 3.
        if (!Vector3.EqualsAny(inherited, Vector3.Zero))
            LocalScale = scale / inherited;
    }

    private void InvalidatePose()
    {
        // A stale node has only stale descendants, because refreshing a child refreshes its parent
        // first, so the walk can end here.
        if (_poseIsStale)
            return;
        _poseIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!_poseIsStale)
            return;
        _poseIsStale = false;
        _world = Maths.Compose(_localPosition, _localRotation, _localScale);
        _worldRotation = _localRotation;
        _inParking = IsParking;
        if (Parent is null)
            return;
        // Reading WorldMatrix refreshes the parent, so this must come before its fields are read
        // directly below.
        _world *= Parent.WorldMatrix;
        _worldRotation = Parent._worldRotation * _localRotation;
        _inParking |= Parent._inParking;
    }
}
