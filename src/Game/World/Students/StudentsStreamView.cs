using Game.World.Characters;

namespace Game.World.Students;

/// <summary>Owns the student figures: their pool, the places where they come and go, and their step each frame.</summary>
public sealed class StudentsStreamView : Component, IDisposable
{
    private const string PoolName = "Students";
    private const int PreloadCount = 24;

    [Inject]
    private readonly ResourceService _resource = null!;

    private readonly Node _containerCharacters = new("Students");

    public Node PivotSpawn { get; } = new("Spawn");
    public Node PivotDispose { get; } = new("Exit");

    /// <summary>The head of the tutorial's line of students, which stretches along its forward.</summary>
    public Node PivotTutorialSpawn { get; } = new("TutorialSpawn");
    public AnimatedStudentDisposer AnimatedStudentDisposer { get; private init; } = null!;
    public SceneObjectsPool<Character> Pool { get; private set; } = null!;
    public List<Student> AliveStudents { get; } = [];

    public static Node Create(Vector3 spawn, Vector3 exit, Vector3 tutorialSpawn, Vector3 hatch, float tutorialYaw = 0)
    {
        var view = new StudentsStreamView { AnimatedStudentDisposer = AnimatedStudentDisposer.Create() };
        return new Node("StudentsStream")
            .With(view)
            .With(
                view._containerCharacters,
                view.PivotSpawn.Placed(spawn),
                view.PivotDispose.Placed(exit),
                view.PivotTutorialSpawn.Placed(tutorialSpawn, tutorialYaw),
                view.AnimatedStudentDisposer.Node.Placed(hatch)
            );
    }

    public Student SpawnStudent(string grade)
    {
        var student = (Student)Pool.GetItem().Item;
        student.SetStream(this);
        student.UpdateGrade(grade);
        student.Node.SetParent(_containerCharacters);
        student.Spawn(PivotSpawn.Position);
        AliveStudents.Add(student);
        return student;
    }

    public void DisposeStudent(Student student)
    {
        if (AliveStudents.Remove(student))
            student.Dispose();
    }

    public void Dispose()
    {
        while (AliveStudents.Count > 0)
            DisposeStudent(AliveStudents[^1]);
    }

    protected override void OnCreate()
    {
        DependencyScope.Game.Inject(this);
        var settings = new ScenePoolSettings
        {
            PreloadCount = PreloadCount,
            Context = _resource.LoadResourcePreloaded<Template>("Cat_Prefab"),
            Root = Node,
        };
        Pool = PoolsUtility.CreateDefaultStudentPool(settings, PoolName);
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < AliveStudents.Count; i++)
        {
            var count = AliveStudents.Count;
            AliveStudents[i].Tick(Time.Now);
            if (AliveStudents.Count < count)
                i--;
        }
    }

    protected override void OnDestroy()
    {
        if (Pool is not null)
            PoolsUtility.DestroyPool(PoolName);
    }
}
