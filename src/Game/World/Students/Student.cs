/*
 * Drives one student through the school. SetStream readies it, MoveToLocation walks it to a room,
 * and AssignToLocation asks that room for a place. OnProcessingEnded then settles the grade,
 * reward and review and chooses the next walk; TryStartReturning turns the student onto the way
 * back, where a held bed is given up first. When no room is left, it goes to the hatch or the exit
 * and hands itself to the stream view. Route queries read the target id, the return and dormitory
 * flags and the visit requirements, so the order in which these change matters.
 */
using Engine.Particles;
using Game.Art.Effects;
using Game.Progression.Reviews;
using Game.Simulation.Dormitory;
using Game.Simulation.Economy;
using Game.Simulation.Locations;
using Game.Simulation.Map;
using Game.Simulation.Processing;
using Game.World.Characters;
using Game.World.Money;
using Game.World.Overheads;
using Game.World.Rooms;

namespace Game.World.Students;

/// <summary>Walks the route from room to room and decides where to go next. The rooms only report to it.</summary>
public sealed partial class Student : Character, IRouteWalker
{
    private const float WalkSpeed = 2.35f;

    [Inject]
    private readonly SoundService _soundService = null!;

    [Inject]
    private readonly RouteController _route = null!;

    [Inject]
    private readonly LocationsController _locations = null!;

    [Inject]
    private readonly ReviewsController _reviews = null!;

    [Inject]
    private readonly StudentsController _students = null!;

    [Inject]
    private readonly PrestigeController _prestige = null!;

    [Inject]
    private readonly MapController _map = null!;

    [Inject]
    private readonly MoneyEffectsController _moneyEffects = null!;

    private readonly ParticleSystem _vfxUpdateWarp = Vfx.Dust(0.4f);
    private readonly ParticleSystem _vfxGradeUp = Vfx.Sparkles();
    private StudentsStreamView _streamView = null!;
    private Vector3 _vfxUpdateWarpPlace;
    /// <summary>
    /// Carries the grade from OnProcessingEnded to the animation, which applies it later.
    /// </summary>
    private string _newGrade = "";

    public bool IsReturning { get; private set; }
    public string TargetLocationId { get; private set; } = "";
    public LocationViewBase TargetLocationView { get; private set; } = null!;

    /// <summary>Stays true after the bed is freed.</summary>
    public bool IsVisitedDormitory { get; private set; }
    /// <summary>
    /// Decides the way out: the hatch when true, the plain exit when false.
    /// </summary>
    public bool HasEndedForwardRoute { get; private set; }
    public DormitorySlot? UsedDormitorySlot { get; private set; }
    public Dictionary<string, bool> LocationOrderVisitRequirement { get; } = [];
    public Dictionary<string, bool> ReturnLocationOrderVisitRequirement { get; } = [];

    /// <summary>
    /// Worked out on every read, so the answer changes as soon as the target id or IsReturning
    /// does.
    /// </summary>
    private string NextLocationId => _route.GetNextLocationId(this, TargetLocationId);

    /// <summary>
    /// Must switch on the same two flags as RouteController.GetLocationsOrder, or rooms of one list
    /// would be looked up in the requirements of the other.
    /// </summary>
    public IReadOnlyDictionary<string, bool> GetVisitRequirement() =>
        IsVisitedDormitory && IsReturning ? ReturnLocationOrderVisitRequirement : LocationOrderVisitRequirement;

    /// <summary>Readies a figure just taken from the pool, and settles which optional rooms it will visit.</summary>
    public void SetStream(StudentsStreamView streamView)
    {
        _streamView = streamView;
        IsReturning = IsVisitedDormitory = HasEndedForwardRoute = false;
        TargetLocationId = "";
        SetMood(Mood.Neutral);
        PlayWalkAnimation();
        RollVisits(_route.Def.LocationsOrder, LocationOrderVisitRequirement);
        RollVisits(_route.Def.ReturnLocationsOrder, ReturnLocationOrderVisitRequirement);
    }

    /// <summary>
    /// The target is set before the walk begins, so it already names the destination while the
    /// student is on its way.
    /// </summary>
    public void MoveToLocation(string locationId)
    {
        SetTargetLocation(locationId);
        MoveToPosition(TargetLocationView.PivotReach.Position, AssignToLocation);
    }

    public void OnProcessingEnded(bool succeed)
    {
        if (!succeed)
        {
            // Posted before TryStartReturning, which clears the target id. A student who never had
            // a bed then finds no next room and leaves.
            PostReview(TargetLocationId, ReviewType.UnsuccessfulProcess);
            SetMood(Mood.Sad);
            TryStartReturning();
            MoveToNextLocation();
            return;
        }

        // The grade, reward and review all need the room just used, so PlanNextMove comes last: at
        // the end of the route it clears the target id.
        _newGrade = _route.GetStudentGradeUpInLocation(TargetLocationId, Grade);
        ApplyCurrentLocationReward();
        TryPostPositiveReview();
        ResumeMovementAfterProcessing(PlanNextMove());
    }

    public void OnProcessingTryFailed() => _students.ShowStudentReaction(this, Reaction.Unhappy);

    public void ApplyReward(GameInteger reward)
    {
        // A reward of zero or less shows no effect and pays nothing.
        if (reward <= 0)
            return;
        _moneyEffects.PlayEffect(CurrencyIds.Soft, reward, Node.Position);
        _inventory.Receive(CurrencyIds.Soft, reward, default);
        // The money is received either way; only the sound depends on the student being rendered.
        if (IsRendered)
            _soundService.Fxs.PlaySound(ResourceMap.MoneyGot);
    }

    public void AssignDormitorySlot(DormitorySlot dormitorySlot) =>
        (UsedDormitorySlot, IsVisitedDormitory) = (dormitorySlot, true);

    public void RemoveCurrentDormitorySlot() => UsedDormitorySlot = null;

    /// <summary>
    /// Call it before the figure is moved: PlayWarpVfx puts the dust at this recorded place, not
    /// where the student then stands.
    /// </summary>
    public void UpdateVfxWarpPosition() => _vfxUpdateWarpPlace = Node.Position;

    public void SetLocationInteraction(StudentInteractionDef studentInteractionDef, bool shouldPlayStudentWarpVfx)
    {
        if (shouldPlayStudentWarpVfx)
            PlayWarpVfx();
        PlayAnimation(studentInteractionDef.Animation);
        SpawnLocationItems(studentInteractionDef.Items);
        ResetToBaseMesh();
    }

    public void FinishProcessingInteraction(bool shouldPlayStudentWarpVfx)
    {
        if (shouldPlayStudentWarpVfx)
            PlayWarpVfx();
        _animator.SetTrigger(EndInteractionKey);
        PlayIdleAnimation();
        RemoveLocationsItems();
        _gradeController.ResetToCurrentGrade();
    }

    protected override void PreDispose()
    {
        // Frees a bed still held, so that a student removed midway does not keep it occupied.
        UsedDormitorySlot?.Free(this);
        base.PreDispose();
    }

    [Asset(ResourceMap.Student)]
    [Asset(ResourceMap.Cat_Prefab)]
    private static Node Layout()
    {
        var student = new Student();
        return student
            .BuildFigure(WalkSpeed)
            .With(student._vfxUpdateWarp.Node, student._vfxGradeUp.Node.Placed(0, 0.7f, 0));
    }

    /// <summary>
    /// Rolled once per student, so repeated route queries agree. Necessary rooms are always true;
    /// an optional one with a ratio of .3 is visited on a roll of .25 but not on .5.
    /// </summary>
    private static void RollVisits(List<RouteLocationDef> stops, Dictionary<string, bool> visits)
    {
        visits.Clear();
        foreach (var stop in stops)
            visits.Add(stop.LocationId, !stop.IsUnnecessary || stop.VisitRatio >= Rng.Value);
    }

    private void PlayWarpVfx()
    {
        _vfxUpdateWarp.Node.Position = _vfxUpdateWarpPlace + Vector3.UnitY / 2;
        _vfxUpdateWarp.Play();
    }

    private void SetTargetLocation(string locationId) =>
        (TargetLocationId, TargetLocationView) = (locationId, _map.ViewsMap[locationId]);

    /// <summary>
    /// A refusal ends the visit with a bad review, and the student goes straight out, giving up any
    /// bed on the way.
    /// </summary>
    private void AssignToLocation()
    {
        if (TargetLocationView.Controller.TryAssignStudent(this))
            return;
        PostReview(TargetLocationId, ReviewType.LongQueue);
        SetMood(Mood.Sad);
        MoveToDisposePoint();
    }

    private void PostReview(string locationId, ReviewType type) => _reviews.PostReview(this, locationId, Grade, type);

    private void ApplyCurrentLocationReward() =>
        ApplyReward(TargetLocationView.Controller.GetSuccessfulProcessReward());

    private void TryPostPositiveReview()
    {
        // The second roll is made only if the first fails. A chance of 40 gives a review in about
        // 40% of cases, a happy reaction in 24% and nothing in 36%.
        var chance = _route.GetRouteLocationDefById(this, TargetLocationId)!.SuccessReviewChance;
        if (Rng.Range(0, 100) < chance)
            PostReview(TargetLocationId, ReviewType.SuccessfulProcess);
        else if (Rng.Range(0, 100) < chance)
            _students.ShowStudentReaction(this, Reaction.Happy);
    }

    /// <summary>
    /// Returns the move instead of starting it, so that a grade-up animation can play first. The
    /// flags and the mood, however, change at once.
    /// </summary>
    private Action PlanNextMove()
    {
        switch (_route.GetNextLocationReachability(this, TargetLocationId))
        {
            case RouteReachability.NextIsNotBuilt:
                var next = NextLocationId;
                // With no room to walk to, ContinueRouteMovement runs on the spot and handles the
                // empty id itself.
                return next == ""
                    ? ContinueRouteMovement
                    : () => MoveToPosition(_map.ViewsMap[next].PivotReach.Position, ContinueRouteMovement);
            case RouteReachability.EndOfRoute:
                // Must precede TryStartReturning, which sets IsReturning. The end of the return
                // route leaves the flag as it was.
                HasEndedForwardRoute |= !IsReturning;
                SetMood(Mood.Happy);
                TryStartReturning();
                break;
        }
        return MoveToNextLocation;
    }

    /// <summary>
    /// Clearing the target id makes the next query start at the head of the return list. A student
    /// already on the way back keeps its place.
    /// </summary>
    private void TryStartReturning()
    {
        if (!IsReturning)
            (TargetLocationId, IsReturning) = ("", true);
    }

    private void ResumeMovementAfterProcessing(Action resume)
    {
        // TargetLocationView still names the room just used, even if planning has cleared the
        // target id.
        if (_newGrade == Grade)
            resume();
        else
            _processAggregator.RegisterCoroutine(
                PlayGradeUpAnimation(resume, TargetLocationView.Controller.SkipsGradeUpAnimation)
            );
    }

    /// <summary>
    /// The sparkles and the new grade come after the delay, and the rest of the clip follows: a 2
    /// second clip with a delay of .5 waits .5 and then 1.5. When skipped, the grade is still
    /// applied and the callback still runs, without any wait.
    /// </summary>
    private IEnumerator PlayGradeUpAnimation(Action callback, bool shouldSkipAnimation)
    {
        var delay = FloorService.Def.Students.VisualGradeUpDelayInSec;
        if (!shouldSkipAnimation)
        {
            PlayAnimation(AnimationClipName.LevelUp);
            yield return new CoroutineSystemWaitForSeconds(delay);
            _vfxGradeUp.Play();
        }
        UpdateGrade(_newGrade);
        if (!shouldSkipAnimation)
            yield return new CoroutineSystemWaitForSeconds(
                GetAnimationLengthByName(nameof(AnimationClipName.LevelUp)) - delay
            );
        callback();
    }

    /// <summary>At the door of a room that was not built when the student set out for it.</summary>
    private void ContinueRouteMovement()
    {
        // Asked again on arrival, because the room may have been built during the walk. It is kept
        // in a local, since turning back below clears the target id.
        var next = NextLocationId;
        if (next == "" || _locations.LocationsMap[next].IsObtained)
        {
            MoveToNextLocation();
            return;
        }

        if (!_route.GetRouteLocationDefById(this, next)!.IsUnnecessary)
            TryStartReturning();
        // Below the prestige set for the room, the student moves on without a complaint.
        if (_prestige.FloorPrestige < _locations.GetLocationDef(next).PrestigeAmountForNegativeReview)
        {
            MoveToNextLocation();
            return;
        }

        PostReview(next, ReviewType.NotBuilt);
        PlayAnimation(AnimationClipName.Disappointment);
        // Waits out the disappointment clip before the student gets angry and walks off.
        _processAggregator.FireAfterDelay(StormOff, GetAnimationLengthByName(nameof(AnimationClipName.Disappointment)));
    }

    private void StormOff()
    {
        SetMood(Mood.Sad);
        _students.ShowStudentReaction(this, Reaction.Angry);
        MoveToNextLocation();
    }

    /// <summary>
    /// Comes back here once the bed is given up, so freeing the bed has to clear UsedDormitorySlot;
    /// otherwise the student would keep going back to it.
    /// </summary>
    private void MoveToNextLocation()
    {
        SetMoveControllerState(true);
        if (IsReturning && UsedDormitorySlot is { } bed)
            GiveUpBed(bed, then: MoveToNextLocation);
        else if (NextLocationId is { Length: > 0 } next)
            MoveToLocation(next);
        else
            MoveToDisposePoint();
    }

    /// <summary>
    /// The bed stays taken until the student has reached it. A sad student turns neutral there,
    /// before the next walk begins.
    /// </summary>
    private void GiveUpBed(DormitorySlot bed, Action then) =>
        MoveToPosition(
            bed.View.PreparationPoints[^1].Position,
            () =>
            {
                bed.Free(this);
                if (Mood == Mood.Sad)
                {
                    SetMood(Mood.Neutral);
                    DependencyScope.Game.Resolve<DynamicSpritesView>().HandleStudentDispose(this);
                }
                then();
            }
        );

    /// <summary>
    /// A held bed is given up before either way out, also for a student who was turned away from a
    /// queue.
    /// </summary>
    private void MoveToDisposePoint()
    {
        var hatch = _streamView.AnimatedStudentDisposer;
        if (UsedDormitorySlot is { } bed)
            GiveUpBed(bed, then: MoveToDisposePoint);
        else if (HasEndedForwardRoute)
            MoveToPosition(hatch.PivotStart.Position, () => hatch.DisposeStudent(this, DisposeSelf));
        else
            MoveToPosition(_streamView.PivotDispose.Position, DisposeSelf);
    }

    private void DisposeSelf() => _streamView.DisposeStudent(this);
}
