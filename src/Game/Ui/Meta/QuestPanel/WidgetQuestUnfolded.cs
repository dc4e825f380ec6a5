/*
 * Shows the quest in full: title, description, progress, reward and a help button. WidgetQuest
 * passes itself to BuildView, so folding and help can call back into it. AssignQuest fills
 * everything, and WidgetQuest calls UpdateTexts again whenever it opens the panel, so a quest must
 * be assigned before that. The progress bar listens to the quest itself and needs no such refresh.
 */
using Game.Progression.Quests;
using Game.Progression.Rewards;

namespace Game.Ui.Meta.QuestPanel;

public sealed class WidgetQuestUnfolded : Widget
{
    [Inject]
    private readonly QuestsHelpController _helpController = null!;

    [Inject]
    private readonly RewardsController _rewards = null!;

    private Label _labelName = null!;
    private Label _labelDescription = null!;
    private WidgetQuestProgress _widgetQuestProgress = null!;
    private Label _labelReward = null!;
    private Image _imageRewardIcon = null!;
    private Button _helpButton = null!;
    private Button _foldButton = null!;
    /// <summary>
    /// The face of the help button, not of the whole panel; UpdateTexts swaps its sprite.
    /// </summary>
    private Image _imageBackground = null!;
    private Sprite _inactiveBackground = null!;
    private Sprite _activeBackground = null!;
    private Quest _quest = null!;
    private WidgetQuest _widgetQuest = null!;

    /// <summary>
    /// WidgetQuest points its soft tutorial at this button while the panel is unfolded.
    /// </summary>
    public Button HelpButton => _helpButton;

    /// <summary>
    /// Both button sprites are loaded here, before AssignQuest, because UpdateTexts chooses between
    /// them.
    /// </summary>
    public void BuildView(WidgetQuest widgetQuest)
    {
        _widgetQuest = widgetQuest;
        _inactiveBackground = LoadSprite("Btn_Gray");
        _activeBackground = LoadSprite("Btn_Green");
        _viewBuilder.AddInnerView(this, _widgetQuestProgress);
        _subscribeAggregator.ListenClick(_helpButton, PerformHelp);
        _subscribeAggregator.ListenClick(_foldButton, widgetQuest.ShowFolded);
    }

    /// <summary>
    /// The quest is stored before UpdateTexts, which reads it from the field.
    /// </summary>
    public void AssignQuest(Quest quest)
    {
        _quest = quest;
        _widgetQuestProgress.AssignQuest(quest);
        UpdateTexts();
    }

    /// <summary>
    /// Reads everything from the stored quest again, so it can be repeated at any time after
    /// AssignQuest. The help button stays visible without a help option and only turns gray, unlike
    /// the folded card, which hides its own.
    /// </summary>
    public void UpdateTexts()
    {
        _labelName.Text = _quest.GetShortDescription();
        _labelDescription.Text = _quest.GetDescription();
        _imageBackground.Sprite = _quest.HasHelpOption ? _activeBackground : _inactiveBackground;
        _labelReward.Text = _rewards.GetRewardAmountLabel(_quest.Reward);
        _imageRewardIcon.Sprite = LoadSprite(_rewards.GetRewardAmountIcon(_quest.Reward));
    }

    /// <summary>
    /// The top padding adds 30 to the title height, so the content starts below the docked title
    /// bar. In the reward row the gap is 170 - 50 = 120; with the column's left padding of 50 it
    /// spans the 170 reserved for the clipboard.
    /// </summary>
    [Asset]
    internal static RectNode Layout(out WidgetQuestUnfolded view) =>
        Wire(
            out view,
            v =>
                Kit.Column(
                        30,
                        Kit.TitleBar(
                                Kit.Figure(out v._labelName, 54).Sized(0, 140).Wide(),
                                Kit.Pressable(out v._foldButton, 130, 130, Kit.Icon("Arrow1", 90).Turned(-90))
                                    .Named("QuestFoldButton")
                            )
                            .Dock(Anchor.Top, Kit.TitleHeight),
                        Kit.Body(out v._labelDescription),
                        WidgetQuestProgress.Layout(out v._widgetQuestProgress),
                        Kit.Row(
                                14,
                                Kit.Gap(WidgetQuest.DecorInset - 50),
                                Kit.Icon(out v._imageRewardIcon, 110),
                                Kit.Heading(out v._labelReward, 56).Sized(0, 140).Wide().Wrapped().Align(Anchor.Left),
                                Kit.Pressable(
                                        out v._helpButton,
                                        360,
                                        Kit.ButtonHeight,
                                        Kit.ButtonFace(
                                            out v._imageBackground,
                                            "Btn_Green",
                                            Kit.Figure("Quest_Help", 54)
                                        )
                                    )
                                    .Named("QuestHelpButton")
                            )
                            .Wide()
                    )
                    .Pad(new Padding(50, Kit.TitleHeight + 30, 50, 50))
                    .On("Panel")
                    .Width(WidgetQuest.Width)
        );

    private void PerformHelp()
    {
        // The gray button can still be clicked, so the missing help option is caught here.
        if (!_quest.HasHelpOption)
            return;
        // Folding first switches off the fade and the large panel before the help acts. The help
        // can end in a pointing hand on some target, which the panel would otherwise cover.
        _widgetQuest.ShowFolded();
        _helpController.PerformQuestHelp(_quest);
    }
}
