/*
 * Separates asking whether a student can be taken from handing the student over, a pair that
 * TryAssignStudent joins.
 */
using Game.World.Students;

namespace Game.Simulation.Processing;

public interface IStudentProcessor
{
    bool CanAssignStudent(Student student);
    void AssignStudent(Student student);
}
