/*
 * Joins the four parts of the season pass, scheduler, levels, goals and quests, and passes
 * callers' requests on to them. Initialize has to run first: it injects the parts, which reach one
 * another through this controller, and then starts them in a fixed order. When the scheduler finds
 * that a new season has begun it calls Restart, which restarts goals, levels and quests together.
 * Definitions and saved state are read from their holder services on access, so nothing here keeps
 * a copy of them.
 */
using Game.Simulation.Purchases;

namespace Game.Progression.SeasonPass;

/// <summary>The season pass as the rest of the game sees it: joins its calendar, levels, goals and daily quests.</summary>
public sealed class SeasonPassController : IDisposable
{
    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    /// <summary>
    /// Lets Dispose return at once when Initialize has not run or when Dispose has run already.
    /// </summary>
    private bool _isInitialized;

    public SeasonGoals Goals { get; } = new();
    public SeasonQuests Quests { get; } = new();
    public SeasonLevels Levels { get; } = new();
    public SeasonScheduler Scheduler { get; } = new();

    public SeasonPassDef Def => _definitionsHolder.Defs.SeasonPass;
    public SeasonPassState State => _stateHolder.State.SeasonPass;
    public int LevelIndex => Levels.LevelIndex;
    public int LevelNumber => LevelIndex + 1;
    public int CurrentSeasonIndex => Scheduler.State.CurrentSeasonIndex;
    public bool IsSeasonPassUnlocked => Scheduler.IsSeasonPassUnlocked;
    public PriceDefBuyProcessor BuyOneLevelProcessor => Levels.BuyOneLevelProcessor;
    public PriceDefBuyProcessor ResetRewardReceivedQuestsProcessor => Quests.ResetRewardReceivedQuestsProcessor;
    public bool HasCompletedQuestsOrGoal => Quests.HasCompletedCollectableQuest() || Goals.HasCompletedGoals();

    /// <summary>
    /// A missing PreviousState gives a null status and so false. A true value therefore also
    /// guarantees the non-null state that TryShowSeasonEndDialog needs.
    /// </summary>
    public bool ShouldShowSeasonEndDialog => Levels.PreviousState?.Status == SeasonPassLevelsStatus.Ended;
    public bool ShouldShowLastChanceDialog =>
        Levels.PreviousState?.Status == SeasonPassLevelsStatus.CommonRewardsCollected;
    public bool ShouldShowNewSeasonDialog => Levels.State.ShouldShowNewSeasonDialog && !Levels.HasPremium;

    public void Initialize()
    {
        // The parts are injected before the first of them starts, because Scheduler.Initialize may
        // already reach Quests and LevelIndex through this controller.
        foreach (var part in (object[])[Scheduler, Levels, Goals, Quests])
            DependencyScope.Game.Inject(part);
        _isInitialized = true;
        Scheduler.Initialize();
        Levels.Initialize();
        Goals.Initialize();
        Quests.Initialize();
        if (!IsSeasonPassUnlocked)
            return;
        // Comes after the four parts have started, because InitializeSeasonTimeLimits may find a
        // new season and restart them. While the pass is locked, Scheduler.HandleFeatureUnlock
        // makes these calls later.
        Quests.InitializeQuests();
        Scheduler.InitializeSeasonTimeLimits();
    }

    /// <summary>
    /// CurrentSeasonIndex must have moved on before this call, since Quests.Restart counts its day
    /// from the start of the current season.
    /// </summary>
    public void Restart() =>
        _stateHolder.SaveAsOne(() =>
        {
            Goals.Restart();
            Levels.Restart();
            Quests.Restart();
        });

    public void Dispose()
    {
        if (!_isInitialized)
            return;
        _isInitialized = false;
        Goals.Dispose();
        Quests.Dispose();
        Scheduler.Dispose();
    }

    public void CollectRewardForLevel(int levelIndex, bool isPremium, string placement) =>
        CollectRewardForLevel(Levels.State, levelIndex, isPremium, placement);

    public void CollectRewardForLevel(SeasonPassLevelsState state, int levelIndex, bool isPremium, string placement) =>
        Levels.CollectRewardForLevel(state, levelIndex, isPremium, placement);

    public bool IsRewardCollected(int levelIndex, bool isPremium) =>
        IsRewardCollected(Levels.State, levelIndex, isPremium);

    public bool IsRewardCollected(SeasonPassLevelsState state, int levelIndex, bool isPremium) =>
        Levels.IsRewardCollected(state, levelIndex, isPremium);

    public void TryShowSeasonEndDialog()
    {
        if (Levels.HasNotCollectedRewards(Levels.PreviousState!))
            _viewBuilder.ShowSeasonPassEndWithRewards();
        else
            _viewBuilder.ShowSeasonPassEnd();
    }

    /// <summary>
    /// When no premium reward is left to win, no dialog opens and the last chance is only marked as
    /// shown. PreviousState must not be null, which ShouldShowLastChanceDialog ensures.
    /// </summary>
    public void TryShowLastChanceDialog()
    {
        if (Levels.HasNotCollectedPossiblePremiumRewards(Levels.PreviousState!))
            _viewBuilder.ShowSeasonPassLastChance();
        else
            Levels.SetLastChanceShowed();
    }
}
