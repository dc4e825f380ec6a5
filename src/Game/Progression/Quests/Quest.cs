/*
 * Carries a quest from NotStarted through Started and Completed to RewardReceived. StartTracking
 * subscribes the derived kind to its game events, those lead to UpdateProgress, and reaching the
 * target calls Complete; ReceiveReward is a separate, later step. Derived kinds supply the values,
 * the texts and a matching Subscribe and Unsubscribe pair.
 */
using AppSystems.Localization;
using Game.Progression.Rewards;
using Game.Simulation.Locations;

namespace Game.Progression.Quests;

/// <summary>A task that watches the game while it is tracked, completes itself and then waits to be claimed.</summary>
public abstract class Quest : IQuest
{
    [Inject]
    protected readonly LocationsController _locations = null!;

    [Inject]
    protected readonly LocalizationService _localization = null!;

    [Inject]
    protected readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    protected readonly StateHolderService _stateHolder = null!;

    [Inject]
    private readonly RewardsController _rewards = null!;

    /// <summary>
    /// Injection runs here so that derived constructor bodies can use the services. C# runs derived
    /// field initializers before this constructor, so their null! values do not overwrite what is
    /// injected.
    /// </summary>
    protected Quest(QuestDef def, QuestStart start)
    {
        DependencyScope.Game.Inject(this);
        Def = def;
        (HasReportedStart, Status, LastProgress) = start;
    }

    public event Action? StatusChanged;
    public event Action? ProgressChanged;

    public QuestDef Def { get; }
    public QuestStatus Status { get; private set; }
    public bool IsTracking { get; private set; }
    public GameInteger LastProgress { get; private set; }
    public bool HasReportedStart { get; private set; }

    public RewardDef Reward => Def.Reward;
    public bool IsStarted => Status == QuestStatus.Started;
    public bool IsCompleted => Status == QuestStatus.Completed;
    public bool IsActive => IsStarted || IsCompleted;
    public bool IsFullFilled => GetCurrentProgress() >= GetTargetProgress();
    public virtual bool HasHelpOption => true;

    protected QuestsSettingsDef Defs => _definitionsHolder.Defs.QuestsSettings;

    public void StartTracking()
    {
        if (IsTracking)
            return;
        // The status has not changed yet; the event lets listeners see the quest as NotStarted
        // before it becomes Started below.
        if (Status == QuestStatus.NotStarted)
            StatusChanged?.Invoke();
        Subscribe();
        IsTracking = true;
        if (IsCompleted)
            return;
        // Taking the value first keeps UpdateProgress from reporting it as a change. That call is
        // still needed to complete a quest whose target is already met.
        LastProgress = GetCurrentProgress();
        SetStatus(QuestStatus.Started);
        UpdateProgress();
    }

    public void StopTracking()
    {
        if (IsTracking)
            Unsubscribe();
        IsTracking = false;
    }

    /// <summary>
    /// Progress is announced before completion: going from 4 to a target of 5 raises
    /// ProgressChanged, then StatusChanged. The target is checked even when the value has not
    /// moved.
    /// </summary>
    public void UpdateProgress()
    {
        var progress = GetCurrentProgress();
        if (progress != LastProgress)
        {
            LastProgress = progress;
            ProgressChanged?.Invoke();
        }
        if (IsStarted && IsFullFilled)
            Complete();
    }

    /// <summary>
    /// IsTracking stays true, so a later StopTracking calls Unsubscribe again. Every implementation
    /// must tolerate the second call.
    /// </summary>
    public void Complete()
    {
        Unsubscribe();
        SetStatus(QuestStatus.Completed);
    }

    public void ReceiveReward()
    {
        if (!IsCompleted)
            throw new InvalidOperationException("Quest is not completed!");
        // The reward is applied before the status changes, both inside one SaveAsOne call, so
        // StatusChanged listeners run when the reward has already been given.
        _stateHolder.SaveAsOne(() =>
        {
            _rewards.ApplyReward(Reward, PlacementConstants.PlacementQuestReward);
            SetStatus(QuestStatus.RewardReceived);
        });
    }

    public virtual void ResetProgress()
    {
        LastProgress = GameInteger.Zero;
        SetStatus(QuestStatus.NotStarted);
        ProgressChanged?.Invoke();
    }

    public void NotifyStartReported() => HasReportedStart = true;

    /// <summary>
    /// The status is stored as a number that QuestsFactory casts back, so changing the numeric
    /// values of QuestStatus changes the meaning of existing saves.
    /// </summary>
    public void SaveTo(QuestState state) =>
        (state.HasStarted, state.Status, state.ReachedProgress) = (HasReportedStart, (int)Status, LastProgress);

    /// <summary>Above 1 when the target has been overshot.</summary>
    public float GetProgressRatio() => (float)(GetCurrentProgress().ToDouble() / GetTargetProgress().ToDouble());

    public abstract GameInteger GetCurrentProgress();

    public abstract GameInteger GetTargetProgress();

    public abstract string GetAnalyticsName();

    public abstract string GetShortDescription();

    public abstract string GetDescription();

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected string Text(string key, params object[] args) =>
        args.Length == 0 ? _localization.GetLabel(key) : _localization.GetLabelFormat(key, args);

    /// <summary>
    /// Raises the event even when the new status equals the old one, as when a quest restored as
    /// Started is tracked again.
    /// </summary>
    private void SetStatus(QuestStatus status)
    {
        Status = status;
        StatusChanged?.Invoke();
    }
}
