/*
 * Runs an exam as a chain of SlotsGroup stages, each with its own places and queue. Students enter
 * at the first group; when a stage ends, HandleStageEnded passes them to the next one or, after a
 * failure or the last stage, reports the result to the student. The inherited Slots list holds the
 * slots of all stages, while Queue exposes only the first stage's queue. Bought places apply to
 * every stage alike, so one purchase widens the whole chain.
 */
using Game.Simulation.Learning;
using Game.Simulation.Processing;
using Game.World.Students;

namespace Game.Simulation.Exams;

/// <summary>A chain of stages that a student passes in order; only the last can be failed.</summary>
public sealed class ExamLocationController : LeveledLocationController
{
    private const float FirstOfThreeStagesShare = 0.4f;
    private const float LaterStageShare = 0.3f;

    public ExamLocationController(string locationId, ExamLocationDef specificDef)
        : base(locationId, specificDef)
    {
        // Set before the groups are built, because CreateStage reads the slots, queue and
        // interactions from it.
        SpecificDef = specificDef;
        SpecificState = _floorService.State.Locations.ExamLocations[locationId];
        Groups = [.. Enumerable.Range(0, specificDef.GroupsAmount).Select(CreateStage)];
        Slots.AddRange(Groups.SelectMany(group => group.Slots));
        // Comes last, once the groups and slots that the refresh overrides work on exist.
        StartFollowingState();
    }

    public ExamLocationDef SpecificDef { get; }
    public List<SlotsGroup> Groups { get; }

    public override LearningLocationState SpecificState { get; }
    public override QueueController Queue => Groups[0].Queue;
    public override LeveledLocationsRegistry Registry => _locationsController.Exam;

    // Left to right, unlike a class room: the last bit of the ratio can differ between the two forms.
    public override float GetDifficultyRatio() =>
        MathF.Max(SpecificDef.ExamDifficultyPercent / 100f - SuccessRateIncreaseStat.Current + 1f, 0f);

    /// <summary>
    /// A stage before the last succeeds without a roll; the last one uses the inherited check. A
    /// group from another room throws.
    /// </summary>
    public bool GetProcessSucceed(SlotsGroup group) =>
        Groups.Contains(group)
            ? group != Groups[^1] || GetProcessSucceed()
            : throw new ArgumentException("Group is not a part of controller's Groups");

    /// <summary>
    /// Counts the students now waiting and not the queues' limits, so the value moves as they come
    /// and go.
    /// </summary>
    public override int GetCapacity() => Groups.Sum(group => group.BoughtSlots + group.Queue.CurrentLength);

    public override bool CanAssignStudent(Student student) => Groups[0].CanAssignStudent(student);

    public override void AssignStudent(Student student) => Groups[0].AssignStudent(student);

    protected override void RefreshBoughtSlots() =>
        Groups.ForEach(group => group.SetSlotsAvailable(SpecificState.SlotsCount));

    protected override void RefreshInteractions()
    {
        foreach (var (stage, group) in Groups.Index())
            group.Slots.ForEach(slot => slot.SetStudentInteraction(InteractionOf(stage)));
    }

    protected override void SetProcessDuration(float seconds)
    {
        // With three stages, 60 seconds split into 24, 18 and 18. A single stage takes all 60.
        Groups[0].SetProcessDuration(Groups.Count == 3 ? FirstOfThreeStagesShare * seconds : seconds);
        foreach (var group in Groups.Skip(1))
            group.SetProcessDuration(LaterStageShare * seconds);
    }

    private StudentInteractionDef InteractionOf(int stage) =>
        GetInteraction(SpecificDef.SlotGroupsByGrades[GradeIndex].SlotsGroup[stage].StudentInteraction);

    private SlotsGroup CreateStage(int stage)
    {
        var slots = SpecificDef.Slots.Select(_ => new Slot(
            () => GetProcessSucceed(Groups[stage]),
            MaxLearningAttempts,
            InteractionOf(stage),
            isObtained: false,
            Def.ShouldPlayStudentWarpVfx
        ));
        return new SlotsGroup(SpecificDef.Queue, slots)
        {
            StudentProcessingEnded = (student, succeeded) => HandleStageEnded(stage, student, succeeded),
        };
    }

    /// <summary>
    /// With three stages, success in stage 0 or 1 moves the student on, and stage 2 ends the exam
    /// either way.
    /// </summary>
    private void HandleStageEnded(int stage, Student student, bool succeeded)
    {
        if (!succeeded || stage == Groups.Count - 1)
        {
            student.OnProcessingEnded(succeeded);
            return;
        }

        // A student in the middle of an exam has nowhere else to go, so a full queue takes it all the same.
        var next = Groups[stage + 1];
        if (!next.TryAssignStudent(student))
            next.Queue.Enqueue(student);
    }
}
