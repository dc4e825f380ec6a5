/*
 * Fills a season pass tab with goal rows, a countdown to the next season day, a reset button and
 * daily quest rows. Layout creates the nodes and stores them in the view's fields, so it has to
 * run before BuildView, which fills the containers and registers the listeners. A status change of
 * a daily quest, or obtaining premium, leads to HandleQuestStatusUpdated, which switches the reset
 * button and sorts the daily rows again. Two coroutines run beside this: one keeps the countdown
 * text current, the other puts the scroll at its top one frame after the build.
 */
using Engine.Particles;
using Game.Progression.SeasonPass;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Locations.Tabs;

namespace Game.Ui.Meta.SeasonPass.Tasks;

/// <summary>The season's goals, then the daily quests with the claimable ones first.</summary>
public sealed class WidgetSeasonPassQuestsTab : WidgetTab
{
    /// <summary>From the tab's top edge up to the dialog's level bar, where points land.</summary>
    private const float LevelBarOffset = 294;

    [Inject]
    private readonly SeasonPassController _seasonPass = null!;

    /// <summary>
    /// Holds the daily rows alone, in the order of creation, for UpdateDailyQuestSorting. Goal rows
    /// are not kept, because they stay in the order in which they were made.
    /// </summary>
    private readonly List<WidgetSeasonPassQuest> _dailyQuestsViews = [];
    private ScrollView _scrollRect = null!;
    private RectNode _containerGoals = null!;
    private RectNode _containerDailyQuests = null!;
    private Label _labelDailyQuestTime = null!;
    private ParticleSystem _levelPointsChangedEffects = null!;
    private WidgetButton _widgetResetQuestsButton = null!;

    public override void BuildView(int tabIndex, Action onCloseDialog)
    {
        FillGoals(onCloseDialog);
        FillDailyQuests(onCloseDialog);
        AddButton(_widgetResetQuestsButton, ShowQuestResetDialog);
        // Sets the button and the row order for the present state, without waiting for a change.
        // It has to follow FillDailyQuests, since there are no rows to sort before that.
        HandleQuestStatusUpdated();
        foreach (var quest in _seasonPass.Quests.Quests)
            _subscribeAggregator.ListenStatus(quest.Target, HandleQuestStatusUpdated);
        _subscribeAggregator.ListenGameEvent(_seasonPass.Quests.QuestsReset, UpdateDailyQuestSorting);
        _subscribeAggregator.ListenGameEvent(_seasonPass.Levels.PremiumObtained, HandleQuestStatusUpdated);
        _processAggregator.RegisterCoroutine(CustomUpdate());
        _processAggregator.RegisterCoroutine(StopScrollMovement());
    }

    [Asset]
    internal static RectNode Layout(out WidgetSeasonPassQuestsTab view) =>
        Wire(
            out view,
            v =>
            {
                // The burst is made ahead of the tree because its particle system is also needed
                // on its own: both Fill methods hand it to their rows.
                var stars = Kit.StarBurst().Pin(Anchor.Top, 0, LevelBarOffset);
                v._levelPointsChangedEffects = stars.Require<ParticleSystem>();
                return Kit.Layer(
                    Kit.Scroll(
                            out v._scrollRect,
                            out _,
                            16,
                            Kit.Gap(8),
                            Kit.Column(16).Wide().As(out v._containerGoals),
                            Kit.Row(
                                    16,
                                    Kit.Icon("Icon_Calendar", 90),
                                    Kit.Heading(out v._labelDailyQuestTime, 52).Width(0).Wide().Align(Anchor.Left),
                                    Kit.Button(
                                            out v._widgetResetQuestsButton,
                                            ButtonStyle.Orange,
                                            440,
                                            Kit.Icon("Icon_Refresh", 76),
                                            Kit.Figure("Dialog_SeasonPass_TabQuests_Reset", 50)
                                        )
                                        .Named("ResetQuestsButton")
                                )
                                .Height(Kit.ButtonHeight)
                                .Wide(),
                            Kit.Column(16).Wide().As(out v._containerDailyQuests)
                        )
                        .Fill(),
                    stars
                );
            }
        );

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Without this, a later build would sort the rows of the earlier one together with its
        // own.
        _dailyQuestsViews.Clear();
    }

    private void FillGoals(Action onCloseDialog)
    {
        foreach (var (i, goal) in _seasonPass.Goals.GoalsAsQuests.Index())
        {
            var row = _viewBuilder.CreateSeasonPassQuest(
                this,
                _containerGoals,
                goal,
                isPremium: false,
                isGoal: true,
                i,
                onCloseDialog
            );
            row.SetRewardParticlesInTargetEffect(_levelPointsChangedEffects);
            // Just the first goal row serves as the tutorial's target; with no goals, none is
            // registered.
            if (i == 0)
                AddTutorialTarget(row.RectNode, TutorialElements.SeasonPassQuestView);
        }
    }

    private void FillDailyQuests(Action onCloseDialog)
    {
        foreach (var (i, quest) in _seasonPass.Quests.Quests.Index())
        {
            var row = _viewBuilder.CreateSeasonPassQuest(
                this,
                _containerDailyQuests,
                quest.Target,
                quest.IsForPremium,
                isGoal: false,
                i,
                onCloseDialog
            );
            row.SetRewardParticlesInTargetEffect(_levelPointsChangedEffects);
            _dailyQuestsViews.Add(row);
        }
    }

    private void UpdateDailyQuestSorting()
    {
        // Ordinal comparison keeps the order independent of the player's language. Rows with equal
        // keys keep their order of creation, as OrderBy is stable: keys "b", "a", "b" for rows 0,
        // 1, 2 place them as 1, 0, 2. Indexes are given from 0 upwards, so a row already placed is
        // not pushed away by the next ones. This counts on the container holding nothing but these
        // rows.
        foreach (var (i, row) in _dailyQuestsViews.OrderBy(row => row.GetSortingKey(), StringComparer.Ordinal).Index())
            row.Node.SiblingIndex = i;
    }

    private void HandleQuestStatusUpdated()
    {
        _widgetResetQuestsButton.SetActive(_seasonPass.Quests.HasResettableQuests());
        UpdateDailyQuestSorting();
    }

    private void ShowQuestResetDialog() => _viewBuilder.ShowSeasonDailyQuestsReset();

    private IEnumerator CustomUpdate()
    {
        var countdown = new Countdown(_localization);
        // The loop has no exit of its own, so the coroutine lasts until its owner stops it.
        while (true)
        {
            // The date is read again each frame, so a new season day is picked up without a
            // restart. The label is rebuilt only when Update returns true, which spares the text
            // work on the other frames.
            if (countdown.Update(_seasonPass.Scheduler.SeasonNextDayDate - WallClock.Now))
                _labelDailyQuestTime.Text =
                    $"{_localization.GetLabel("Dialog_SeasonPass_TabQuests_DailyTime")}: {countdown.Text}";
            yield return null;
        }
    }

    private IEnumerator StopScrollMovement()
    {
        // The one-frame wait puts the change after BuildView has added its rows, when the content
        // has its new height. Position 1 is the top, and StopMovement ends any scrolling that
        // would carry the view away from it.
        yield return null;
        _scrollRect.VerticalNormalizedPosition = 1;
        _scrollRect.StopMovement();
    }
}
