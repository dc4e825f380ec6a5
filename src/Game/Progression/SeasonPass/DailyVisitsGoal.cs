/*
 * Counts at most one visit per game day and walks through a list of steps, each with a visit count
 * and a reward. CheckDailyVisitAndReschedule counts a visit when one is due and sets an alarm for
 * the next day, so a session that runs past the day's turn goes on counting. Visits add up over
 * the steps and are not reset by a payout. The status follows from the visits and the last paid
 * step, and ReceiveReward moves on to the next step.
 */
using AppSystems.Localization;
using Game.Progression.Quests;
using Game.Progression.Rewards;
using Game.Simulation.Core;

namespace Game.Progression.SeasonPass;

/// <summary>Counts the days of the season on which the game was open, and pays at each of a list of counts.</summary>
public sealed class DailyVisitsGoal : GameDomainController, IQuest
{
    /// <summary>So that a day which begins a new season is counted for that season alone.</summary>
    private static readonly TimeSpan CheckDelay = TimeSpan.FromSeconds(5);

    [Inject]
    private readonly LocalizationService _localization = null!;

    [Inject]
    private readonly RewardsController _rewards = null!;

    public event Action? StatusChanged;
    public event Action? ProgressChanged;

    public QuestStatus Status { get; private set; }

    /// <summary>
    /// LastRewardReceivedStep is an index, so -1 gives step 0. Once the last step is paid, the
    /// index is held at that step, so the getters still work.
    /// </summary>
    public DailyVisitsGoalStepDef StepDef => Def.Steps[Math.Min(State.LastRewardReceivedStep + 1, Def.Steps.Count - 1)];
    public bool HasNextStep => State.LastRewardReceivedStep + 1 < Def.Steps.Count;
    public bool HasHelpOption => true;
    public bool IsFullFilled => State.VisitsAmount >= StepDef.VisitsAmount;
    public GameInteger LastProgress => State.VisitsAmount;
    public RewardDef Reward => StepDef.Reward;

    private DailyVisitsGoalDef Def => Defs.SeasonPass.Goals.DailyVisits;
    private DailyVisitsGoalState State => UserState.SeasonPass.Goals.DailyVisits;
    /// <summary>
    /// Built on first use, because the process aggregator is there only after Inject has run in
    /// Initialize.
    /// </summary>
    private WallClockAlarm NextDay => field ??= new(_processAggregator);

    public void Initialize()
    {
        Inject();
        CheckDailyVisitAndReschedule();
        UpdateStatus();
    }

    public void Restart()
    {
        UserState.SeasonPass.Goals.DailyVisits = new();
        CheckDailyVisitAndReschedule();
    }

    public void CheckDailyVisitAndReschedule()
    {
        CheckDailyVisit();
        NextDay.Set(CalculateTargetTime() + CheckDelay, CheckDailyVisitAndReschedule);
    }

    public void CheckDailyVisit()
    {
        var now = WallClock.Now;
        // The guard makes repeated calls within a day harmless. Several missed days count as one
        // visit, since only the present day is added.
        if (CalculateTargetTime() > now)
            return;
        State.VisitsAmount++;
        State.LastCountedVisitDate = now;
        ProgressChanged?.Invoke();
        UpdateStatus();
    }

    /// <summary>
    /// The day turns at TimeOfADay on the date after the last visit: with 04:00, a visit on the
    /// 10th at 23:50 makes the next one due on the 11th at 04:00.
    /// </summary>
    public DateTime CalculateTargetTime() =>
        State.LastCountedVisitDate.AddDays(1).Date + Defs.SeasonPass.Scheduler.TimeOfADay;

    public void UpdateStatus() => SetStatus(GetCurrentStatus());

    public void ReceiveReward()
    {
        if (Status != QuestStatus.Completed)
            throw new InvalidOperationException("Quest is not completed - unable to collect reward!");
        _stateHolder.SaveAsOne(() =>
        {
            // The order matters. Reward and the analytics name depend on the last paid step, so
            // the reward is paid and RewardReceived announced before the step advances.
            // UpdateStatus then sets the status of the next step, which may be Completed at once.
            _rewards.ApplyReward(Reward, PlacementConstants.PlacementSeasonPassDialog);
            SetStatus(QuestStatus.RewardReceived);
            State.LastRewardReceivedStep++;
            UpdateStatus();
        });
    }

    public GameInteger GetCurrentProgress() => State.VisitsAmount;

    public GameInteger GetTargetProgress() => StepDef.VisitsAmount;

    public float GetProgressRatio() => (float)State.VisitsAmount / StepDef.VisitsAmount;

    public string GetAnalyticsName() => $"daily_visits_{StepDef.VisitsAmount}";

    public string GetDescription() => _localization.GetLabelFormat(Def.Description, StepDef.VisitsAmount);

    /// <summary>
    /// HasNextStep is tested first, because after the last payout StepDef stays on a fulfilled step
    /// and would read as Completed again.
    /// </summary>
    private QuestStatus GetCurrentStatus() =>
        !HasNextStep ? QuestStatus.RewardReceived
        : IsFullFilled ? QuestStatus.Completed
        : QuestStatus.Started;

    private void SetStatus(QuestStatus status)
    {
        if (Status == status)
            return;
        Status = status;
        StatusChanged?.Invoke();
    }
}
