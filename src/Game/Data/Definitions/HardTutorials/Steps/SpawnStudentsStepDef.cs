/*
 * Spawns a number of students; unset values give three of them, 1.5 apart.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class SpawnStudentsStepDef : ITutorialStepDef
{
    public int Count { get; set; } = 3;
    public float DistanceBetweenStudents { get; set; } = 1.5f;
}
