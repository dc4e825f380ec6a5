/*
 * Spawns the tutorial's students, with the count and spacing taken from the step, then lets a
 * frame pass before ending.
 */
using Game.Simulation.Enrollment;

namespace Game.Tutorials.Steps;

public sealed class SpawnStudentsStepProcessor(SpawnStudentsStepDef stepDef) : ITutorialStepProcessor
{
    [Inject]
    private readonly StudentsStreamController _studentsStreamController = null!;

    public string AnalyticsName => "SpawnStudents";

    public IEnumerator Process()
    {
        _studentsStreamController.SpawnTutorialStudents(stepDef.Count, stepDef.DistanceBetweenStudents);
        yield return null;
    }
}
