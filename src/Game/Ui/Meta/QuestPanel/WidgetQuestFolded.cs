/*
 * Shows a quest that is still in progress as a compact card with its short description, a progress
 * bar and an optional help button. WidgetQuest calls BuildView once and AssignQuest for each new
 * quest, and toggles the card's visibility. A click on the summary goes back to WidgetQuest to
 * unfold the panel, while help clicks go to QuestsHelpController with the assigned quest.
 */
using Game.Progression.Quests;
using Game.Ui.Foundation.Sorting;

namespace Game.Ui.Meta.QuestPanel;

public sealed class WidgetQuestFolded : Widget
{
    private const float HelpSize = 170;
    /// <summary>
    /// 1040 - 170 - 50 = 820, which leaves room for the help button and its margins.
    /// </summary>
    private const float SummaryWidth = WidgetQuest.Width - HelpSize - 50;

    [Inject]
    private readonly QuestsHelpController _helpController = null!;

    private Label _labelName = null!;
    private WidgetQuestProgress _widgetProgress = null!;
    private Button _unfoldButton = null!;
    private Button _helpButton = null!;
    private Button _softTutorialCatcher = null!;
    private Quest _quest = null!;

    /// <summary>
    /// WidgetQuest gives this its activity condition and triggers its updates; the card only
    /// carries it.
    /// </summary>
    public CanvasSortingOverrider CanvasSortingOverrider { get; } = new();

    public void BuildView(WidgetQuest widgetQuest)
    {
        _viewBuilder.AddInnerView(this, _widgetProgress);
        _subscribeAggregator.ListenClick(_unfoldButton, widgetQuest.ShowUnfolded);
        _subscribeAggregator.ListenClick(_helpButton, PerformHelp);
        _subscribeAggregator.ListenClick(_softTutorialCatcher, PerformHelp);
        AddTutorialTarget(_unfoldButton.RectNode, TutorialElements.QuestButton);
    }

    /// <summary>
    /// Without help the button is hidden and the summary takes over its space: 820 + 170 = 990 wide
    /// instead of 820. The width is set on both paths, so a card reused for another quest does not
    /// keep the old one.
    /// </summary>
    public void AssignQuest(Quest quest)
    {
        _quest = quest;
        _labelName.Text = quest.GetShortDescription();
        _helpButton.Node.SetActive(quest.HasHelpOption);
        _unfoldButton.RectNode.Width(quest.HasHelpOption ? SummaryWidth : SummaryWidth + HelpSize);
        _widgetProgress.AssignQuest(quest);
    }

    [Asset]
    internal static RectNode Layout(out WidgetQuestFolded view) =>
        Wire(
            out view,
            v =>
            {
                // The left inset of 170 keeps the text clear of the clipboard, which WidgetQuest
                // draws over the card.
                var summary = Kit.Column(
                    6,
                    Kit.Heading(out v._labelName, 46).Sized(0, 112).Wide(),
                    WidgetQuestProgress.Layout(out v._widgetProgress)
                );
                // The catcher is a button on the card's root, beneath the two visible buttons, and
                // leads to the same help as the help button. The sorting overrider sits on the
                // same node as the Canvas.
                return Kit.Picture(
                        "Panel",
                        Kit.Pressable(
                                out v._unfoldButton,
                                SummaryWidth,
                                WidgetQuest.Height,
                                summary.Fill(WidgetQuest.DecorInset, 10, 0, 34)
                            )
                            .Pin(Anchor.Left),
                        Kit.Pressable(
                                out v._helpButton,
                                HelpSize,
                                HelpSize,
                                Kit.ButtonFace(out _, "Btn_Blue", Kit.Icon("Loopa", 112))
                            )
                            .Named("QuestHelpButton")
                            .Pin(Anchor.Right, -30, 6)
                    )
                    .Sized(WidgetQuest.Width, WidgetQuest.Height)
                    .With(out v._softTutorialCatcher, new Button())
                    .With(new Canvas())
                    .With(v.CanvasSortingOverrider);
            }
        );

    private void PerformHelp() => _helpController.PerformQuestHelp(_quest);
}
