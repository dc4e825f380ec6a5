/*
 * Keeps the pool of figures and the list of living students. OnCreate builds the pool and so must
 * run before the first spawn. SpawnStudent takes a figure, readies it and lists it; DisposeStudent
 * unlists it and disposes of it, usually at the student's own request once it has reached the
 * hatch or the exit. OnUpdate steps the listed students together.
 */
using Game.World.Characters;

namespace Game.World.Students;

/// <summary>Owns the student figures: their pool, the places where they come and go, and their step each frame.</summary>
public sealed class StudentsStreamView : Component, IDisposable
{
    private const string PoolName = "Students";
    private const int PreloadCount = 24;

    [Inject]
    private readonly ResourceService _resource = null!;

    private readonly ScenePoolSettings _characterPoolSettings = new() { PreloadCount = PreloadCount };
    private readonly Node _containerCharacters = new("Students");
    private readonly Node _pivotSpawn = new("Spawn");
    private readonly Node _pivotDispose = new("Exit");
    private readonly Node _pivotTutorialSpawn = new("TutorialSpawn");

    public Node PivotSpawn => _pivotSpawn;
    public Node PivotDispose => _pivotDispose;

    /// <summary>The head of the tutorial's line of students, which stretches along its forward.</summary>
    public Node PivotTutorialSpawn => _pivotTutorialSpawn;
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
        // A pooled figure can carry an earlier student's flags and target, so these are reset
        // before the grade and position are set.
        student.SetStream(this);
        student.UpdateGrade(grade);
        student.Node.SetParent(_containerCharacters);
        student.Spawn(PivotSpawn.Position);
        // Listed only when fully set up, since the list is what OnUpdate steps.
        AliveStudents.Add(student);
        return student;
    }

    public void DisposeStudent(Student student)
    {
        // Remove succeeds only once per spawn, so a second request for the same student does
        // nothing.
        if (AliveStudents.Remove(student))
            student.Dispose();
    }

    public void Dispose()
    {
        // DisposeStudent shortens the list on each pass, which ends the loop; a foreach would fail
        // on the changed list.
        while (AliveStudents.Count > 0)
            DisposeStudent(AliveStudents[^1]);
    }

    protected override void OnCreate()
    {
        // The resource service is injected here, so this has to come before the template is
        // loaded.
        DependencyScope.Game.Inject(this);
        _characterPoolSettings.Context = _resource.LoadResourcePreloaded<Template>(ResourceMap.Cat_Prefab);
        _characterPoolSettings.Root = Node;
        Pool = PoolsUtility.CreateDefaultStudentPool(_characterPoolSettings, PoolName);
    }

    protected override void OnUpdate() => Character.TickAll(AliveStudents);

    protected override void OnDestroy()
    {
        // The pool is still null if OnCreate never got as far as building it, and then there is
        // nothing to destroy.
        if (Pool is not null)
            PoolsUtility.DestroyPool(PoolName);
    }
}
