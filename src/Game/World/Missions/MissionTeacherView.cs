/*
 * Plays a manager's part in a mission: he runs to the teleport and vanishes, then reappears at his
 * home place cheering. Initialize records that place, StartMission runs the departure as a tween
 * sequence, and MissionCompleted stops the sequence and puts him back. The animator parameter set
 * by these methods selects the clip declared in Clips.
 */
using Engine.Animation;
using Game.Art.Figures;
using Game.Simulation.Missions;

namespace Game.World.Missions;

/// <summary>A manager in a mission room, who leaves by teleport and comes back cheering.</summary>
public sealed class MissionTeacherView(Node figure, Node pivotTeleport, Node goTeleportEffect) : Component
{
    private const string AnimationStateKey = "AnimationState";
    private const int Idle = 0;
    private const int Running = 1;
    private const int Completed = 2;
    /// <summary>
    /// This tail is taken out of the duration given to StartMission, so that duration must be
    /// longer than it.
    /// </summary>
    private const float VanishSeconds = .3f;

    private readonly FigureRenderer _meshRenderer = figure.Require<FigureRenderer>();
    private readonly Animator _animator = figure.Require<Animator>();
    private readonly Node _pivotTeleport = pivotTeleport;
    private readonly Node _goTeleportEffect = goTeleportEffect;
    private Vector3 _startPosition;
    private Vector3 _startDir;
    private Tween? _runAnimation;

    public static AnimatorController Clips { get; } =
        new AnimatorController(FigureClips.Get("Idle"), FigureClips.Get("RunLight"), FigureClips.Get("Cheer"))
            .When(AnimationStateKey, Idle, "Idle")
            .When(AnimationStateKey, Running, "RunLight")
            .When(AnimationStateKey, Completed, "Cheer");

    /// <summary>
    /// Must run while the figure still stands at its home place, because MissionCompleted returns
    /// it to the pose saved here.
    /// </summary>
    public void Initialize()
    {
        (_startPosition, _startDir) = (Node.Position, Node.Forward);
        SetVisible(false);
    }

    public void ApplyModel(FigureMesh mesh, Material material) =>
        (_meshRenderer.Mesh, _meshRenderer.Material) = (mesh, material);

    public void ResetModel() => (_meshRenderer.Mesh, _meshRenderer.Material) = (null, Material.Lit);

    /// <summary>
    /// The figure shows only before the mission starts, since during the mission it is away.
    /// </summary>
    public void SetMissionController(MissionLocationController controller)
    {
        SetVisible(controller.IsMissionNotStarted);
        _animator.SetInteger(AnimationStateKey, controller.IsMissionCompleted ? Completed : Idle);
    }

    public void SetVisible(bool visible) => SetActive(visible);

    public void StartMission(float managerAnimationDuration)
    {
        _animator.SetInteger(AnimationStateKey, Running);
        // Turns him before the run, so that he faces the way he moves.
        Node.LookAt(_pivotTeleport.Position);
        // The steps add up to the given duration. For 2 seconds he runs for 1.7, the effect comes
        // on, and he is hidden 0.3 seconds later.
        _runAnimation = new Sequence()
            .Append(Node.TweenPosition(_pivotTeleport.Position, managerAnimationDuration - VanishSeconds))
            .AppendCallback(() => _goTeleportEffect.SetActive(true))
            .AppendInterval(VanishSeconds)
            .AppendCallback(() => SetVisible(false));
    }

    public void MissionCompleted()
    {
        // Stopping the sequence comes first. One still in progress would go on moving the figure
        // and could hide it again after it has been shown.
        _runAnimation?.Kill();
        _runAnimation = null;
        // The run leaves the effect on, so it is switched off here, ready for the next departure.
        _goTeleportEffect.SetActive(false);
        SetVisible(true);
        _animator.SetInteger(AnimationStateKey, Completed);
        (Node.Position, Node.Rotation) = (_startPosition, Maths.LookRotation(_startDir));
    }

    public void RewardReceived() => _animator.SetInteger(AnimationStateKey, Idle);

    /// <summary>
    /// Stops the sequence so that its callbacks cannot touch nodes of a destroyed figure.
    /// </summary>
    protected override void OnDestroy() => _runAnimation?.Kill();
}
