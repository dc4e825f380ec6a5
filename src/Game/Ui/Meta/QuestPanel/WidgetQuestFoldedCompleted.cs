/*
 * Shows a fulfilled quest as a card that is one large claim button, with the reward written on it.
 * WidgetQuest assigns the quest ahead of time and activates the card once the quest is fulfilled.
 * A click runs Claim, which plays the reward effect and then has QuestsController pay out. Status
 * changes restart the card's flash and highlight when the quest is completed.
 */
using Game.Progression.Quests;
using Game.Progression.Reviews;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.Sorting;
using Game.Ui.Meta.Effects;

namespace Game.Ui.Meta.QuestPanel;

public sealed class WidgetQuestFoldedCompleted : Widget
{
    /// <summary>
    /// The button is pinned 30 from the right edge and so takes up 320. The text column leaves 290
    /// + 40 = 330 there, a gap of 10.
    /// </summary>
    private const float ClaimWidth = 290;

    [Inject]
    private readonly StoreReviewsController _storeReviews = null!;

    [Inject]
    private readonly QuestsController _controller = null!;

    private Label _labelName = null!;
    private Label _labelReward = null!;
    private Button _claimButton = null!;
    private RectNode _goFlashEffect = null!;
    private RectNode _goHighlightEffect = null!;
    /// <summary>
    /// This is the reward label's own node, so the reward effect starts from the label.
    /// </summary>
    private RectNode _pivotPrestigeParticles = null!;
    private Quest? _quest;
    private ScreenGame? _screenGame;

    public CanvasSortingOverrider CanvasSortingOverrider { get; } = new();

    public void BuildView(ScreenGame screenGame)
    {
        _screenGame = screenGame;
        _subscribeAggregator.ListenClick(_claimButton, Claim);
        _controller.QuestStatusChanged += RestartEffects;
        AddTutorialTarget(_claimButton.RectNode, TutorialElements.ClaimQuestRewardButton);
    }

    /// <summary>
    /// WidgetQuest calls this for each new current quest, finished or not, so a reward type without
    /// a case throws as soon as the quest becomes current, not at claim time. A new reward type
    /// needs a case here.
    /// </summary>
    public void AssignQuest(Quest quest)
    {
        _quest = quest;
        _labelName.Text = quest.GetShortDescription();
        // A currency shows its sprite and a formatted amount with a plus sign; a loot box shows
        // its icon and a fixed count of 1.
        _labelReward.Text = quest.Reward switch
        {
            CurrencyRewardDef currency =>
                $"{UiSpriteUtility.GetSpriteNameById(currency.CurrencyId)} +{ScientificNotation.ShowPrice(currency.Amount)}",
            LootBoxRewardDef box => $"<sprite name={Defs.LootBoxes.Map[box.LootBoxId].Icon}> 1",
            var other => throw new NotSupportedException($"Not supported reward type. Type is: {other.GetType().Name}"),
        };
    }

    /// <summary>The whole card claims; the green button on it only says so.</summary>
    [Asset]
    internal static RectNode Layout(out WidgetQuestFoldedCompleted view) =>
        Wire(
            out view,
            v =>
                Kit.Pressable(
                        out v._claimButton,
                        WidgetQuest.Width,
                        WidgetQuest.Height,
                        Kit.Picture("Btn_Yellow").Fill(),
                        Kit.Column(
                                0,
                                Kit.Heading(out v._labelName, 46).Sized(0, 108).Wide(),
                                Kit.Figure(out v._labelReward, 70).As(out v._pivotPrestigeParticles)
                            )
                            .Fill(WidgetQuest.DecorInset, 10, ClaimWidth + 40, 30),
                        Kit.Box(
                                ClaimWidth,
                                Kit.ButtonHeight,
                                Kit.Layer(Kit.ButtonFace(out _, "Btn_Green", Kit.Figure("Quest_Claim", 54)))
                                    .Throbbing()
                                    .As(out v._goHighlightEffect)
                            )
                            .Pin(Anchor.Right, -30, 8),
                        Kit.StarBurst(playOnEnable: true).As(out v._goFlashEffect)
                    )
                    .With(new Canvas())
                    .With(v.CanvasSortingOverrider)
        );

    /// <summary>
    /// The click goes through the aggregator, but the controller event was subscribed by hand and
    /// must be removed by hand.
    /// </summary>
    protected override void CustomUninit()
    {
        base.CustomUninit();
        _controller.QuestStatusChanged -= RestartEffects;
        (_quest, _screenGame) = (null, null);
    }

    /// <summary>
    /// Does nothing until the controller allows the reward, and Current is read only after that
    /// check has passed.
    /// </summary>
    private void Claim()
    {
        if (!_controller.CanReceiveReward)
            return;
        // Taken before the payout, because Current may be another quest or null afterwards, and
        // the reward's type is still needed below.
        var reward = _controller.Current!.Reward;
        _screenGame?.PlayRewardEffect(reward, _pivotPrestigeParticles);
        // Loot boxes part from other rewards twice: the top dialog is hidden before the payout,
        // and no rating offer follows it.
        if (reward is LootBoxRewardDef)
            _viewBuilder.TryHideTopDialog();
        _controller.ReceiveQuestReward();
        if (reward is not LootBoxRewardDef)
            _storeReviews.TryShowRateUsOffer();
    }

    /// <summary>
    /// Runs on any quest status change, hence the check for completion.
    /// </summary>
    private void RestartEffects()
    {
        if (_quest is not { IsCompleted: true })
            return;
        // Switching off and on again is what replays an effect: the star burst is built to play on
        // enable, so activating an already active node would do nothing.
        foreach (var effect in (RectNode[])[_goFlashEffect, _goHighlightEffect])
        {
            effect.SetActive(false);
            effect.SetActive(true);
        }
    }
}
