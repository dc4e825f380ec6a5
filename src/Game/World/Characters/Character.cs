/*
 * Ties an animator, a set of renderers, a movement controller and a grade controller into one
 * figure. BuildFigure creates the animator, renderers and movement controller, so nearly
 * everything else depends on it. Spawn places the figure and enables its agent, Tick drives the
 * walk and raises the arrival callbacks, and PreDispose clears what one use left behind. Clips are
 * chosen through a single integer on the animator, with the walk clip depending on the mood.
 */
using Engine.Animation;
using Engine.Navigation;
using Game.Art.Figures;
using Game.Progression.Wallet;
using Game.Simulation.Core;

namespace Game.World.Characters;

/// <summary>A pooled figure that walks, plays clips, wears the clothes of its grade and carries items.</summary>
public class Character : PoolableObject, ITick
{
    public const string AnimationStateKey = "AnimationState";
    public const string EndInteractionKey = "EndInteraction";

    /// <summary>
    /// Built once and shared by all figures: one wearer for each face number from 0 to Looks.Faces
    /// - 1, from which PreUse picks.
    /// </summary>
    private static readonly FigureMesh[] Faces =
    [
        .. Enumerable.Range(0, Looks.Faces).Select(number => FigureMeshes.Wearer(Looks.Agent.Person(number))),
    ];

    [Inject]
    protected readonly ResourceService _resource = null!;

    [Inject]
    protected readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    protected readonly InventoryController _inventory = null!;

    [Inject]
    private readonly DefinitionsHolderService _defs = null!;

    [Inject]
    private readonly StateHolderService _state = null!;

    [Inject]
    private readonly FloorService _floorService = null!;

    protected readonly GradeController _gradeController = new();
    protected Animator _animator = null!;
    protected NavMeshMovementController _movementController = null!;

    private readonly List<Node> _currentLocationItems = [];

    /// <summary>The body first, then any extras.</summary>
    private List<FigureRenderer> _meshRenderers = [];
    private BodyPart[] _bodyParts = [];
    /// <summary>
    /// Set from the mood and read only when PlayWalkAnimation is called, so a change of mood in the
    /// middle of a walk does not alter the clip already playing.
    /// </summary>
    private AnimationClipName _walkAnimationClipName = AnimationClipName.Walk;
    private Mood _mood;
    private int _waypointIndex;

    public DefinitionsHolder Defs => _defs.Defs;
    public UserState State => _state.State;
    public FloorService FloorService => _floorService;
    public IReadOnlyList<BodyPart> BodyParts => _bodyParts;
    public Mood Mood => _mood;
    public string Grade => _gradeController.Grade;
    public bool IsMoving => _movementController.IsMoving;
    /// <summary>
    /// Judged by the body alone, which is the first renderer; extras do not count.
    /// </summary>
    public bool IsRendered => _meshRenderers[0].IsVisible;
    public int AnimationStateValue => _animator.GetInteger(AnimationStateKey);

    /// <summary>Steps every figure of a list from which each may remove itself as it arrives.</summary>
    public static void TickAll(IReadOnlyList<Character> figures)
    {
        for (var i = 0; i < figures.Count; i++)
        {
            // The count is taken before the tick to notice a figure that removes itself. With A, B
            // and C in the list and B leaving at index 1, C slides to index 1; stepping back to 0
            // lets the loop reach 1 again, so C is not skipped.
            var count = figures.Count;
            figures[i].Tick(Time.Delta);
            if (figures.Count < count)
                i--;
        }
    }

    public virtual void Tick(float deltaTime) => _movementController.Tick(deltaTime);

    public virtual void Spawn(Vector3 position)
    {
        // The figure is moved while its agent is still off, as BuildFigure and PreDispose leave
        // it, and the agent is enabled only at the new place.
        Warp(position);
        SetMoveControllerState(true);
    }

    public void Warp(Vector3 position) => _movementController.Warp(position);

    public void SetMoveControllerState(bool state) => _movementController.SetMoveControllerState(state);

    public void MoveToPosition(Vector3 position, Action? onReached = null, Action? onMoveInterrupted = null)
    {
        // Comes before MoveToTarget, which may call the interrupt callback of an earlier walk; a
        // clip played by that callback therefore replaces this one.
        PlayWalkAnimation();
        _movementController.MoveToTarget(position, Arrive, onMoveInterrupted);

        void Arrive()
        {
            // Idle comes first so that onReached can play another clip or start a new walk without
            // being overruled.
            PlayIdleAnimation();
            onReached?.Invoke();
        }
    }

    /// <summary>Walks the waypoints in turn, and is still in its walk clip when it calls back.</summary>
    public void MoveThroughPath(IReadOnlyList<Node> waypoints, Action? onReached)
    {
        // The index belongs to the figure and not to the call, so a figure can follow only one
        // path at a time.
        _waypointIndex = 0;
        PlayWalkAnimation();
        MoveToNextPathPosition();

        // Each arrival calls this again. With two waypoints the first call heads for index 0, the
        // second for index 1, and the third finds the index equal to the count and reports. An
        // empty list reports at once. If another walk replaces this one, the chain stops and
        // onReached is not called.
        void MoveToNextPathPosition()
        {
            if (_waypointIndex < waypoints.Count)
                _movementController.MoveToTarget(waypoints[_waypointIndex++].Position, MoveToNextPathPosition);
            else
                onReached?.Invoke();
        }
    }

    public void SetFaceTarget(Vector3 faceTarget) => _movementController.SetFaceTarget(faceTarget);

    public void SetFaceTargetImmediately(Vector3 faceTarget) =>
        _movementController.SetFaceTargetImmediately(faceTarget);

    /// <summary>
    /// The number of the enum member is the animator state, so renumbering AnimationClipName
    /// changes which clip plays.
    /// </summary>
    public void PlayAnimation(AnimationClipName clipName) => _animator.SetInteger(AnimationStateKey, (int)clipName);

    public void PlayIdleAnimation() => PlayAnimation(AnimationClipName.Idle);

    public void PlayWalkAnimation() => PlayAnimation(_walkAnimationClipName);

    public float GetAnimationLengthByName(string animationName) => _animator.ClipLength(animationName);

    public void SetMood(Mood mood)
    {
        _mood = mood;
        UpdateWalkAnimations();
    }

    public void UpdateWalkAnimations() =>
        _walkAnimationClipName = Mood switch
        {
            Mood.Sad => AnimationClipName.WalkSad,
            Mood.Infected => AnimationClipName.WalkInfected,
            _ => AnimationClipName.Walk,
        };

    public void SetGrade(string grade) => _gradeController.SetGrade(grade);

    public void UpdateGrade(string grade) => _gradeController.UpdateGrade(grade);

    public void SetMeshes(FigureMesh? mesh) => _meshRenderers[0].Mesh = mesh;

    /// <summary>
    /// Starts at 1 to leave the body alone, whose mesh is changed through SetMeshes.
    /// </summary>
    public void ResetToBaseMesh()
    {
        for (var i = 1; i < _meshRenderers.Count; i++)
            _meshRenderers[i].Mesh = null;
    }

    public void SetMaterial(Material material)
    {
        foreach (var renderer in _meshRenderers)
            renderer.Material = material;
    }

    /// <summary>
    /// Replaces whatever the figure carries; null or an empty dictionary just leaves it with
    /// nothing.
    /// </summary>
    public void SpawnLocationItems(Dictionary<BodyPartType, StudentItemDef>? items)
    {
        RemoveLocationsItems();
        foreach (var (part, item) in items ?? [])
            _currentLocationItems.Add(
                _resource.LoadResourcePreloaded<Template>(item.Prefab).Instantiate(GetBodyPartByType(part))
            );
    }

    public void RemoveLocationsItems()
    {
        foreach (var item in _currentLocationItems)
            item.Hidden().Destroy();
        _currentLocationItems.Clear();
    }

    /// <summary>
    /// A part that the figure lacks falls back to the first entry, which BuildFigure makes the
    /// Root, so the order of the parts there matters. Before BuildFigure has filled the list there
    /// is no entry to fall back to.
    /// </summary>
    public Node GetBodyPartByType(BodyPartType type) =>
        (BodyParts.FirstOrDefault(part => part.Type == type) ?? BodyParts[0]).Pivot;

    /// <summary>Builds the template of a kind of character: its figure, its item pivots and its agent.</summary>
    protected Node BuildFigure(float speed)
    {
        var node = Figure
            .Create(null, Figure.Controller)
            .With(out NavMeshAgent agent, new NavMeshAgent { Speed = speed, Enabled = false });
        var body = node.Require<FigureRenderer>();
        BodyPartType[] parts = [BodyPartType.Root, BodyPartType.Head, BodyPartType.RightHand, BodyPartType.LeftHand];
        _bodyParts = [.. parts.Select(part => new BodyPart(part, body.AddPivot(part)))];
        (_animator, _meshRenderers, _movementController) = (
            node.Require<Animator>(),
            [body],
            new NavMeshMovementController(agent)
        );
        return node.With(this);
    }

    protected override void OnCreate()
    {
        DependencyScope.Game.Inject(this);
        // The grade controller is created by the figure itself, so it has to be injected by hand
        // and told whom to dress before a grade can be set.
        DependencyScope.Game.Inject(_gradeController).SetCharacter(this);
    }

    protected override void OnDestroy() => _processAggregator.Uninit();

    /// <summary>
    /// Resets mood and face but not clothes. PreDispose has removed the meshes, so a reused figure
    /// stays without a body until a grade or a mesh is set.
    /// </summary>
    protected override void PreUse()
    {
        SetMood(Mood.Neutral);
        _meshRenderers[0].Wearer = Rng.Pick(Faces);
    }

    protected override void PreDispose()
    {
        _processAggregator.Uninit();
        // Drops the walk without calling its interrupt callback, so no caller is told to react to
        // a figure that is on its way back to the pool.
        _movementController.Cancel();
        SetMoveControllerState(false);
        RemoveLocationsItems();
        SetMeshes(null);
        ResetToBaseMesh();
    }
}
