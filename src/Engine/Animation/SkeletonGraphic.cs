using Engine.Ui;

namespace Engine.Animation;

/// <summary>
/// A cut-out animation in the UI: sprites on bones, parents first and back to front, posed by one clip at a time with
/// others queued. A clip turns a bone about z, and may move, resize and fade it.
/// </summary>
public sealed class SkeletonGraphic : Graphic
{
    private readonly SpriteBone[] _bones;
    private readonly AnimationClip[] _clips;
    private readonly Pose _pose;
    private readonly Matrix3x2[] _matrices;
    private readonly Queue<(AnimationClip Clip, bool Loop)> _queue = [];
    private bool _loop;
    private bool _hasEnded;
    private float _time;

    public SkeletonGraphic(SpriteBone[] bones, params AnimationClip[] clips)
    {
        (_bones, _clips, RaycastTarget) = (bones, clips, false);
        _pose = new Pose(bones.Length);
        _matrices = new Matrix3x2[bones.Length];
    }

    /// <summary>Raised with the clip's name each time a clip reaches its end, looping or not.</summary>
    public event Action<string>? Completed;

    public AnimationClip? Clip { get; private set; }

    public float ClipLength(string name) => Find(name).Length;

    /// <summary>What the bones cover at rest, in the node's own coordinates.</summary>
    public Rect Extent =>
        _bones.Length == 0
            ? default
            : Rect.FromCorners(
                _bones.Select(bone => bone.Rect.Min).Aggregate(Vector2.Min),
                _bones.Select(bone => bone.Rect.Max).Aggregate(Vector2.Max)
            );

    /// <summary>Plays a clip at once and forgets those queued.</summary>
    public void SetAnimation(string name, bool loop)
    {
        _queue.Clear();
        Begin(Find(name), loop);
    }

    /// <summary>Plays a clip when those before it have each played once.</summary>
    public void AddAnimation(string name, bool loop)
    {
        if (Clip is null || _hasEnded)
            Begin(Find(name), loop);
        else
            _queue.Enqueue((Find(name), loop));
    }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        _pose.Sample(Clip, _time);
        var root = painter.Transform;
        for (var i = 0; i < _bones.Length; i++)
        {
            var bone = _bones[i];
            painter.Transform = _matrices[i] =
                Matrix3x2.CreateScale(_pose.Scales[i], bone.Joint)
                * Matrix3x2.CreateRotation(_pose.Angles[i].Z * Maths.DegToRad, bone.Joint)
                * Matrix3x2.CreateTranslation(_pose.Offsets[i].Xy())
                * (bone.Parent < 0 ? root : _matrices[bone.Parent]);
            if (bone.Sprite is not null && _pose.Alphas[i] > 0 && _pose.Scales[i] != 0)
                painter.Draw(bone.Sprite, bone.Rect, Color.WithAlpha(Alpha * _pose.Alphas[i]));
        }
    }

    protected override void OnUpdate()
    {
        if (Clip is not { } clip || _hasEnded || (_time += Time.Delta) < clip.Length)
            return;
        if (_queue.TryDequeue(out var next))
            Begin(next.Clip, next.Loop);
        else if (_loop)
            _time -= clip.Length;
        else
            _hasEnded = true;
        Completed?.Invoke(clip.Name);
    }

    private void Begin(AnimationClip clip, bool loop) => (Clip, _loop, _time, _hasEnded) = (clip, loop, 0, false);

    private AnimationClip Find(string name) =>
        Array.Find(_clips, clip => clip.Name == name) ?? throw new ArgumentException($"No clip named '{name}'.");
}
