/*
 * Presents one season quest and reacts to taps on it. BuildView stores the quest, subscribes to
 * its events and calls UpdateView, which writes texts and progress and then lets UpdateStyle
 * choose a style for ApplyStyle to show. A tap offers premium, gives help or claims the points,
 * depending on availability and status; the visible result of a claim arrives later through
 * HandleStatusChanged. SetFakeSuccessState freezes the row as a finished quest that no longer
 * responds.
 */
using Engine.Particles;
using Game.Progression.Quests;
using Game.Progression.Quests.Kinds;
using Game.Progression.SeasonPass;
using Game.Ui.Foundation.ColorStyles;
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Meta.SeasonPass.Tasks;

/// <summary>A row of the quests tab. A tap claims its points, or leads to where they are earned.</summary>
public sealed partial class WidgetSeasonPassQuest : Widget
{
    private const float MedalPulseScale = 1.1f;
    private const float MedalPulseSeconds = 0.3f;

    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    [Inject]
    private readonly QuestsHelpController _questsHelp = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    /// <summary>
    /// Indexed by the numeric value of QuestWidgetColorStyleType, so the two orders must match.
    /// </summary>
    private readonly SeasonPassQuestWidgetColorStyle[] _colorStyles = SeasonPassQuestWidgetColorStyle.All;
    private Image _imageBackground = null!;
    private RectNode _goPremiumBackground = null!;
    private Label _labelDescription = null!;
    private Label _labelProgress = null!;
    private RectNode _goMedalGlow = null!;
    private RectNode _pivotMedal = null!;
    private RectNode _pivotPointsRewardParticles = null!;
    private Label _labelPoints = null!;
    private RectNode _goProgressIcon = null!;
    private Image _imageProgressSlider = null!;
    private RectNode _goLock = null!;
    private RectNode _goSuccessIcon = null!;
    private RectNode _goGoToIcon = null!;
    private RectNode _goClaim = null!;
    private RectNode _goFade = null!;
    private Button _button = null!;
    /// <summary>
    /// Null while the medal is not pulsing.
    /// </summary>
    private Tween? _medalSequence;
    private Tween? _glowSequence;
    private IQuest _quest = null!;
    private bool _isPremium;
    private bool _isGoal;
    private Action? _onPerformQuestHelp;
    /// <summary>
    /// Once false, taps are ignored and each restyling ends in the finished picture.
    /// </summary>
    private bool _interactionEnabled;
    private int _questIndex;
    private Vector3 _initialScale;
    private ParticleSystem? _rewardParticlesInTargetEffect;

    public IQuest Quest => _quest;
    /// <summary>
    /// Becomes false again once the reward is received, because the quest then has another status.
    /// </summary>
    public bool IsCompleted => _quest.Status == QuestStatus.Completed;
    public bool IsRewardReceived => _quest.Status == QuestStatus.RewardReceived;

    /// <summary>
    /// A free quest is available to everyone; a premium one needs the premium pass.
    /// </summary>
    private bool IsAvailable => !_isPremium || _seasonPass.Levels.HasPremium;

    public void BuildView(IQuest quest, bool isPremium, bool isGoal, int questIndex, Action? onPerformQuestHelp)
    {
        (_quest, _isPremium, _isGoal, _questIndex) = (quest, isPremium, isGoal, questIndex);
        _onPerformQuestHelp = onPerformQuestHelp;
        _interactionEnabled = true;
        // Has to be read before UpdateView, which writes it back to the medal when no pulse is
        // wanted. Left at its default of zero, it would shrink the medal to nothing.
        _initialScale = _pivotMedal.LocalScale;
        _subscribeAggregator.ListenStatus(quest, HandleStatusChanged);
        // Subscribed directly rather than through the aggregator, so CustomUninit has to remove it
        // by hand.
        quest.ProgressChanged += HandleProgressChanged;
        // Premium changes nothing on a free row, which is available either way.
        if (isPremium)
            _subscribeAggregator.ListenGameEvent(_seasonPass.Levels.PremiumObtained, HandlePremiumObtained);
        _subscribeAggregator.ListenGameEvent(_seasonPass.Quests.QuestsReset, UpdateView);
        _subscribeAggregator.ListenClick(_button, HandleClicked);
        UpdateView();
    }

    /// <summary>Turns the row into a picture of a finished quest.</summary>
    public void SetFakeSuccessState()
    {
        // Comes first because ApplyStyle reads it to hide the claim button, and because later
        // updates then return here through UpdateStyle.
        _interactionEnabled = false;
        ApplyStyle(QuestWidgetColorStyleType.QuestCompleted);
        // The completed style may just have started the pulse, and the picture should stand still.
        StopMedalAnimations();
        // Shows the target on both sides, such as 10/10, whatever the real progress.
        _labelProgress.Text = $"{_quest.GetTargetProgress()}/{_quest.GetTargetProgress()}";
    }

    /// <summary>
    /// Builds a key whose text order is the display order: claimable first, then free quests in
    /// progress, premium ones in progress, completed ones that still need premium, and received
    /// ones last. A claimable quest with index 7 gives "1007" and precedes a free one in progress
    /// with index 2, "2002". Padding to three digits keeps text order equal to number order for
    /// indexes up to 999.
    /// </summary>
    public string GetSortingKey()
    {
        var group =
            IsRewardReceived ? 5
            : IsCompleted ? (IsAvailable ? 1 : 4)
            : _isPremium ? 3
            : 2;
        return $"{group}{_questIndex:000}";
    }

    /// <summary>
    /// Supplies the effect where the points land; without it, a received reward neither plays the
    /// flight nor moves the row.
    /// </summary>
    public void SetRewardParticlesInTargetEffect(ParticleSystem effect) => _rewardParticlesInTargetEffect = effect;

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _quest.ProgressChanged -= HandleProgressChanged;
        (_onPerformQuestHelp, _rewardParticlesInTargetEffect) = (null, null);
        StopMedalAnimations();
    }

    private void UpdateView()
    {
        // The row can only show season points, so a quest with another kind of reward, or none,
        // throws here.
        if (_quest.Reward is not SeasonPassPointsRewardDef reward)
            throw new NotImplementedException("A season quest pays season points.");
        ApplyData(
            _quest.GetDescription(),
            reward.PointsAmount,
            _quest.GetCurrentProgress(),
            _quest.GetTargetProgress(),
            _quest.GetProgressRatio()
        );
        UpdateStyle();
    }

    private void ApplyData(
        string descriptionText,
        int points,
        GameInteger currentProgress,
        GameInteger maxProgress,
        float progressRation
    )
    {
        _labelDescription.Text = descriptionText;
        _labelPoints.Text = $"{points}";
        // Progress may exceed the target: 12 of 10 fills the bar completely and reads 10/10.
        _imageProgressSlider.FillAmount = MathF.Min(progressRation, 1);
        _labelProgress.Text = $"{GameInteger.Min(currentProgress, maxProgress)}/{maxProgress}";
    }

    /// <summary>
    /// A frozen row goes back to its picture before the quest's status is looked at. Completed and
    /// received win over the goal style, so a goal looks special only while it is in progress.
    /// </summary>
    private void UpdateStyle()
    {
        if (!_interactionEnabled)
            SetFakeSuccessState();
        else
            ApplyStyle(
                IsCompleted ? QuestWidgetColorStyleType.QuestCompleted
                : IsRewardReceived ? QuestWidgetColorStyleType.QuestRewardReceived
                : _isGoal ? QuestWidgetColorStyleType.QuestIsGoal
                : QuestWidgetColorStyleType.QuestInProgress
            );
    }

    private void ApplyStyle(QuestWidgetColorStyleType styleType)
    {
        (_labelDescription.Color, _labelProgress.Color, _labelPoints.Color, _imageBackground.Color) = _colorStyles[
            (int)styleType
        ];
        // The second test matters for a frozen row, which uses the completed style even if its
        // quest has already been paid out.
        var isWaiting = styleType == QuestWidgetColorStyleType.QuestCompleted && !IsRewardReceived;
        _goSuccessIcon.SetActive(isWaiting || IsRewardReceived);
        _goProgressIcon.SetActive(!isWaiting && !IsRewardReceived);
        // A goal in progress has its own style and so shows no arrow.
        _goGoToIcon.SetActive(styleType == QuestWidgetColorStyleType.QuestInProgress);
        // A completed premium quest without the pass shows the lock instead of the claim button.
        _goClaim.SetActive(isWaiting && IsAvailable && _interactionEnabled);
        _goFade.SetActive(IsRewardReceived);
        _goPremiumBackground.SetActive(_isPremium);
        _goLock.SetActive(!IsAvailable);
        _imageProgressSlider.Enabled = IsAvailable;
        // Also stops a pulse left over from an earlier state, for example after the quests are
        // reset.
        if (isWaiting)
            ApplyMedalAnimations();
        else
            StopMedalAnimations();
    }

    /// <summary>
    /// Safe to call again on each progress event, since a pulse that is already running is kept,
    /// not restarted. One cycle grows, holds and shrinks for 0.3 seconds each, 0.9 in all.
    /// </summary>
    private void ApplyMedalAnimations()
    {
        _medalSequence ??= new Sequence(_pivotMedal)
            .Append(_pivotMedal.TweenScale(new Vector3(MedalPulseScale, MedalPulseScale, 1), MedalPulseSeconds))
            .AppendInterval(MedalPulseSeconds)
            .Append(_pivotMedal.TweenScale(_initialScale, MedalPulseSeconds))
            .SetLoops(Tween.Forever);
        SeasonKit.SetGlow(_goMedalGlow, true, ref _glowSequence);
    }

    private void StopMedalAnimations()
    {
        _medalSequence?.Kill();
        _medalSequence = null;
        // Killing the tween can leave the medal at any size between 1 and 1.1 times its own, so
        // the scale is put back.
        _pivotMedal.LocalScale = _initialScale;
        SeasonKit.SetGlow(_goMedalGlow, false, ref _glowSequence);
    }

    private void HandleStatusChanged()
    {
        // Runs only when the points have been received and a landing effect was supplied. The
        // points fly from the medal to that effect, which restarts through the callback.
        if (IsRewardReceived && _rewardParticlesInTargetEffect is { } landing)
        {
            _screenGame.WidgetHeader.PlaySeasonPassPointsRewardEffect(
                _pivotPointsRewardParticles.Position,
                landing.Node.Position,
                isUiElement: true,
                landing.Restart
            );
            // Moves the row to the end of its parent, in line with the last place that
            // GetSortingKey gives to received quests.
            Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        }
        UpdateView();
    }

    private void HandleProgressChanged() => UpdateView();

    /// <summary>
    /// Texts and progress do not depend on premium, so restyling is enough.
    /// </summary>
    private void HandlePremiumObtained() => UpdateStyle();

    /// <summary>
    /// Availability is checked before completion, so a locked premium quest leads to the offer even
    /// when it is finished. A completed Quest is paid out directly, while other kinds of IQuest
    /// open the double points view instead.
    /// </summary>
    private void HandleClicked()
    {
        if (IsRewardReceived || !_interactionEnabled)
            return;
        if (!IsAvailable)
            _viewBuilder.ShowPremiumPass();
        else if (!IsCompleted)
            PerformHelp();
        else if (_quest is Quest)
            _quest.ReceiveReward();
        else
            _viewBuilder.ShowSeasonDoubleQuestPoints(_quest);
    }

    private void PerformHelp()
    {
        // For these kinds the callback is skipped and only the help runs. A
        // TotalCurrencySpendQuest belongs here unless its currency is Hard, in which case the
        // callback runs first.
        var isOnlyExplained =
            _quest
            is WatchAdsQuest
                or LaunchMissionsQuest
                or DailyVisitsGoal
                or TotalCurrencySpendQuest { CurrencyId: not CurrencyIds.Hard };
        if (!isOnlyExplained)
            _onPerformQuestHelp?.Invoke();
        _questsHelp.PerformQuestHelp(_quest);
    }
}
