/*
 * Turns points into levels and keeps track of which level rewards, common and premium, have been
 * collected. Levels beyond the end of the reward table each earn the same cycle reward, tracked by
 * a count instead of a list. Rewards are granted through RewardsController after being marked as
 * collected, so that both land in one save. Restart moves the finished season into PreviousState,
 * and methods that take a state argument work on either season. Initialize must run first to give
 * the level purchase its price.
 */
using Definitions.SeasonPass.Levels;
using Game.Progression.Rewards;
using Game.Simulation.Core;
using Game.Simulation.Purchases;

namespace Game.Progression.SeasonPass;

/// <summary>The season's points, levels and rewards, and what is left to collect of the season before.</summary>
public sealed class SeasonLevels : GameDomainController
{
    [Inject]
    private readonly RewardsController _rewards = null!;

    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    public GameEvent PremiumObtained { get; } = new();
    public GameEvent LevelChanged { get; } = new();
    public GameEvent PointsChanged { get; } = new();
    public GameEvent RewardCollected { get; } = new();

    /// <summary>
    /// Buying is always allowed here; a purchase runs ObtainOneLevel. The price is filled in by
    /// SetLevelPrice.
    /// </summary>
    public PriceDefBuyProcessor BuyOneLevelProcessor => field ??= new(() => true, ObtainOneLevel);

    public SeasonLevelsDef Def => Defs.SeasonPass.Levels;
    public SeasonPassLevelsState State => UserState.SeasonPass.Levels;

    public SeasonPassLevelsState? PreviousState
    {
        get => UserState.SeasonPass.PreviousLevels;
        set => UserState.SeasonPass.PreviousLevels = value;
    }

    public int LevelIndex
    {
        get => State.LevelIndex;
        set => State.LevelIndex = value;
    }

    public int Points
    {
        get => State.Points;
        set => State.Points = value;
    }

    public bool HasPremium => State.HasPremium;
    public int CollectedCycleRewardsAmount => State.CollectedCycleRewardsAmount;
    public int NotCollectedCycleRewardsAmount => CountNotCollectedCycleRewards(State);
    /// <summary>
    /// LevelIndex starts at 0, so with 30 levels the last one is 29. Points still raise the index
    /// beyond it, and those levels earn cycle rewards.
    /// </summary>
    public bool IsMaxLevel => LevelIndex >= MaxLevelNumber - 1;
    public int MaxLevelNumber => Def.Levels.Count;
    public bool HasPreviousSeasonState => PreviousState is not null;

    /// <summary>
    /// The saved price keeps the raises from earlier purchases, while the initial price is the
    /// lower limit.
    /// </summary>
    public void Initialize() => SetLevelPrice(GameInteger.Max(State.CurrentAddLevelPrice, Def.AddLevelInitialPrice));

    public void Restart()
    {
        // The copy must be taken before the reset and must have its own lists, as those of State
        // are cleared below. It replaces any earlier previous season, along with whatever that one
        // still owed.
        PreviousState = State.Copy();
        PreviousState.Status = SeasonPassLevelsStatus.Ended;
        (LevelIndex, Points, State.HasPremium, State.CollectedCycleRewardsAmount) = (0, 0, false, 0);
        State.LevelsWithCollectedRewards.Clear();
        State.LevelsWithCollectedPremiumRewards.Clear();
        SetLevelPrice(Def.AddLevelInitialPrice);
        // This call saves the state, so it comes after the reset is complete.
        SetShouldShowNewSeasonDialog(true);
        TrackProgress();
    }

    public void AddPoints(int amount)
    {
        var (total, levelBefore) = (Points + amount, LevelIndex);
        // Only the remainder stays as points. With 100 points per level, 80 points and 250 more
        // make 330: three levels and 30 points left. PointsPerLevel must be above zero, or the
        // loop would not end.
        for (; total >= Def.PointsPerLevel; total -= Def.PointsPerLevel)
        {
            LevelIndex++;
            TrackProgress();
        }

        Points = total;
        // Raised once however many levels were gained, and only after both level and points are
        // stored, so handlers see matching values. Analytics gets one call per level.
        if (LevelIndex != levelBefore)
            LevelChanged.Invoke();
        PointsChanged.Invoke();
    }

    public void AddLevels(int amount) => AddPoints(amount * Def.PointsPerLevel);

    public void ObtainOneLevel()
    {
        AddLevels(1);
        // Each bought level makes the next one dearer, until Restart brings back the initial
        // price.
        SetLevelPrice(State.CurrentAddLevelPrice + Def.AddLevelPriceRaise);
    }

    public void ObtainPremium()
    {
        State.HasPremium = true;
        PremiumObtained.Invoke();
    }

    public bool IsRewardCollected(SeasonPassLevelsState state, int levelIndex, bool forPremium) =>
        Collected(state, forPremium).Contains(levelIndex);

    public RewardDef GetRewardForLevel(int levelIndex, bool forPremium) =>
        forPremium ? Def.Levels[levelIndex].PremiumReward : Def.Levels[levelIndex].CommonReward;

    public void CollectRewardForLevel(SeasonPassLevelsState state, int levelIndex, bool forPremium, string placement)
    {
        if (forPremium && !state.HasPremium)
            throw new InvalidOperationException("Unable to collect premium reward without premium!");
        if (state.LevelIndex < levelIndex)
            throw new InvalidOperationException("Level index is greater than current level!");
        if (IsRewardCollected(state, levelIndex, forPremium))
            throw new InvalidOperationException("Reward for given level is already collected");

        // Looked up before the mark is set, so an index outside the table throws and leaves
        // nothing marked.
        var reward = GetRewardForLevel(levelIndex, forPremium);
        Collected(state, forPremium).Add(levelIndex);
        Grant(reward, placement);
    }

    public void CollectCycleReward(string placement) => CollectCycleReward(State, placement);

    public bool HasNotCollectedRewards() => HasNotCollectedRewards(State);

    public bool HasNotCollectedRewards(SeasonPassLevelsState state) =>
        HasNotCollectedCommonRewards(state)
        || HasNotCollectedPremiumRewards(state)
        || HasNotCollectedCycleRewards(state);

    /// <summary>
    /// Comparing counts is enough only while the list holds each level once, which the check in
    /// CollectRewardForLevel ensures.
    /// </summary>
    public bool HasNotCollectedCommonRewards(SeasonPassLevelsState state) =>
        state.LevelsWithCollectedRewards.Count < CountReachedLevels(state);

    public bool HasNotCollectedPremiumRewards(SeasonPassLevelsState state) =>
        state.HasPremium && state.LevelsWithCollectedPremiumRewards.Count < CountReachedLevels(state);

    public bool HasNotCollectedCycleRewards(SeasonPassLevelsState state) => CountNotCollectedCycleRewards(state) > 0;

    public bool HasNotCollectedPossiblePremiumRewards(SeasonPassLevelsState state) =>
        state.LevelsWithCollectedPremiumRewards.Count < state.LevelIndex + 1;

    /// <summary>
    /// Gives 0 when the search finds nothing, the same answer as when level 0 itself is owed.
    /// </summary>
    public int GetFirstNotCollectedRewardLevelIndex() =>
        Enumerable
            .Range(0, LevelIndex + 1)
            .FirstOrDefault(i =>
                !IsRewardCollected(State, i, false) || (HasPremium && !IsRewardCollected(State, i, true))
            );

    /// <summary>What a season still owes: level by level with the premium reward first, then the cycle rewards.</summary>
    public IEnumerable<RewardDef> GetNotCollectedRewards(SeasonPassLevelsState state, bool withPremium) =>
        NotCollectedPlaces(state, withPremium)
            .Select(place => GetRewardForLevel(place.LevelIndex, place.IsPremium))
            .Concat(Enumerable.Repeat(Def.CycleReward, CountNotCollectedCycleRewards(state)));

    /// <summary>Sums rewards into a summary, in the order in which it is shown.</summary>
    public List<AggregatedReward> Aggregate(IEnumerable<RewardDef> rewardDefs)
    {
        var rewards = new Dictionary<string, AggregatedReward>();
        foreach (var rewardDef in rewardDefs)
            FillAggregatedRewards(rewards, rewardDef);
        return [.. rewards.Values.OrderByDescending(reward => reward.Priority)];
    }

    public void FillAggregatedRewards(Dictionary<string, AggregatedReward> rewards, RewardDef rewardDef)
    {
        // The key is the currency or box id, so equal ids merge into one line. Hard currency sorts
        // first; other currencies get -1 and so come after boxes with a priority of 0 or more.
        var (key, volume, priority) = rewardDef switch
        {
            CurrencyRewardDef { CurrencyId: var id } currency => (
                id,
                currency.Amount,
                id == CurrencyIds.Hard ? int.MaxValue : -1
            ),
            LootBoxRewardDef { LootBoxId: var id } => (id, GameInteger.One, Defs.LootBoxes.Map[id].Priority),
            _ => throw NotASeasonReward(),
        };
        // The first definition stands for the whole line, so read the total from Volume and not
        // from its own amount: rewards of 50 and 100 make a line of 150.
        rewards.TryAdd(key, new AggregatedReward(rewardDef, priority));
        rewards[key].Volume += volume;
    }

    /// <summary>Grants the currencies one by one, then opens all the summary's loot boxes together.</summary>
    /// <returns>The ids of the boxes opened.</returns>
    public List<string> CollectUnlockedAggregatedRewards(
        SeasonPassLevelsState levelsState,
        IEnumerable<AggregatedReward> unlockedSortedRewards,
        string placement
    )
    {
        var boxPlaces = new List<(int LevelIndex, bool IsPremium)>();
        // The list is fixed up front, because the query reads the same collected lists that the
        // loop changes.
        foreach (var place in NotCollectedPlaces(levelsState, levelsState.HasPremium).ToList())
        {
            if (IsLootBox(GetRewardForLevel(place.LevelIndex, place.IsPremium)))
                boxPlaces.Add(place);
            else
                CollectRewardForLevel(levelsState, place.LevelIndex, place.IsPremium, placement);
        }

        // Each pass raises the collected count, so the loop ends. A cycle reward that is a loot
        // box is left to the summary below.
        while (HasNotCollectedCycleRewards(levelsState) && !IsLootBox(Def.CycleReward))
            CollectCycleReward(levelsState, PlacementConstants.PlacementSeasonPassEndWithRewardsDialog);

        // The boxes opened come from the summary, while the marks come from levelsState, so the
        // caller must build the summary from the same state and premium setting. A line with
        // volume 3 yields its box id three times.
        var boxIds = unlockedSortedRewards
            .SelectMany(reward =>
                reward.Def is LootBoxRewardDef box ? Enumerable.Repeat(box.LootBoxId, reward.Volume.ToIntUnsafe()) : []
            )
            .ToList();
        if (boxIds.Count == 0)
            return boxIds;
        // Marked only now, just before the grant, so that the marks and the boxes are saved
        // together.
        boxPlaces.ForEach(place => Collected(levelsState, place.IsPremium).Add(place.LevelIndex));
        Grant(new LootBoxPackRewardDef { LootBoxesIds = boxIds }, placement);
        return boxIds;
    }

    /// <summary>
    /// Needs a previous season. With premium already owned it goes straight to LastChanceShowed.
    /// Setting the cycle count to the number reached closes whatever cycle rewards were still open.
    /// </summary>
    public void SetPreviousCommonRewardsCollected()
    {
        var previous = PreviousState!;
        previous.Status = previous.HasPremium
            ? SeasonPassLevelsStatus.LastChanceShowed
            : SeasonPassLevelsStatus.CommonRewardsCollected;
        previous.CollectedCycleRewardsAmount = CountReachedCycleLevels(previous);
        _stateHolder.SaveState();
    }

    public void SetLastChanceShowed()
    {
        PreviousState!.Status = SeasonPassLevelsStatus.LastChanceShowed;
        _stateHolder.SaveState();
    }

    public void SetShouldShowNewSeasonDialog(bool show)
    {
        State.ShouldShowNewSeasonDialog = show;
        _stateHolder.SaveState();
    }

    private static List<int> Collected(SeasonPassLevelsState state, bool forPremium) =>
        forPremium ? state.LevelsWithCollectedPremiumRewards : state.LevelsWithCollectedRewards;

    private static bool IsLootBox(RewardDef reward) =>
        reward switch
        {
            LootBoxRewardDef => true,
            CurrencyRewardDef => false,
            _ => throw NotASeasonReward(),
        };

    private static NotImplementedException NotASeasonReward() => new("A season reward is a currency or a loot box.");

    /// <summary>
    /// With 30 levels in the table and a level index of 34, 35 levels are reached: 30 count here
    /// and 5 count as cycle levels.
    /// </summary>
    private int CountReachedLevels(SeasonPassLevelsState state) => Math.Min(state.LevelIndex + 1, MaxLevelNumber);

    private int CountReachedCycleLevels(SeasonPassLevelsState state) =>
        Math.Max(state.LevelIndex + 1 - MaxLevelNumber, 0);

    /// <summary>
    /// Of those 5 cycle levels, 2 already collected leave 3. The lower limit of 0 keeps the count
    /// valid as a repeat count in GetNotCollectedRewards.
    /// </summary>
    private int CountNotCollectedCycleRewards(SeasonPassLevelsState state) =>
        Math.Max(CountReachedCycleLevels(state) - state.CollectedCycleRewardsAmount, 0);

    /// <summary>
    /// Runs lazily, reading the collected lists as it is enumerated. For each level the premium
    /// place comes before the common one.
    /// </summary>
    private IEnumerable<(int LevelIndex, bool IsPremium)> NotCollectedPlaces(
        SeasonPassLevelsState state,
        bool withPremium
    ) =>
        from levelIndex in Enumerable.Range(0, CountReachedLevels(state))
        from isPremium in (bool[])[true, false]
        where (withPremium || !isPremium) && !IsRewardCollected(state, levelIndex, isPremium)
        select (levelIndex, isPremium);

    private void CollectCycleReward(SeasonPassLevelsState state, string placement)
    {
        state.CollectedCycleRewardsAmount++;
        Grant(Def.CycleReward, placement);
    }

    // Callers mark the reward as collected first, so that it is saved with the mark.
    private void Grant(RewardDef reward, string placement)
    {
        _stateHolder.SaveAsOne(() => _rewards.ApplyReward(reward, placement));
        // Raised after the reward is applied, so handlers see its effect.
        RewardCollected.Invoke();
    }

    /// <summary>
    /// Keeps the saved price and the purchase price equal; change the price only through here.
    /// </summary>
    private void SetLevelPrice(GameInteger price)
    {
        State.CurrentAddLevelPrice = price;
        BuyOneLevelProcessor.Price = new() { CurrencyId = CurrencyIds.Hard, Amount = price };
    }

    private void TrackProgress() => _analytics.TrackSeasonPassProgress(_seasonPass.CurrentSeasonIndex, LevelIndex);
}
