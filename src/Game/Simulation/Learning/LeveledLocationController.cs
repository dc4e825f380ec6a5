/*
 * Runs a room whose places, income levels, speed levels and bonuses are bought step by step. The
 * purchase methods check the step, have the Registry change the saved state, and then take the
 * money. The room does not refresh itself there: the Registry raises an event, and the handlers at
 * the end of the class update places, durations, grade and bonuses from it. Grade, reward and
 * duration are computed from SpecificState, the definition, the stats and the active promotion
 * whenever they are asked for. A subclass supplies the state, queue and registry, and calls
 * StartFollowingState once its places exist.
 */
using Game.Progression.Wallet;
using Game.Simulation.Economy;
using Game.Simulation.Locations;
using Game.Simulation.Processing;
using Game.Simulation.Purchases;

namespace Game.Simulation.Learning;

/// <summary>What learning rooms and exam rooms share: levels and grades, bought places, speed levels and bonuses.</summary>
public abstract class LeveledLocationController : LocationController, ILearningLocation
{
    protected LeveledLocationController(string locationId, LearningLocationDef def)
        : base(locationId, def)
    {
        LearningDef = def;
        // A bonus is known by its position in the definition. PurchaseBonus, the saved list of
        // bought bonuses and HandleBonusPurchased use the same index, so reordering the
        // definitions would reassign bonuses already bought.
        LeveledModifiers = [.. def.Bonuses.Select((bonus, index) => new BonusController(bonus, index, locationId))];
    }

    public LearningLocationDef LearningDef { get; }
    public List<BonusController> LeveledModifiers { get; }

    public abstract LearningLocationState SpecificState { get; }
    public abstract QueueController Queue { get; }
    public abstract LeveledLocationsRegistry Registry { get; }

    public override LocationState State => SpecificState;
    public override bool ChangesGrade => true;

    public int LevelIndex => SpecificState.LevelIndex;
    public int MaxLearningAttempts => LearningDef.MaxLearningAttempts;

    /// <summary>Every place the room (for an exam: one stage) can have, bought or not.</summary>
    public int SlotsAmount => LearningDef.Slots.Count;

    public int GradeIndex => CalculateGradeIndex();
    /// <summary>
    /// Counts the grades up to the current one that change the look, less one. With flags true,
    /// false, true, grade 1 gives look 0 and grade 2 gives look 1; with no flag set so far the
    /// result is -1.
    /// </summary>
    public int SlotVisualGradeIndex => GradeLadder.LookAt(LearningDef.Grades, GradeIndex, grade => grade.SlotGradeUp);
    public int LocationVisualGradeIndex =>
        GradeLadder.LookAt(LearningDef.Grades, GradeIndex, grade => grade.LocationGradeUp);

    /// <summary>
    /// Picks the last grade whose MinLevel is reached. With minimum levels 1, 10 and 25, level 12
    /// gives index 1; a level below the first minimum still gives 0.
    /// </summary>
    public int CalculateGradeIndex() =>
        GradeLadder.IndexAt(LearningDef.Grades, SpecificState.LevelNumber, grade => grade.MinLevel);

    public int GetNextGradeIndex() => GetNextGradeIndex(GradeIndex);

    public int GetNextGradeIndex(int gradeIndex) => Math.Min(gradeIndex + 1, LearningDef.Grades.Count - 1);

    /// <summary>The chance that one try fails.</summary>
    public abstract float GetDifficultyRatio();

    /// <summary>
    /// A higher speed stat divides the time and the promotion multiplies it: 60 seconds at speed 2
    /// with a multiplier of 0.5 come to 15 seconds.
    /// </summary>
    public override TimeSpan GetProcessingDuration() =>
        ToDuration(
            LearningDef.LearningDuration[SpecificState.LearningDurationIndex].DurationSec
                / ProcessSpeedIncreaseStat.Current
                * _promotionController.StudentProcessingTimeMultiplier
        );

    /// <summary>
    /// Multiplies the rounds per minute by the places and by the chance that at least one attempt
    /// succeeds. With 30 seconds, 4 places, a failure chance of 0.5 and 2 attempts, that is 2 * 4 *
    /// (1 - 0.25) = 6 students per minute.
    /// </summary>
    public override float GetBandwidthPerMinute(bool applyPromotionMultiplier) =>
        SecondsPerMinute
        / (float)GetProcessingDuration().TotalSeconds
        * SlotsAmount
        * (1f - MathF.Pow(GetDifficultyRatio(), MaxLearningAttempts));

    public override GameInteger GetSuccessfulProcessReward() => GetRewardAt(LevelIndex);

    public GameInteger GetNextLevelReward() => GetRewardAt(Math.Min(LevelIndex + 1, LearningDef.Levels.Count - 1));

    /// <summary>How much the reward jumps on the level that opens the next grade.</summary>
    public GameInteger GetNextGradeReward()
    {
        // MinLevel counts from one while Levels is indexed from zero: a minimum of 10 compares
        // Levels[9] with Levels[8]. An index below 1 has no level before it to compare with, hence
        // the zero.
        var index = LearningDef.Grades[GetNextGradeIndex()].MinLevel - 1;
        return index < 1
            ? GameInteger.Zero
            : (LearningDef.Levels[index].RewardAmount - LearningDef.Levels[index - 1].RewardAmount)
                * _incomeController.GetMultiplier();
    }

    public override GameInteger CalculatePrestigeGain() =>
        CalculatePrestigeGain(LevelIndex, SpecificState.SlotsCount, SpecificState.LearningDurationIndex);

    /// <param name="levelsCount">The levels bought beyond the first.</param>
    public GameInteger CalculatePrestigeGain(int levelsCount, int slotCount, int processDurationLevelIndex) =>
        FloorPrestige.OfLeveled(LearningDef, IsObtained, levelsCount, slotCount, processDurationLevelIndex);

    /// <summary>
    /// The number of places already bought is also the index of the next step: with 2 bought, step
    /// 2 is paid for. The count is read again for tracking after the purchase has raised it.
    /// </summary>
    public void PurchaseNewSlot()
    {
        if (SpecificState.SlotsCount >= SlotsAmount)
            throw new InvalidOperationException("Out of range!");

        const string item = PlacementConstants.ItemAddSlot;
        var prestigeGain = Purchase(LearningDef.Slots, SpecificState.SlotsCount, Registry.AddSlot, item);
        TrackStep(item, SpecificState.SlotsCount, prestigeGain);
    }

    public void PurchaseBonus(int bonusIndex)
    {
        var price = LearningDef.Bonuses[bonusIndex].Price;
        if (!_inventoryController.Has(price))
            throw new InvalidOperationException("Not enough money!");
        if (SpecificState.PurchasedBonusIndexes.Contains(bonusIndex))
            throw new InvalidOperationException("Bonus is already purchased!");

        // Both checks must stay ahead of this call, as it changes the saved list and notifies
        // listeners before the price is spent. Bonuses do not go through Purchase, since they have
        // no step list and their registry call does not recalculate prestige.
        Registry.AddBonus(Id, bonusIndex);
        var item = $"{Id}_{PlacementConstants.ItemPurchaseBonus}";
        _inventoryController.Spend(price, new(PlacementConstants.PlacementLocationBonusDialog, item));
    }

    public void PurchaseUpgrade()
    {
        const string item = PlacementConstants.ItemUpgradeIncome;
        // The grade follows from the level, so it has to be read before the purchase. Level steps
        // are tracked when they open a new grade, not on each level.
        var gradeBefore = GradeIndex;
        var prestigeGain = Purchase(LearningDef.Levels, LevelIndex + 1, Registry.UpgradeLocation, item);
        if (GradeIndex != gradeBefore)
            TrackStep(item, SpecificState.LevelNumber, prestigeGain);
    }

    public void UpgradeRoomLearningDuration()
    {
        const string item = PlacementConstants.ItemUpgradeSpeed;
        var next = SpecificState.LearningDurationIndex + 1;
        var prestigeGain = Purchase(LearningDef.LearningDuration, next, Registry.UpgradeProcessingDuration, item);
        // The index starts at zero and the tracked number at one, so going from index 0 to 1 is
        // reported as 2.
        TrackStep(item, next + 1, prestigeGain);
    }

    /// <summary>Ends the construction; called once the places exist.</summary>
    protected void StartFollowingState()
    {
        RefreshBoughtSlots();
        RefreshGrade();
        RefreshDurations();
        // The stat and the promotion controller are subscribed to directly, so OnDisposing must
        // remove these two handlers; a new direct subscription here needs its counterpart there.
        ProcessSpeedIncreaseStat.CurrentChanged += RefreshDurations;
        _promotionController.OnPromotionChanged += HandlePromotionChanged;
        _subscribeAggregator.ListenGameEvent(Registry.OnSlotPurchased, HandleSlotPurchased);
        _subscribeAggregator.ListenGameEvent(Registry.OnLocationUpgraded, HandleUpgraded);
        _subscribeAggregator.ListenGameEvent(Registry.OnLocationProcessingDurationChanged, HandleDurationChanged);
        _subscribeAggregator.ListenGameEvent(Registry.OnLocationBonusPurchased, HandleBonusPurchased);
    }

    /// <summary>
    /// With a difficulty of 0.25 a draw below 0.75 succeeds, and a draw of exactly 0.75 fails.
    /// </summary>
    protected bool GetProcessSucceed() => Rng.Value < 1f - GetDifficultyRatio();

    protected abstract void RefreshBoughtSlots();

    protected abstract void RefreshInteractions();

    protected abstract void SetProcessDuration(float seconds);

    protected override void OnDisposing()
    {
        ProcessSpeedIncreaseStat.CurrentChanged -= RefreshDurations;
        _promotionController.OnPromotionChanged -= HandlePromotionChanged;
    }

    /// <returns>The prestige gained.</returns>
    private GameInteger Purchase(IReadOnlyList<IPurchaseStepDef> steps, int index, Action<string> apply, string item)
    {
        // An index equal to the count means that the last step is already bought.
        if (index >= steps.Count)
            throw new InvalidOperationException($"Out of range! {index}/{steps.Count}");
        if (steps[index].FindObstacle(_prestigeController, _inventoryController) is { } obstacle)
            throw new InvalidOperationException(obstacle);

        // The registry call recalculates the total prestige, so the gain is the difference between
        // the values around it. Nothing is rolled back later, which is why the range and obstacle
        // checks come before it.
        var prestigeBefore = _prestigeController.FloorPrestige;
        apply(Id);
        var spend = new CurrencySpendEventData(PlacementConstants.PlacementLocationDialog, $"{Id}_{item}");
        _inventoryController.Spend(CurrencyIds.Soft, steps[index].Price.Amount, spend);
        return _prestigeController.FloorPrestige - prestigeBefore;
    }

    private GameInteger GetRewardAt(int levelIndex) =>
        LearningDef.Levels[levelIndex].RewardAmount * IncomeIncreaseStat.Current * _incomeController.GetMultiplier();

    private void TrackStep(string item, int number, GameInteger prestigeGain) =>
        _analyticsController.TrackLevelStep(Id, item, $"{number}", prestigeGain);

    private void RefreshGrade()
    {
        RefreshInteractions();
        foreach (var bonus in LeveledModifiers)
            bonus.SetReachedGrade(GradeIndex);
    }

    private void RefreshDurations() => SetProcessDuration((float)GetProcessingDuration().TotalSeconds);

    private void HandlePromotionChanged(bool isActive) => RefreshDurations();

    private void HandleSlotPurchased(string locationId, int slotIndex)
    {
        // The registry serves several rooms and its events reach all their controllers, so each
        // handler first compares the id.
        if (locationId != Id)
            return;

        // The places are refreshed before the queue is fed, so that the new place already counts
        // as bought. The event carries the count from before the purchase, which is the index of
        // the new place.
        RefreshBoughtSlots();
        Queue.Feed(Slots[slotIndex]);
    }

    private void HandleUpgraded(string locationId, int levelIndex, int gradeIndex)
    {
        if (locationId == Id)
            RefreshGrade();
    }

    private void HandleDurationChanged(string locationId, int durationIndex)
    {
        if (locationId == Id)
            RefreshDurations();
    }

    private void HandleBonusPurchased(string locationId, int bonusIndex)
    {
        // An index outside the bonus list is ignored instead of throwing.
        if (locationId == Id)
            LeveledModifiers.ElementAtOrDefault(bonusIndex)?.SetUnlocked();
    }
}
