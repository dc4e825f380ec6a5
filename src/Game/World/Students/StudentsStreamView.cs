namespace Game.World.Students;

// TODO: the pool of students.
public sealed class StudentsStreamView : Component
{
    public Node PivotTutorialSpawn => Node;

    public Student SpawnStudent(string grade) => throw new NotImplementedException();
}
