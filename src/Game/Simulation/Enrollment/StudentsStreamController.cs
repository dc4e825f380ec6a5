/*
 * Spawns students through the view and sends each to the first location of its route. Run adds up
 * frame time and releases a student whenever the interval, derived from level, rating and
 * promotion, has passed. Initialize starts that coroutine, subscribes to rating changes and
 * feature unlocks, and sets AutoSpawn from the feature's present state. Buying a stream level goes
 * through UpgradeLevel, which changes the saved level index that the rate is read from, so the
 * next frame already uses the new rate.
 */
using Game.Progression.Boosters;
using Game.Progression.Reviews;
using Game.Simulation.Core;
using Game.Simulation.Purchases;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.Features;
using Game.World.Students;

namespace Game.Simulation.Enrollment;

/// <summary>Brings new students in at the rate of the stream level, the rating and the promotion.</summary>
public sealed class StudentsStreamController : GameDomainController
{
    [Inject]
    private readonly ReviewsController _reviews = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    [Inject]
    private readonly PromotionController _promotion = null!;

    [Inject]
    private readonly HardTutorialAggregator _tutorialTargets = null!;
    private StudentsStreamView _view = null!;
    /// <summary>
    /// The share by which the rating shortens the time between students; it stays 0 until the
    /// reviews raise their event.
    /// </summary>
    private float _streamTimeModifier;

    public GameEvent<int> OnLevelUpgraded { get; } = new();

    public bool AutoSpawn { get; set; } = true;
    public float AccumulatedTimeBetweenStudents { get; private set; }

    public int LevelIndex => _floorService.State.Students.LevelIndex;
    public StreamLevelDef CurrentLevelDef => Levels[LevelIndex];
    public int CurrentStudentsPerMinute => CurrentLevelDef.StudentsPerMinute;
    /// <summary>
    /// Dividing by the remaining share of time turns shorter gaps into a higher rate: 12 a minute
    /// with a modifier of 0.2 gives 12 / 0.8 = 15.
    /// </summary>
    public float StudentsAmountPerMinuteWithStreamModifier => CurrentStudentsPerMinute / (1f - _streamTimeModifier);

    /// <summary>
    /// Whole students only, with the fraction dropped: level rate 10, promotion 0.5 and modifier
    /// 0.1 give 15 / 0.9 = 16.67, so 16. A result below 1 becomes 0 and stops the stream.
    /// </summary>
    public float RealStudentsAmountPerMinute =>
        MathF.Truncate(
            (1f + _promotion.StudentStreamMultiplier) * CurrentStudentsPerMinute / (1f - _streamTimeModifier)
        );

    /// <summary>
    /// A rate of 0 makes this infinite, which is why Run tests the rate before using it.
    /// </summary>
    public float SecondsBetweenStudentsSpawn => 60f / RealStudentsAmountPerMinute;

    private List<StreamLevelDef> Levels => _floorService.Def.Students.Stream.Levels;
    private string FirstGrade => _floorService.Def.Students.GradesOrder[0];

    public void Initialize()
    {
        _processAggregator.RegisterCoroutine(Run(), 0);
        _view = Stage.Find<StudentsStreamView>()!;
        _reviews.OnStreamTimeModifierChanged += HandleModifierChanged;
        _subscribeAggregator.ListenGameEvent(_unlockFeatureService.OnFeatureUnlocked, HandleFeatureUnlocked);
        AutoSpawn = _unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.StudentsStream);
    }

    public Student SpawnStudent(string grade) => _view.SpawnStudent(grade);

    public void SpawnStudents(int amount)
    {
        for (var i = 0; i < amount; i++)
            SendToFirstRoom(SpawnStudent(FirstGrade));
    }

    /// <summary>
    /// Lines the students up along the pivot's forward direction: with a distance of 2 the third
    /// stands 4 ahead of the pivot. The last one spawned becomes the tutorial target.
    /// </summary>
    public void SpawnTutorialStudents(int count, float distance)
    {
        var pivot = _view.PivotTutorialSpawn;
        for (var i = 0; i < count; i++)
        {
            var student = SpawnStudent(FirstGrade);
            student.Warp(pivot.Position + pivot.Forward * (i * distance));
            // Has to follow the warp, because the point to face is reckoned from the student's new
            // position.
            student.SetFaceTargetImmediately(student.Node.Position + pivot.Forward);
            SendToFirstRoom(student);
            if (i == count - 1)
                _tutorialTargets.Bind(this, student.Node, TutorialElements.TutorialStudentView, forceRebind: true);
        }
    }

    public int GetNextLevelIndex(int currentIndex) => Math.Min(currentIndex + 1, Levels.Count - 1);

    public void PurchaseUpgradeLevel()
    {
        // Read before the upgrade; the callback runs after the recalculation, so the difference
        // there is the prestige gained.
        var prestigeBefore = _prestigeController.FloorPrestige;
        UpgradeLevel(
            (currencyId, amount) =>
            {
                const string item = PlacementConstants.ItemUpgradeStudentsStream;
                _analytics.SendCurrencySpendEvent(
                    currencyId,
                    amount,
                    PlacementConstants.PlacementEnrollmentDialog,
                    item
                );
                _analytics.TrackLevelStep(
                    AnalyticsConstants.LevelSubNameSchool,
                    item,
                    $"{LevelIndex + 1}",
                    _prestigeController.FloorPrestige - prestigeBefore
                );
            }
        );
    }

    /// <summary>
    /// Throws before anything is spent if there is no next level or an obstacle is found. The
    /// callback receives the currency and the price paid.
    /// </summary>
    public void UpgradeLevel(Action<string, GameInteger>? onSuccess)
    {
        var next = LevelIndex + 1;
        if (next >= Levels.Count)
            throw new ArgumentException($"Out of range! {next}/{Levels.Count}");
        if (Levels[next].FindObstacle(_prestigeController, _inventoryController) is { } obstacle)
            throw new ArgumentException(obstacle);

        var amount = Levels[next].Price.Amount;
        _inventoryController.Spend(CurrencyIds.Soft, amount, default);
        // Must precede the recalculation, since the floor's prestige counts the stream levels up
        // to this index.
        _floorService.State.Students.LevelIndex = next;
        OnLevelUpgraded.Invoke(next);
        _prestigeController.RecalculateTotalPrestige();
        onSuccess?.Invoke(CurrencyIds.Soft, amount);
    }

    protected override void OnDisposing() => _reviews.OnStreamTimeModifierChanged -= HandleModifierChanged;

    private IEnumerator Run()
    {
        // A full interval is already behind us, so the first student comes at once.
        AccumulatedTimeBetweenStudents = RealStudentsAmountPerMinute > 0f ? SecondsBetweenStudentsSpawn : 0f;
        while (true)
        {
            // Time is not counted while spawning is off or the rate is 0.
            if (AutoSpawn && RealStudentsAmountPerMinute > 0f)
                SpawnWhenDue();
            yield return null;
        }
    }

    private void SpawnWhenDue()
    {
        AccumulatedTimeBetweenStudents += Time.Delta;
        var interval = SecondsBetweenStudentsSpawn;
        if (AccumulatedTimeBetweenStudents < interval)
            return;

        SpawnStudents(1);
        // Keeps the remainder so that frame length does not slow the stream: 3.2 seconds against
        // an interval of 3 leaves 0.2. One call spawns at most one student.
        AccumulatedTimeBetweenStudents -= interval;
    }

    private void SendToFirstRoom(Student student) =>
        student.MoveToLocation(_routeController.GetNextLocationId(student, ""));

    private void HandleModifierChanged(float modifier) => _streamTimeModifier = modifier;

    /// <summary>
    /// Or-assignment, so that unlocking some other feature does not switch the stream off.
    /// </summary>
    private void HandleFeatureUnlocked(LockedFeatureTags feature) =>
        AutoSpawn |= feature == LockedFeatureTags.StudentsStream;
}
