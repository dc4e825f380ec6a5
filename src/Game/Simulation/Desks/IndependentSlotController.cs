/*
 * Serves students at one desk: a newcomer goes straight to the slot when it can serve and
 * otherwise waits in the queue, and a finished student is released before the next is fed in. The
 * slot holds its own process duration, so changes of level, speed stat or promotion each push a
 * newly calculated one into it. Buying a level runs OnObtained, which raises the level index in
 * the state and then refreshes duration and offer. The owner has to call Tick for time to pass and
 * Dispose to drop the subscriptions.
 */
using Game.Progression.Boosters;
using Game.Simulation.Core;
using Game.Simulation.Economy;
using Game.Simulation.Locations;
using Game.Simulation.Processing;
using Game.Simulation.Purchases;
using Game.Simulation.Stats;
using Game.World.Students;

namespace Game.Simulation.Desks;

/// <summary>A single desk or booth with its own queue, speed levels and grade.</summary>
public class IndependentSlotController : ITick, IDisposable
{
    [Inject]
    private readonly PromotionController _promotion = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    public IndependentSlotController(
        IndependentSlotDef def,
        IndependentSlotState state,
        StudentInteractionDef studentInteraction,
        bool isBought,
        Stat processSpeedIncreaseStat,
        bool shouldPlayStudentWarpVfx,
        string locationId
    )
    {
        // Injection comes first because the promotion controller is needed below, both for the
        // subscription and for the first duration.
        DependencyScope.Game.Inject(this);
        Def = def;
        State = state;
        LocationId = locationId;
        ProcessSpeedIncreaseStat = processSpeedIncreaseStat;
        Queue = new QueueController(def.Queue);
        Slot = new Slot(studentInteraction, isBought, shouldPlayStudentWarpVfx);
        ProcessingSpeedBuyProcessor = new PriceDefBuyProcessor(() => HasNextLevel, OnObtained);

        Slot.ProcessingEnded += HandleProcessEnded;
        ProcessSpeedIncreaseStat.CurrentChanged += UpdateSlotProcessDuration;
        _promotion.OnPromotionChanged += HandlePromotionChanged;
        // Needs the slot, the stat and the buy processor in place, since it writes a duration to
        // the first and an offer to the last.
        ApplyLevel();
    }

    public IndependentSlotDef Def { get; }
    public IndependentSlotState State { get; }
    public string LocationId { get; }
    public QueueController Queue { get; }
    public Slot Slot { get; }
    public Stat ProcessSpeedIncreaseStat { get; }
    public PriceDefBuyProcessor ProcessingSpeedBuyProcessor { get; }

    public int LevelIndex => State.LevelIndex;
    /// <summary>
    /// Grades are defined by one-based levels, hence the + 1: level index 4 is compared with
    /// MinLevel as level 5.
    /// </summary>
    public int GradeIndex => GradeLadder.IndexAt(Def.Grades, LevelIndex + 1, grade => grade.MinLevel);
    public bool HasNextLevel => LevelIndex < Def.Levels.Count - 1;
    /// <summary>
    /// Stays on the last level once it is reached, so the lookup of the next price remains in
    /// range: with 5 levels, index 4 gives 4 again. HasNextLevel is what stops the purchase.
    /// </summary>
    public int NextLevelIndex => Math.Min(LevelIndex + 1, Def.Levels.Count - 1);
    public float CurrentProcessDuration => Slot.CurrentProcessDuration;

    /// <summary>Seconds until a newcomer's turn; far below zero for an idle place.</summary>
    public float CurrentWaitTime => CurrentProcessDuration * Queue.CurrentLength + Slot.ProcessTimeLeft;

    public bool CanTakeStudent => Slot.IsObtained && (Queue.HasFreeSpace || CanServeNow);

    /// <summary>
    /// Admission, direct assignment and feeding from the queue all ask this, so an override that
    /// adds a condition holds for all three.
    /// </summary>
    protected virtual bool CanServeNow => Slot.IsFree;

    public int GetSlotViewGradeIndex() => GradeLadder.LookAt(Def.Grades, GradeIndex, grade => grade.SlotGradeUp);

    public int GetLocationViewGradeIndex() =>
        GradeLadder.LookAt(Def.Grades, GradeIndex, grade => grade.LocationGradeUp);

    /// <summary>
    /// A higher stat shortens the time and the promotion scales the result: 12 seconds with stat
    /// 1.5 and multiplier 0.5 gives 12 / 1.5 * 0.5 = 4.
    /// </summary>
    public float GetCurrentProcessDuration() =>
        Def.Levels[LevelIndex].ProcessingDurationSec
        / ProcessSpeedIncreaseStat.Current
        * _promotion.StudentProcessingTimeMultiplier;

    public GameInteger CalculatePrestigeGain() => FloorPrestige.OfDesk(Def, Slot.IsObtained, State);

    /// <summary>
    /// Check CanTakeStudent first: with the desk unable to serve and the queue full, this throws.
    /// </summary>
    public void AssignStudent(Student student, bool fromQueue)
    {
        if (CanServeNow)
            Slot.AssignStudent(student, fromQueue);
        else if (Queue.HasFreeSpace)
            Queue.Enqueue(student);
        else
            throw new InvalidOperationException("Unable to assign student! Slot is used and queue is full!");
    }

    public void Tick(float deltaTime) => Slot.Tick(deltaTime);

    public void TryProcessStudentFromQueue()
    {
        if (CanServeNow)
            Queue.Feed(Slot);
    }

    /// <summary>
    /// The stat and the promotion controller are handed in from outside and would otherwise go on
    /// calling a discarded desk.
    /// </summary>
    public void Dispose()
    {
        Slot.ProcessingEnded -= HandleProcessEnded;
        ProcessSpeedIncreaseStat.CurrentChanged -= UpdateSlotProcessDuration;
        _promotion.OnPromotionChanged -= HandlePromotionChanged;
    }

    protected virtual void Release(Student student, bool succeeded) => student.OnProcessingEnded(succeeded);

    private void HandleProcessEnded(Student student, bool succeeded)
    {
        Release(student, succeeded);
        TryProcessStudentFromQueue();
    }

    private void ApplyLevel()
    {
        UpdateSlotProcessDuration();
        UpdateProcessorPrice();
    }

    private void UpdateProcessorPrice() => ProcessingSpeedBuyProcessor.Offer(Def.Levels[NextLevelIndex]);

    private void UpdateSlotProcessDuration() => Slot.SetCurrentProcessDuration(GetCurrentProcessDuration());

    private void HandlePromotionChanged(bool isActive) => UpdateSlotProcessDuration();

    private void OnObtained()
    {
        const string item = PlacementConstants.ItemUpgradeSpeed;
        // Read before the index is raised, while NextLevelIndex still points to the level being
        // paid for.
        var level = Def.Levels[NextLevelIndex];
        _analytics.SendCurrencySpendEvent(
            CurrencyIds.Soft,
            level.Price.Amount,
            PlacementConstants.PlacementLocationDialog,
            $"{LocationId}_{item}"
        );

        // A level step is tracked only when the purchase crosses into another grade, so the old
        // grade has to be taken before the increment.
        var gradeBefore = GradeIndex;
        State.LevelIndex++;
        if (GradeIndex != gradeBefore)
            _analytics.TrackLevelStep(
                LocationId,
                $"{item}_{LevelIndex + 1}",
                $"{LevelIndex + 1}",
                level.Prestige.Provided
            );
        ApplyLevel();
    }
}
