/*
 * Moves a seated student from the start pivot to the end pivot in step with the slot's progress.
 * The overrides turn it towards the end pivot on entry and put it at the exit pivot when it
 * leaves.
 */
using Engine.Particles;
using Game.World.Students;

namespace Game.World.Seats;

/// <summary>A lane: the student crosses it as the processing advances and leaves at its far end.</summary>
public sealed class WithMovementSlotView(
    SlotGradeView grade,
    Node[] enterPoints,
    Node endPivot,
    Node exitPivot,
    ParticleSystem upgradeVfx
) : SlotView(grade, enterPoints, upgradeVfx: upgradeVfx)
{
    public Node EndPivot => endPivot;
    public Node ExitPivot => exitPivot;

    protected override void RotateEnteringStudent(Student student) =>
        student.Node.Rotation = Maths.LookRotation(endPivot.Position - StartPivot.Position);

    protected override void WarpExitingStudent(Student student) => student.Warp(exitPivot.Position);

    /// <summary>
    /// Progress of .25 gives a quarter of the way; values above 1 stay at the end.
    /// </summary>
    protected override void OnUpdate() =>
        SeatedStudent?.Node.Position = Vector3.Lerp(
            StartPivot.Position,
            endPivot.Position,
            Maths.Clamp01(Controller.ProcessProgress)
        );
}
