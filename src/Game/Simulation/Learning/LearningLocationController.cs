/*
 * Runs lessons in a row of slots fed by one queue. Admission goes through Queue, which hands
 * students to free slots, and each finished student comes back through Release, which reports the
 * result and rewards the manager. The constructor builds the queue before the slots, since
 * InitSlots registers every slot with it, and follows the saved state last. The refresh overrides
 * then carry bought places, grade interactions and durations over to the slots.
 */
using Game.Progression.Managers;
using Game.Simulation.Processing;
using Game.Simulation.Purchases;
using Game.Simulation.Staffing;
using Game.World.Students;

namespace Game.Simulation.Learning;

/// <summary>A class room: timed lessons that can fail and be repeated, under one manager.</summary>
public sealed class LearningLocationController : LeveledLocationController
{
    [Inject]
    private readonly ManagersController _managersController = null!;

    public LearningLocationController(string locationId, LearningLocationDef def)
        : base(locationId, def)
    {
        SpecificState = _floorService.State.Locations.LearningLocations[locationId];
        Queue = new QueueController(def.Queue);
        InitSlots();

        ManagerSlot = new ManagerLearningSlotController(
            locationId,
            def.ManagerSlot?.RequiredSpecialization ?? SpecializationType.All
        );
        ManagerSlot.FollowAssignments(_managersController, _floorService, _subscribeAggregator);
        StartFollowingState();
    }

    public IManagerSlotController ManagerSlot { get; }

    public override LearningLocationState SpecificState { get; }
    public override QueueController Queue { get; }
    public override LeveledLocationsRegistry Registry => _locationsController.Learning;

    /// <summary>
    /// The share of difficulty left after the success stat, where 1 is neutral: 40 percent with a
    /// stat of 1.1 gives 0.4 - 0.1 = 0.3. It does not go below 0.
    /// </summary>
    public override float GetDifficultyRatio() =>
        MathF.Max(
            LearningDef.Grades[GradeIndex].LearningDifficultyPercent / 100f - (SuccessRateIncreaseStat.Current - 1f),
            0f
        );

    private StudentInteractionDef Interaction => GetInteraction(LearningDef.Grades[GradeIndex].StudentInteraction);

    /// <summary>
    /// Uses the queue's limit, not its present length, so waiting students do not change it.
    /// </summary>
    public override int GetCapacity() => SlotsAmount + Queue.MaxLength;

    /// <summary>
    /// Reckons the gain at the last level and the last duration, with all places counted.
    /// </summary>
    public override GameInteger CalculateMaxPrestigeGain() =>
        CalculatePrestigeGain(LearningDef.Levels.Count - 1, SlotsAmount, LearningDef.LearningDuration.Count - 1);

    /// <summary>The prestige of the levels within a grade; of the last grade only its first level counts.</summary>
    public GameInteger CalculateGradePrestigeGain(int gradeIndex)
    {
        if (!IsObtained)
            return GameInteger.Zero;

        var firstLevel = LearningDef.Grades[gradeIndex].MinLevel;
        // MinLevel counts from 1. If this grade starts at level 1 and the next at 5, levels 1 to 4
        // are summed; a difference of 0 is raised to 1.
        var levels = Math.Max(LearningDef.Grades[GetNextGradeIndex(gradeIndex)].MinLevel - firstLevel, 1);
        return LearningDef.Levels.Skip(firstLevel - 1).PrestigeOfFirst(levels);
    }

    public override bool CanAssignStudent(Student student) => Queue.CanAdmit(Slots);

    public override void AssignStudent(Student student) => Queue.Admit(student, Slots);

    public bool CanAssignManager(string managerId) => ManagerSlot.CanAssignManager(_managersController.Map[managerId]);

    public void AssignManager(Manager manager) => ManagerSlot.SetManager(manager);

    protected override void RefreshBoughtSlots()
    {
        // Places open in list order: a saved count of 3 opens indexes 0 to 2.
        for (var i = 0; i < Slots.Count; i++)
            Slots[i].IsObtained = i < SpecificState.SlotsCount;
    }

    protected override void RefreshInteractions() => Slots.ForEach(slot => slot.SetStudentInteraction(Interaction));

    protected override void SetProcessDuration(float seconds) =>
        Slots.ForEach(slot => slot.SetCurrentProcessDuration(seconds));

    /// <summary>
    /// Creates a slot for every place, bought or not, all closed at first; RefreshBoughtSlots opens
    /// the bought ones.
    /// </summary>
    private void InitSlots()
    {
        for (var i = 0; i < SlotsAmount; i++)
        {
            var slot = new Slot(
                GetProcessSucceed,
                MaxLearningAttempts,
                Interaction,
                isObtained: false,
                Def.ShouldPlayStudentWarpVfx
            );
            Queue.Serve(slot, Release);
            Slots.Add(slot);
        }
    }

    private void Release(Student student, bool succeeded)
    {
        student.OnProcessingEnded(succeeded);
        // Experience is earned only for a success, and a room without a manager skips it.
        if (succeeded)
            ManagerSlot.Manager?.AddExperience(LearningDef.ManagerSuccessExperience);
    }
}
