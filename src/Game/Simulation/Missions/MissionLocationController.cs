/*
 * Runs one room through a cycle of missions, with the status in State deciding which step is open.
 * StartMission and ClaimMissionReward are called from outside, while a coroutine makes the two
 * timed moves: from Started to Completed, and from RewardReceived to NotStarted with a new
 * mission. Deadlines are wall-clock times kept in State, so a controller built over an existing
 * state carries on where it stood. Skipping time shifts those stored times instead of keeping a
 * separate counter.
 */
using AppSystems.Localization;
using Game.Progression.Managers;
using Game.Progression.Rewards;
using Game.Progression.Wallet;
using Game.Simulation.Core;
using Game.Simulation.Exams;
using Game.Simulation.Purchases;
using Game.Simulation.Staffing;
using Game.Tutorials.Hard;
using Game.Ui.Foundation.Formatting;

namespace Game.Simulation.Missions;

/// <summary>A headquarters room that sends its managers on missions timed by the wall clock.</summary>
public sealed class MissionLocationController : GameDomainController
{
    public const float ManagerMissionStartAnimationDuration = 1.5f;

    [Inject]
    private readonly ManagersController _managers = null!;

    [Inject]
    private readonly RewardsController _rewards = null!;

    [Inject]
    private readonly LocalizationService _localization = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly HardTutorialController _hardTutorial = null!;
    private readonly ExamLocationController _callCenter;
    private readonly int _roomIndex;
    /// <summary>
    /// Not part of State: the constructor works it out from the start time, so
    /// MissionStartAnimationEnd is not raised again for a mission whose animation is already over.
    /// </summary>
    private bool _isMissionStartAnimationEnd;

    public MissionLocationController(
        string locationId,
        int roomIndex,
        MissionLocationDef def,
        MissionLocationState state,
        MissionLocationController? prevLocation,
        ExamLocationController callCenter
    )
    {
        // Has to come first, because the slots and the timer below use injected services.
        Inject();
        LocationId = locationId;
        _callCenter = callCenter;
        _roomIndex = roomIndex;
        Def = def;
        State = state;
        PrevLocation = prevLocation;
        // The condition is a lambda, so it is read afresh at each check and follows the state of
        // this room and the previous one.
        BuyProcessor = new PriceDefBuyProcessor(() => CanBeBought, Obtain)
        {
            Price = def.Price,
            Prestige = def.Prestige,
        };
        _isMissionStartAnimationEnd = HasStartAnimationPassed;

        ManagerSlots =
        [
            .. def.ManagerSlots.Select(
                (slot, i) => new ManagerMissionSlotController(locationId, slot.RequiredSpecialization, i)
            ),
        ];
        ManagerSlots.ForEach(slot => slot.FollowAssignments(_managers, _floorService, _subscribeAggregator));
        callCenter.BuyProcessor.Obtained += HandleCallCenterObtained;
        // Picks up a mission or a wait that was already running in the given state. The other two
        // statuses wait for a call and need no timer.
        if (IsMissionTimerOn)
            StartTimer();
    }

    /// <summary>Raised when a mission starts in any room.</summary>
    public static event Action? MissionStarted;

    /// <summary>
    /// Raised on both ways to get the room: a purchase, and the call centre being obtained.
    /// </summary>
    public event Action? OnLocationObtained;
    public event Action? MissionStatusChanged;
    public event Action? MissionStartAnimationEnd;

    public string LocationId { get; }
    public MissionLocationDef Def { get; }
    public MissionLocationState State { get; }
    public PriceDefBuyProcessor BuyProcessor { get; }
    public MissionLocationController? PrevLocation { get; }
    public MissionLocationController? NextLocation { get; internal set; }
    public List<IManagerSlotController> ManagerSlots { get; }
    public bool IsMissionStartAnimationEnd => _isMissionStartAnimationEnd;

    public bool IsObtained => State.IsObtained;
    /// <summary>
    /// The first room has no previous one and so can't be bought; HandleCallCenterObtained gives it
    /// instead.
    /// </summary>
    public bool CanBeBought => !IsObtained && PrevLocation is { IsObtained: true };
    /// <summary>
    /// Also true for a room without slots, since TrueForAll accepts an empty list.
    /// </summary>
    public bool IsReadyToStart => ManagerSlots.TrueForAll(slot => slot.Manager is not null);

    public bool IsMissionStarted => State.Status == MissionStatus.Started;
    public bool IsMissionCompleted => State.Status == MissionStatus.Completed;
    public bool IsMissionRewardReceived => State.Status == MissionStatus.RewardReceived;
    public bool IsMissionActive => IsMissionStarted || IsMissionCompleted;
    /// <summary>
    /// The plain opposite of IsMissionStarted, so it also holds for Completed and RewardReceived,
    /// not just for the NotStarted status.
    /// </summary>
    public bool IsMissionNotStarted => !IsMissionStarted;
    /// <summary>
    /// The two statuses that end by themselves when their time is up.
    /// </summary>
    public bool IsMissionTimerOn => IsMissionStarted || IsMissionRewardReceived;

    public MissionDef CurrentMissionDef => Def.Missions[State.MissionIndex];
    public TimeSpan CurrentMissionDuration => CurrentMissionDef.Duration;
    /// <summary>
    /// Derived from the start, so moving the start moves the end. A 30-minute mission begun at
    /// 10:00 ends at 10:30; skipping 10 minutes makes the start 9:50 and the end 10:20.
    /// </summary>
    public DateTime CurrentMissionEndTime => State.MissionStartTime + CurrentMissionDuration;
    public DateTime NextMissionTime => State.NextMissionTime;
    public string CurrentMissionDescription =>
        _localization.GetLabel(Def.MissionDescriptions[State.MissionDescriptionIndex], true);

    private bool HasStartAnimationPassed =>
        WallClock.Now >= State.MissionStartTime.AddSeconds(ManagerMissionStartAnimationDuration);

    /// <summary>The mission's second reward is its manager experience; the first is whatever else it pays.</summary>
    public RewardDef? GetReward(bool getSecondReward) =>
        CurrentMissionDef.Rewards.Find(reward => reward is ManagerExperienceRewardDef == getSecondReward);

    public GameInteger GetMissionTimeSkipPrice() => GetSkipPrice(CurrentMissionEndTime, Def.SkipMissionTimeSettings);

    public GameInteger GetNextMissionTimeSkipPrice() => GetSkipPrice(NextMissionTime, Def.SkipNextMissionsTimeSettings);

    /// <summary>
    /// Zero during the hard tutorial, which GetAdSkipButtonLabel reads as a skip of the whole wait.
    /// </summary>
    public TimeSpan GetMissionTimeSkipPerAd() =>
        _hardTutorial.InProgress ? TimeSpan.Zero
        : IsMissionStarted ? Def.SkipMissionTimeSettings.TimeSkipPerAd
        : Def.SkipNextMissionsTimeSettings.TimeSkipPerAd;

    /// <summary>
    /// Adds the skipped time only when some waiting would remain. With a 30-minute skip and 20
    /// minutes left the label is the word alone; with 45 minutes left a second line shows the 30
    /// minutes.
    /// </summary>
    public string GetAdSkipButtonLabel()
    {
        var text = _localization.GetLabel("Skip", true).ToUpperInvariant();
        var skip = GetMissionTimeSkipPerAd();
        var end = IsMissionStarted ? CurrentMissionEndTime : NextMissionTime;
        var skipsAll = skip == TimeSpan.Zero || (IsMissionTimerOn && skip >= end - WallClock.Now);
        return skipsAll ? text : $"{text}\n{TimeFormatter.TimeFormatShort(skip, _localization)}";
    }

    public DateTime GetNextAdTime() => State.NextAdTime;

    /// <summary>
    /// An interval of zero sets the time to now, which ends any wait for the next advertisement.
    /// </summary>
    public void SetNextAdTime(TimeSpan interval) => State.NextAdTime = WallClock.Now + interval;

    public void AssignManager(Manager manager, int slotIndex) => ManagerSlots[slotIndex].SetManager(manager);

    public void StartMission()
    {
        // Cleared so that UpdateRunningMission raises MissionStartAnimationEnd once for this
        // mission.
        _isMissionStartAnimationEnd = false;
        State.MissionStartTime = WallClock.Now;
        SetManagersOnMission(true);
        // The start time is already set here, because listeners may read CurrentMissionEndTime.
        // The status must also precede StartTimer, as the coroutine stops at once when no timed
        // status is set.
        SetStatus(MissionStatus.Started);
        MissionStarted?.Invoke();
        StartTimer();
    }

    /// <summary>
    /// Reached from the timer or from a skip. The managers stay on the mission until the reward is
    /// claimed, and the advertisement wait is cleared for the next phase.
    /// </summary>
    public void FinishMission()
    {
        SetNextAdTime(TimeSpan.Zero);
        SetStatus(MissionStatus.Completed);
    }

    public void ClaimMissionReward()
    {
        // Bars a double payout: a second call finds RewardReceived and leaves.
        if (!IsMissionCompleted)
            return;

        _stateHolder.SaveAsOne(() =>
        {
            // The managers earn their experience on the mission, and come back from it afterwards.
            CurrentMissionDef.Rewards.ForEach(Grant);
            // Set directly and not through SetStatus, so that listeners hear of it only after the
            // managers are back and the next mission time is known.
            State.Status = MissionStatus.RewardReceived;
            State.ObtainedRewardsCount++;
            // Counted from the claim, not from the mission's end, so a late claim puts off the
            // next mission by as much.
            State.NextMissionTime = WallClock.Now + Def.IntervalBetweenMissions;
            SetManagersOnMission(false);
        });
        MissionStatusChanged?.Invoke();
        // The mission index has not changed yet, so this reports the mission just paid out.
        SendAnalytics();
        StartTimer();
    }

    public void SkipMissionTime(TimeSpan span, bool perAd)
    {
        // An advertisement can outlast the mission it was meant to shorten.
        if (!IsMissionStarted)
            return;

        _stateHolder.SaveAsOne(() =>
        {
            // Charged before the start moves, because the price depends on the time still left.
            PayForSkip(
                perAd,
                GetMissionTimeSkipPrice(),
                PlacementConstants.PlacementMissionDialog,
                PlacementConstants.ItemSkipMissionTime
            );
            State.MissionStartTime -= span;
            // When time remains, the running timer finishes the mission later.
            if (CurrentMissionEndTime < WallClock.Now)
                FinishMission();
        });
    }

    public void SkipNextMissionTime(TimeSpan span, bool perAd)
    {
        // The timer may have brought in the next mission already, and then there is no wait left
        // to pay for.
        if (!IsMissionRewardReceived)
            return;

        _stateHolder.SaveAsOne(() =>
        {
            PayForSkip(
                perAd,
                GetNextMissionTimeSkipPrice(),
                PlacementConstants.PlacementMissionRewardDialog,
                PlacementConstants.ItemSkipTimeToNextMission
            );
            // As with a running mission, the price above was taken from the old deadline.
            State.NextMissionTime -= span;
            if (NextMissionTime < WallClock.Now)
                RunNextMission();
        });
    }

    public void RunNextMission()
    {
        SetNextAdTime(TimeSpan.Zero);
        // Chosen before the status changes, so that listeners of MissionStatusChanged already see
        // the new mission.
        ChooseMission(FindNextRandomMissionIndex(State.MissionIndex));
        SetStatus(MissionStatus.NotStarted);
        SendAnalytics();
    }

    /// <summary>
    /// Without this the call centre's event would keep a reference to the disposed room and go on
    /// calling it.
    /// </summary>
    protected override void OnDisposing() => _callCenter.BuyProcessor.Obtained -= HandleCallCenterObtained;

    /// <summary>
    /// Charges one unit per secondsPerUnit seconds left, and at least one. At 60 seconds per unit,
    /// 180 seconds cost 3; a deadline already past still costs 1. A setting of zero also gives 1
    /// and avoids a division by zero.
    /// </summary>
    private static GameInteger GetSkipPrice(DateTime end, SkipTimePriceDef settings)
    {
        var secondsPerUnit = settings.SecondsSkipPerOneHardCurrency;
        var units = secondsPerUnit > 0 ? (long)(end - WallClock.Now).TotalSeconds / secondsPerUnit : 0;
        return new GameInteger(Math.Max(units, 1));
    }

    /// <summary>
    /// Experience goes to the managers in this room's slots, so it needs the slots as they were on
    /// the mission; other rewards take the general path.
    /// </summary>
    private void Grant(RewardDef reward)
    {
        if (reward is ManagerExperienceRewardDef experience)
            _rewards.ApplyManagerExperience(experience, ManagerSlots);
        else
            _rewards.ApplyReward(reward, PlacementConstants.PlacementMissionRewardDialog);
    }

    /// <summary>
    /// An advertisement costs no currency but starts the wait until the next one.
    /// </summary>
    private void PayForSkip(bool perAd, GameInteger price, string placement, string item)
    {
        if (perAd)
            SetNextAdTime(Def.IntervalBetweenAds);
        else
            _inventoryController.Spend(CurrencyIds.Hard, price, new CurrencySpendEventData(placement, item));
    }

    private void HandleCallCenterObtained()
    {
        if (PrevLocation is null)
            Obtain();
    }

    private void Obtain()
    {
        // Keeps a repeated call from choosing a new first mission over the one in progress.
        if (IsObtained)
            return;

        // Comes before the event, so listeners find a mission already chosen.
        ApplyFirstMission();
        State.IsObtained = true;
        OnLocationObtained?.Invoke();
    }

    /// <summary>
    /// A tutorial mission goes first if the room has one. Otherwise the index -1 matches no
    /// mission, so none is excluded as the current one.
    /// </summary>
    private void ApplyFirstMission()
    {
        var tutorial = Def.Missions.FindIndex(mission => mission is TutorialMissionDef);
        ChooseMission(tutorial >= 0 ? tutorial : FindNextRandomMissionIndex(-1));
        SendAnalytics();
    }

    private void ChooseMission(int index)
    {
        State.MissionIndex = index;
        State.MissionDescriptionIndex = Rng.Range(0, Def.MissionDescriptions.Count);
    }

    /// <summary>
    /// Leaves out the current mission, to avoid a repeat, and tutorial missions. With missions 0 to
    /// 2, where 0 is a tutorial and 1 is current, only 2 remains. When nothing remains the current
    /// mission is repeated.
    /// </summary>
    private int FindNextRandomMissionIndex(int current)
    {
        var candidates = Enumerable
            .Range(0, Def.Missions.Count)
            .Where(i => i != current && Def.Missions[i] is not TutorialMissionDef)
            .ToList();
        return candidates.Count > 0 ? Rng.Pick(candidates) : current;
    }

    private void SetStatus(MissionStatus status)
    {
        State.Status = status;
        MissionStatusChanged?.Invoke();
    }

    private void SetManagersOnMission(bool onMission) =>
        ManagerSlots.ForEach(slot => slot.Manager?.SetOnActiveMission(onMission));

    private void StartTimer() => _processAggregator.RegisterCoroutine(UpdateTimer(), 0);

    /// <summary>
    /// Does one check per step and ends once the status is no longer timed, which is why
    /// StartMission and ClaimMissionReward each register it anew.
    /// </summary>
    private IEnumerator UpdateTimer()
    {
        while (IsMissionTimerOn)
        {
            if (IsMissionStarted)
                UpdateRunningMission();
            else if (NextMissionTime < WallClock.Now)
                RunNextMission();
            yield return null;
        }
    }

    private void UpdateRunningMission()
    {
        // Checked before the end of the mission, so a mission that finishes in this same step
        // still raises the event first.
        if (!IsMissionStartAnimationEnd && HasStartAnimationPassed)
        {
            _isMissionStartAnimationEnd = true;
            MissionStartAnimationEnd?.Invoke();
        }

        if (CurrentMissionEndTime < WallClock.Now)
            FinishMission();
    }

    /// <summary>
    /// Reports only a newly available mission or a claimed one; the statuses between them are
    /// passed over. The reward named is the one that isn't manager experience, with empty texts if
    /// there is none.
    /// </summary>
    private void SendAnalytics()
    {
        if (IsMissionActive)
            return;

        var reward = GetReward(getSecondReward: false);
        _analytics.TrackMission(
            IsMissionRewardReceived ? AnalyticsConstants.MissionCompleted : AnalyticsConstants.MissionAvailable,
            _roomIndex + 1,
            reward is null ? "" : _rewards.GetRewardAnalyticsId(reward),
            reward is null ? "" : _rewards.GetRewardAmountLabel(reward)
        );
    }
}
