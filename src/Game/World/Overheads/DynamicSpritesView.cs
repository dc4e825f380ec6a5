/*
 * Owns the sprites floating over students, from pool to removal. Each Create method gets a sprite
 * through Take, which lists it in `_dynamicSprites`, and then initialises it. The UpdateView
 * coroutine turns, ticks and expires the listed sprites each frame. RemoveAt is the one way out:
 * it keeps the list and `_reviews` in step and disposes of the sprite. Sprites also go when their
 * student is disposed of.
 */
using Game.Progression.Boosters;
using Game.Progression.Reviews;
using Game.Simulation.Processing;
using Game.Tutorials.Hard;
using Game.World.Characters;
using Game.World.Students;

namespace Game.World.Overheads;

/// <summary>Keeps the review bubbles, progress dials and reactions over their students, and pools them.</summary>
public sealed class DynamicSpritesView : Component, IDisposable
{
    /// <summary>After the camera has moved.</summary>
    private const int UpdateOrder = 1000;
    private const float ReactionSeconds = 1.5f;
    /// <summary>
    /// During the tutorial one tap skips half of the work's duration, with no limit in seconds.
    /// </summary>
    private const float TutorialSkipPercent = 50;

    private static readonly Vector3 ReviewOffset = new(0, 1.95f, 0);
    private static readonly Vector3 SpriteOffset = new(0, 2, 0);

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly ResourceService _resource = null!;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    private readonly PromotionController _promotionController = null!;

    private readonly List<SpriteDynamic> _dynamicSprites = [];
    /// <summary>
    /// The latest review bubble by student node, so that Take can find the one to displace.
    /// </summary>
    private readonly Dictionary<Node, SpriteDynamic> _reviews = [];
    private SceneObjectsPool<SpriteReviewBubble> _reviewBubblePool = null!;
    private SceneObjectsPool<SpriteSlotProcessing> _slotProcessingPool = null!;
    private SceneObjectsPool<SpriteStudentReaction> _studentReactionPool = null!;

    public IReadOnlyList<SpriteDynamic> DynamicSprites => _dynamicSprites;

    /// <summary>
    /// Falls back to a fixed direction when there is no main camera.
    /// </summary>
    private static Vector3 TowardsCamera => -Camera.Main?.Node.Forward ?? -Vector3.UnitZ;

    // The tutorials are bound after the scene has loaded.
    private static bool IsTutorialInProgress => DependencyScope.Game.Resolve<HardTutorialController>().InProgress;

    public void Init() => _promotionController.OnPromotionChanged += HandlePromotionChanged;

    public void CreateReview(Student student, Review review, string text, float displayDuration)
    {
        var bubble = Take(_reviewBubblePool, student);
        bubble.Init(student.Node, ReviewOffset, TowardsCamera, displayDuration, text, review.Positive);
        // Recorded after Take, which clears the student's earlier entry.
        _reviews[student.Node] = bubble;
    }

    /// <summary>
    /// The slot must hold a student. The skip percentage and limit are fixed when the dial is made,
    /// so a tutorial that ends later does not change a dial already showing.
    /// </summary>
    public void CreateSlotProcessing(Slot slot)
    {
        var settings = _definitionsHolder.Defs.CommonSettings;
        var (percent, limit) = IsTutorialInProgress
            ? (TutorialSkipPercent, float.MaxValue)
            : (settings.StudentProcessingSkipTimePercent, settings.StudentProcessingSkipTimeLimitInSec);
        var student = slot.Student!;
        Take(_slotProcessingPool, student)
            .Init(
                student.Node,
                SpriteOffset,
                TowardsCamera,
                SpriteDynamic.Untimed,
                slot,
                _promotionController.HaveActivePromotion,
                percent,
                limit
            );
    }

    public void CreateStudentReaction(Student student, Reaction reaction)
    {
        // An angry face has no time limit and stays until it is taken off or the student leaves;
        // the others go after 1.5 seconds.
        var lingers = reaction == Reaction.Angry;
        Take(_studentReactionPool, student)
            .Init(
                student.Node,
                SpriteOffset,
                TowardsCamera,
                lingers ? SpriteDynamic.Untimed : ReactionSeconds,
                reaction
            );
    }

    public void HandlePromotionChanged(bool isActive)
    {
        foreach (var sprite in _dynamicSprites)
            sprite.HandlePromotionChanged(isActive);
    }

    /// <summary>Takes the angry face off a student who has calmed down; its other sprites stay.</summary>
    public void HandleStudentDispose(IPoolable poolable)
    {
        var student = ((Student)poolable).Node;
        // Only an untimed reaction matches, so timed faces, dials and reviews over the same
        // student are left alone. The index is -1 when there is none.
        var angry = _dynamicSprites.FindIndex(sprite =>
            sprite is SpriteStudentReaction { Lingers: true } && sprite.TargetTransform == student
        );
        if (angry >= 0)
            RemoveAt(angry);
    }

    public void Dispose()
    {
        // RemoveAt shortens the list, and taking from the end avoids shifting the rest.
        while (_dynamicSprites.Count > 0)
            RemoveAt(_dynamicSprites.Count - 1);
        _promotionController.OnPromotionChanged -= HandlePromotionChanged;
    }

    protected override void OnCreate()
    {
        // Injection comes first: the pools need the resource service and the coroutine needs the
        // process aggregator.
        DependencyScope.Game.Inject(this);
        DependencyScope.Game.BindInstance(this);
        _reviewBubblePool = CreatePool<SpriteReviewBubble>();
        _slotProcessingPool = CreatePool<SpriteSlotProcessing>();
        _studentReactionPool = CreatePool<SpriteStudentReaction>();
        _processAggregator.RegisterCoroutine(UpdateView(), UpdateOrder);
    }

    protected override void OnDestroy()
    {
        _processAggregator.Uninit();
        _promotionController.OnPromotionChanged -= HandlePromotionChanged;
    }

    /// <summary>
    /// The type's name is passed for both names, so renaming a sprite class changes what its pool
    /// asks for.
    /// </summary>
    private SceneObjectsPool<T> CreatePool<T>()
        where T : SpriteDynamic =>
        PoolsUtility.CreateSceneObjectPool<T>(_resource, typeof(T).Name, typeof(T).Name, Node);

    /// <summary>A new sprite for the student, which displaces its review bubble and leaves when the student does.</summary>
    private T Take<T>(SceneObjectsPool<T> pool, Student student)
        where T : SpriteDynamic
    {
        // Remove only marks the old bubble as expired. It stays listed until the next UpdateView
        // pass, by which time `_reviews` may already hold its successor.
        if (_reviews.Remove(student.Node, out var bubble))
            bubble.Remove();
        // Unsubscribing first leaves a single handler, however many sprites the student gets.
        student.OnDispose -= HandleStudentReturned;
        student.OnDispose += HandleStudentReturned;
        var sprite = pool.GetItem().Item;
        // The caller must call Init straight away: the sprite is already listed, and RemoveAt
        // needs its target as a key.
        _dynamicSprites.Add(sprite);
        return sprite;
    }

    /// <summary>Clears the air over a student who has left: nothing floats over an empty spot.</summary>
    private void HandleStudentReturned(IPoolable poolable)
    {
        poolable.OnDispose -= HandleStudentReturned;
        var student = ((Student)poolable).Node;
        // Runs backwards so that a removal does not shift entries still to be checked.
        for (var i = _dynamicSprites.Count - 1; i >= 0; i--)
        {
            if (_dynamicSprites[i].TargetTransform == student)
                RemoveAt(i);
        }
    }

    private IEnumerator UpdateView()
    {
        while (true)
        {
            var facing = Maths.LookRotation(TowardsCamera);
            for (var i = 0; i < _dynamicSprites.Count; i++)
            {
                var sprite = _dynamicSprites[i];
                if (sprite.Node.Rotation != facing)
                    sprite.Node.Rotation = facing;
                // Ticking comes before the expiry check, so a sprite whose time is up has followed
                // its student once more before it goes.
                sprite.Tick(Time.Delta);
                // The next sprite slides into the freed index, so stepping back keeps it from
                // being skipped this frame.
                if (sprite.TimeIsUp)
                    RemoveAt(i--);
            }
            yield return null;
        }
    }

    private void RemoveAt(int index)
    {
        var sprite = _dynamicSprites[index];
        _dynamicSprites.RemoveAt(index);
        // Only the bubble still on record clears the entry. A displaced one expiring late, or a
        // dial over the same student, must not erase a newer bubble's record.
        if (_reviews.GetValueOrDefault(sprite.TargetTransform!) == sprite)
            _reviews.Remove(sprite.TargetTransform!);
        // Disposal comes last because it clears the target, which the lookup above uses.
        sprite.Dispose();
    }
}
