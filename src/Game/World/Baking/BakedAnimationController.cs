/*
 * Plays baked clips by passing a frame range to the renderer and moving the carried nodes in step
 * with it. SetAnimation starts a clip at once, while AddAnimation puts one in a queue that
 * OnUpdate reads when a non-looping clip has run its length. The renderer and the carried nodes
 * both take their frame from BakedFigureRenderer.FrameIndex and the same clock, which keeps hand
 * and body together.
 */
namespace Game.World.Baking;

/// <summary>Chooses the clip that the <see cref="BakedFigureRenderer"/> beside it plays, and moves what the figure carries.</summary>
public sealed class BakedAnimationController(BakedAnimationData data, AnimationClipName debugAnim = default) : Component
{
    public const float FramesPerSecond = 60;

    private readonly AnimationClipName _debugAnim = debugAnim;
    private readonly Queue<BakedClipData> _queue = [];
    private BakedAnimationData _bakedAnimationData = data;
    /// <summary>
    /// Indexed by the number of the clip name, with null for clips the data lacks. SetAnimationData
    /// drops it, and the next lookup builds it again.
    /// </summary>
    private BakedClipData?[]? _cachedAnimMap;
    private BakedFigureRenderer? _renderer;
    private ShaderValues? _propertyBlock;
    private bool _needCheckQueue;
    private double _nextCheckTime;
    private BakedClipData? _currentClip;
    private float _currentClipDuration;
    private int _currentClipFrameCount;

    private BakedClipData?[] CachedAnims => _cachedAnimMap ??= IndexClips();

    public void SetAnimationData(BakedAnimationData data) => (_bakedAnimationData, _cachedAnimMap) = (data, null);

    public void SetAnimation(AnimationClipName animationName)
    {
        // Clips queued behind the former one must not follow the new one. If the requested clip is
        // missing, the queue is still emptied and the current clip plays on.
        _queue.Clear();
        PlayAnimationClip(CachedAnims[(int)animationName]);
    }

    /// <summary>Queues a clip for when a clip that does not loop has run its length.</summary>
    public void AddAnimation(AnimationClipName animationName)
    {
        if (CachedAnims[(int)animationName] is { } clip)
            _queue.Enqueue(clip);
    }

    public void DebugPlay() => SetAnimation(_debugAnim);

    protected override void OnUpdate()
    {
        if (_needCheckQueue && Time.Now >= _nextCheckTime)
            CheckQueue();
        UpdateBones();
    }

    private BakedClipData?[] IndexClips()
    {
        // The length is the number of names, so their values must run from 0 without gaps. If two
        // clips share a name, the later one wins.
        var map = new BakedClipData?[Enum.GetValues<AnimationClipName>().Length];
        foreach (var clip in _bakedAnimationData.Clips)
            map[(int)clip.ClipName] = clip;
        return map;
    }

    private void PlayAnimationClip(BakedClipData? clip)
    {
        if (clip is null)
            return;
        _currentClip = clip;
        // EndFrame is exclusive, so frames 120 to 180 make 60 frames, or one second.
        _currentClipFrameCount = clip.EndFrame - clip.StartFrame;
        _currentClipDuration = _currentClipFrameCount / FramesPerSecond;

        _propertyBlock ??= new();
        _propertyBlock.SetVector(
            BakedFigureRenderer.AnimSelector,
            new(clip.StartFrame, clip.EndFrame, _currentClipFrameCount, _currentClipDuration)
        );
        // UpdateBones adds no offset to the clock, so any other value here would part the body
        // from what it carries.
        _propertyBlock.SetFloat(BakedFigureRenderer.AnimOffset, 0);
        (_renderer ??= Node.Require<BakedFigureRenderer>()).PropertyBlock = _propertyBlock;

        _needCheckQueue = !clip.Loop;
        _nextCheckTime = Time.Now + _currentClipDuration;
    }

    private void CheckQueue()
    {
        // An empty queue yields null, which PlayAnimationClip ignores, so the last clip stays and
        // checking stops. Otherwise PlayAnimationClip sets the flag again according to the new
        // clip's Loop.
        _needCheckQueue = _queue.TryDequeue(out var clip);
        PlayAnimationClip(clip);
    }

    private void UpdateBones()
    {
        if (_currentClip is not { Bones: var bones })
            return;
        // The clip's start frame is not added, because the bone lists begin at the clip's own
        // first frame.
        var frame = BakedFigureRenderer.FrameIndex(Time.Now, _currentClipDuration, _currentClipFrameCount);
        for (var i = 0; i < bones.Count; i++)
        {
            bones[i].Pivot.LocalPosition = bones[i].Positions[frame];
            bones[i].Pivot.LocalRotation = bones[i].Rotations[frame];
        }
    }
}
