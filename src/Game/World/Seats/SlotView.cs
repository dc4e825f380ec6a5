/*
 * Takes a student through a seat's use: walking in, sitting down and leaving. SetController
 * subscribes to the slot's Reserved event, which starts the walk; on arrival OnStudentEnteringSlot
 * seats the student and then informs the slot. The slot receives this view through SetView and can
 * use it to stand the student up again. Subclasses replace how a student is turned on entry and
 * where it is put on exit, and a grade change that moves the start point reseats whoever is
 * sitting there.
 */
using Engine.Animation;
using Engine.Particles;
using Game.Simulation.Processing;
using Game.World.Students;

namespace Game.World.Seats;

/// <summary>Walks a slot's student to its seat, seats it, and stands it up again when the slot lets it go.</summary>
/// <param name="shouldReparentStudent">Whether the seated student hangs beneath the start point and moves with it.</param>
public class SlotView(
    SlotGradeView grade,
    Node[] enterPoints,
    Animator[]? animateOnProcessing = null,
    ProcessingObjectState[]? objectsInStudentProcessing = null,
    ParticleSystem? appearanceVfx = null,
    ParticleSystem? upgradeVfx = null,
    bool shouldReparentStudent = false
) : Component, ISlotView
{
    public const string PlayingParameter = "Playing";

    [Inject]
    private readonly SoundService _soundService = null!;

    private readonly SlotGradeView _grade = grade;
    private readonly Animator[] _animateOnProcessing = animateOnProcessing ?? [];
    private readonly ProcessingObjectState[] _containerObjectsInStudentProcessing = objectsInStudentProcessing ?? [];
    private readonly ParticleSystem? _appearanceVfx = appearanceVfx;
    private readonly ParticleSystem? _upgradeVfx = upgradeVfx;
    private readonly bool _shouldReparentStudent = shouldReparentStudent;
    /// <summary>
    /// The student's parent from before it sat down, kept only when students are reparented.
    /// </summary>
    private Node? _oldStudentParent;

    public Slot Controller { get; private set; } = null!;
    public Node[] EnterPoints => enterPoints;
    public Node[] PreparationPoints => enterPoints;
    public Node StartPivot => _grade.CurrentStartPoint;
    public int MaxGradeIndex => _grade.MaxIndex;

    public Node? ExitingStudentFaceTarget { get; init; }

    /// <summary>
    /// Null without a controller or while the slot is not processing, so callers need a single null
    /// check.
    /// </summary>
    protected Student? SeatedStudent => Controller is { IsProcessing: true } ? Controller.Student : null;

    public void SetController(Slot slot)
    {
        Controller = slot;
        slot.Reserved += HandleControllerReserved;
        slot.SetView(this);
        // Matches the scene to a slot that may already be processing when it is bound.
        ShowProcessing(slot.IsProcessing);
    }

    /// <summary>
    /// Reads the last enter point, so the array must not be empty.
    /// </summary>
    public void SetStudentToLastEnterPoint(Student student) =>
        student.MoveToPosition(enterPoints[^1].Position, () => OnStudentEnteringSlot(student));

    public void OnStudentExitingSlot(Student student)
    {
        // Called while the student is still at the seat, before the warp moves it; movement is
        // switched back on only after the warp.
        student.UpdateVfxWarpPosition();
        WarpExitingStudent(student);
        student.SetMoveControllerState(true);
        student.FinishProcessingInteraction(Controller.ShouldPlayStudentWarpVfx);
        ShowProcessing(false);
        if (ExitingStudentFaceTarget is { } target)
            student.SetFaceTargetImmediately(target.Position);
        // Keeping the world pose preserves the exit position and facing set above.
        if (_shouldReparentStudent)
            student.Node.SetParent(_oldStudentParent, keepWorldPose: true);
    }

    public void UpdateGradeView(int visualGradeIndex)
    {
        // Captured first because UpdateView replaces both, and the checks below compare old with
        // new.
        var (oldLook, oldPivot) = (_grade.CurrentGradeView, StartPivot);
        var wasShown = oldLook.ActiveInHierarchy;
        _grade.UpdateView(visualGradeIndex);
        if (StartPivot != oldPivot && SeatedStudent is { } student)
            Reseat(student);
        // Comes after the looks are switched, so the processing state has the last word on a node
        // that both control.
        ShowProcessing(Controller.IsProcessing);
        // No burst for a hidden seat or an unchanged look: with three looks, going from index 2 to
        // 5 is clamped to 2 and plays nothing.
        if (wasShown && _grade.CurrentGradeView != oldLook)
            _upgradeVfx?.Restart();
    }

    public void HandleSlotAppearance()
    {
        _appearanceVfx?.Restart();
        _soundService.Fxs.PlaySound(ResourceMap.SlotBuilt);
    }

    protected virtual void RotateEnteringStudent(Student student) => student.Node.Rotation = StartPivot.Rotation;

    protected virtual void WarpExitingStudent(Student student) => student.Warp(enterPoints[^1].Position);

    protected override void OnCreate() => DependencyScope.Game.Inject(this);

    protected override void OnDestroy() => Controller?.Reserved -= HandleControllerReserved;

    private void HandleControllerReserved(Student student, bool fromQueue)
    {
        // A student from the queue goes straight to the last enter point; any other walks the
        // whole path.
        if (fromQueue)
            SetStudentToLastEnterPoint(student);
        else
            student.MoveThroughPath(enterPoints, () => OnStudentEnteringSlot(student));
    }

    private void OnStudentEnteringSlot(Student student)
    {
        student.UpdateVfxWarpPosition();
        // Movement is switched off before the student is placed on the seat, and stays off until
        // it leaves.
        student.SetMoveControllerState(false);
        student.Warp(StartPivot.Position);
        RotateEnteringStudent(student);
        student.SetLocationInteraction(Controller.StudentInteractionDef, Controller.ShouldPlayStudentWarpVfx);
        ShowProcessing(true);
        if (_shouldReparentStudent)
        {
            // Saved before SetParent overwrites it, for the exit to restore.
            _oldStudentParent = student.Node.Parent;
            student.Node.SetParent(StartPivot, keepWorldPose: true);
        }
        // Comes last, so the slot hears of the student only once it is seated and the processing
        // objects are shown.
        Controller.OnStudentEntering();
    }

    private void Reseat(Student student)
    {
        student.Warp(StartPivot.Position);
        // Without reparenting the warp is enough. Otherwise the student moves beneath the new
        // start point and its interaction is set again without the warp effect; the saved parent
        // is left alone, so the exit still restores the right one.
        if (!_shouldReparentStudent)
            return;
        student.Node.SetParent(StartPivot, keepWorldPose: true);
        student.SetLocationInteraction(Controller.StudentInteractionDef, false);
    }

    private void ShowProcessing(bool isProcessing)
    {
        // An object is on when its flag equals the state: a flag of false shows it while idle and
        // hides it during processing.
        foreach (var state in _containerObjectsInStudentProcessing)
            state.Object.SetActive(state.Active == isProcessing);
        foreach (var animator in _animateOnProcessing)
            animator.SetBool(PlayingParameter, isProcessing);
    }
}
