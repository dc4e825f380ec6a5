/*
 * Raises a game event for student reactions, so that whoever displays them need not be known to
 * the student.
 */
using Game.Simulation.Core;

namespace Game.World.Students;

public sealed class StudentsController : GameDomainController
{
    public GameEvent<Student, Reaction> OnStudentReaction { get; } = new();

    public void Initialize() => Inject();

    public void ShowStudentReaction(Student student, Reaction reaction) => OnStudentReaction.Invoke(student, reaction);
}
