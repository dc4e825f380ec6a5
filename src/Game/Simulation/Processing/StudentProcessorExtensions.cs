/*
 * Joins check and hand-over in one call, so a refusal comes back as false and AssignStudent isn't
 * reached.
 */
using Game.World.Students;

namespace Game.Simulation.Processing;

public static class StudentProcessorExtensions
{
    public static bool TryAssignStudent(this IStudentProcessor processor, Student student)
    {
        if (!processor.CanAssignStudent(student))
            return false;

        processor.AssignStudent(student);
        return true;
    }
}
