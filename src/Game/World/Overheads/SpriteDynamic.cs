using Engine.Picking;

namespace Game.World.Overheads;

/// <summary>A pooled sprite that floats over its target until its time is up.</summary>
public abstract class SpriteDynamic : PoolableObject
{
    public const float Untimed = -1;

    /// <summary>The time at which it is removed; negative for never.</summary>
    protected double _displayTimer;

    private Node? _targetTransform;
    private Vector3 _localOffset;

    public Node? TargetTransform => _targetTransform;
    public bool TimeIsUp => _displayTimer >= 0 && _displayTimer < Time.Now;

    public void Init(Node target, Vector3 localOffset, Vector3 dir, float displayDuration)
    {
        (_targetTransform, _localOffset) = (target, localOffset);
        Node.Rotation = Maths.LookRotation(dir);
        _displayTimer = displayDuration < 0 ? Untimed : Time.Now + displayDuration;
        UpdatePosition();
    }

    public virtual void Tick(float deltaTime) => UpdatePosition();

    public virtual void HandlePromotionChanged(bool isActive) { }

    public void UpdatePosition()
    {
        if (TargetTransform?.Position + _localOffset is { } position && position != Node.Position)
            Node.Position = position;
    }

    public void Remove() => _displayTimer = 0;

    /// <summary>The sprite is drawn over everything, so its box reaches far towards the camera to be hit first too.</summary>
    protected static BoxCollider TapBox(Vector2 center, Vector2 size)
    {
        const float reach = 12;
        return new BoxCollider(new Vector3(center, reach / 2), new Vector3(size, reach));
    }

    protected override void PreDispose() => _targetTransform = null;
}
