/*
 * Drives the season pass dialog and its two tabs, mostly by changing the pass through its
 * controller and reading what the dialog then shows. Daily and Row find a quest and its row by the
 * same index, and DailyRowsInOrder turns the rows on screen back into such indices. Caption and
 * TabFace read the look of a tab. The clock starts on a fixed Wednesday in UTC, so the results do
 * not hang on the day of the run.
 */
using Definitions.Currencies;
using Definitions.Rewards;
using Definitions.Rewards.Specific;
using Engine.Ui;
using Game.Progression.Quests;
using Game.Progression.SeasonPass;
using Game.Tests.Progression.SeasonPass;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.ColorStyles;
using Game.Ui.Foundation.Standard;
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.SeasonPass;
using Game.Ui.Meta.SeasonPass.Dialogs;
using Game.Ui.Meta.SeasonPass.Rewards;
using Game.Ui.Meta.SeasonPass.Tasks;
using LevelDef = Definitions.SeasonPass.Levels.LevelDef;

namespace Game.Tests.Ui.Meta;

/// <summary>The season's own game data: thirty levels of a hundred points.</summary>
public sealed class SeasonPassViewTests : IDisposable
{
    private static readonly SeasonPassDialogColorStyle Colors = SeasonPassDialogColorStyle.Default;

    private readonly TestGame _game = TestGame.Start(
        new TestGameOptions
        {
            Now = SeasonCalendarTests.Wednesday,
            TimeZone = TimeZoneInfo.Utc,
            Hard = 1000,
        }
    );

    /// <summary>
    /// Looked up on each use, so after StartOver it belongs to the new game; a controller kept in a
    /// field would still be the old one.
    /// </summary>
    private SeasonPassController Pass => _game.Get<SeasonPassController>();
    private SeasonLevels Levels => Pass.Levels;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// If just one kind of thing is waiting, its tab opens. With both or neither waiting, the tab
    /// left open last decides.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Tasks", true)]
    [InlineData(false, true, "Rewards", false)]
    [InlineData(true, true, "Rewards", true)]
    [InlineData(true, true, "Tasks", false)]
    [InlineData(false, false, "Rewards", true)]
    [InlineData(false, false, "Tasks", false)]
    public void The_pass_opens_where_there_is_something_to_collect_or_else_where_it_was_left(
        bool rewardsWaiting,
        bool tasksDone,
        string openedLast,
        bool opensOnRewards
    )
    {
        OpenPass();
        _game.TapText(openedLast);
        _game.Back();
        // The first dialog must be gone before the pass is opened again, or the check would read
        // the old one.
        _game.RunUntil(() => !_game.IsOpen<DialogSeasonPass>());

        // A goal is ready to collect from the start. It is received before the loop below, so that
        // a level gained by it would be cleared too.
        if (!tasksDone)
            Pass.Goals.GoalsAsQuests.Single().ReceiveReward();
        // The current level counts as reached, hence the inclusive bound. After this, one added
        // level is enough to have a reward waiting.
        for (var i = 0; i <= Levels.LevelIndex; i++)
            Pass.CollectRewardForLevel(i, isPremium: false, "test");
        if (rewardsWaiting)
            Levels.AddLevels(1);
        // Checks the preparation itself, so that a change in the game data fails here and not at
        // the tabs.
        Assert.Equal((rewardsWaiting, tasksDone), (Levels.HasNotCollectedRewards(), Pass.HasCompletedQuestsOrGoal));

        OpenPass();
        Assert.Equal(opensOnRewards, _game.IsOpen<WidgetSeasonPassRewardsTab>());
        Assert.NotEqual(opensOnRewards, _game.IsOpen<WidgetSeasonPassQuestsTab>());
    }

    /// <summary>
    /// Below the top the labels are the index plus one and plus two, so 28 gives 29 and 30. From
    /// the last index, 29, they are the index and the one after it: 29 gives 29 and 30, and 31
    /// gives 31 and 32.
    /// </summary>
    [Theory]
    [InlineData(28, "29", "30", true)]
    [InlineData(29, "29", "30", false)]
    [InlineData(31, "31", "32", false)]
    public void The_last_level_shows_the_top_in_place_of_the_progress(
        int levelIndex,
        string current,
        string next,
        bool progresses
    )
    {
        Levels.AddLevels(levelIndex);
        // Fewer than the hundred points of a level, so this leaves the level index alone.
        Levels.AddPoints(37);
        OpenPass();

        var header = _game.Texts<DialogSeasonPass>()[..8];
        Assert.Equal(progresses, header.Contains("37/100"));
        Assert.Equal(!progresses, header.Contains("Top level reached!"));
        Assert.Equal(progresses, _game.Named<DialogSeasonPass>("BuyLevelButton").ActiveInHierarchy);
        // Hidden at the top, the numbers beside the bar still tell the level.
        var labels = _game.View<DialogSeasonPass>().Node.GetAllInChildren<Label>().ConvertAll(label => label.Text);
        // The progress text serves as an anchor: the labels just before and after it in the tree
        // are the two level numbers.
        var points = labels.IndexOf("37/100");
        Assert.Equal([current, next], [labels[points - 1], labels[points + 1]]);
    }

    [Fact]
    public void Points_fill_the_bar_by_their_share_of_a_level()
    {
        _game.StartOver(options => options with { Definitions = defs => defs.SeasonPass.Levels.PointsPerLevel = 400 });
        Levels.AddPoints(150);
        OpenPass();

        Assert.Contains("150/400", _game.Texts<DialogSeasonPass>());
        // 150 of 400 is 0.375, which a float holds exactly, so a plain comparison will do.
        Assert.Contains(
            _game.View<DialogSeasonPass>().Node.GetAllInChildren<Image>(),
            image => image.FillAmount == .375f
        );
    }

    [Fact]
    public void Premium_bought_from_the_pass_turns_it_premium_at_once_and_keeps_the_tab()
    {
        OpenPass();
        // Chosen before the purchase, so that finding this tab open afterwards shows that the
        // dialog kept it.
        _game.Tap(TutorialElements.SeasonPassQuestsTab);
        Assert.Equal((Colors.ActiveTabColor, Colors.InactiveTabColor), (TabFace("Tasks"), TabFace("Rewards")));

        _game.Tap("PremiumButton");
        _game.Tap<DialogPremiumPass>(nameof(WidgetOfferButton));
        _game.RunUntil(() => !_game.IsOpen<DialogPremiumPass>());

        Assert.True(Levels.HasPremium);
        Assert.True(_game.IsOpen<WidgetSeasonPassQuestsTab>());
        Assert.Equal(
            (Colors.PremiumActiveTabColor, Colors.PremiumInactiveTabColor),
            (TabFace("Tasks"), TabFace("Rewards"))
        );
        Assert.Equal(Colors.PremiumInactiveTabTextColor, Caption("Rewards").Color);
        Assert.False(_game.Named<DialogSeasonPass>("PremiumButton").ActiveInHierarchy);
        Assert.Contains("Premium clearance", _game.Texts<DialogSeasonPass>());
    }

    [Fact]
    public void Tasks_to_claim_come_first_and_received_ones_last_whenever_a_status_changes()
    {
        OpenPass();
        _game.Tap(TutorialElements.SeasonPassQuestsTab);
        Assert.False(_game.Named<WidgetSeasonPassQuestsTab>("ResetQuestsButton").ActiveInHierarchy);

        // 0, 1, 2, 3 and 4 are for everyone, 5 and 6 for premium.
        Daily(2).Complete();
        Daily(5).Complete();
        Daily(3).Complete();
        Daily(3).ReceiveReward();
        _game.Run(0.1);
        // Task 2 can be claimed and leads, and 3 is received and ends the list. Task 5 is complete
        // too, but locked without premium, so it stands behind even the unfinished 6.
        Assert.Equal([2, 0, 1, 4, 6, 5, 3], DailyRowsInOrder());
        Assert.True(_game.Named<WidgetSeasonPassQuestsTab>("ResetQuestsButton").ActiveInHierarchy);
        Assert.Equal([true, true], Locked());

        Levels.ObtainPremium();
        _game.Run(0.1);
        // With premium, 5 can be claimed and moves up beside 2.
        Assert.Equal([2, 5, 0, 1, 4, 6, 3], DailyRowsInOrder());
        Assert.Equal([false, false], Locked());
    }

    [Fact]
    public void A_tap_on_a_task_claims_it_once_or_leads_to_it_or_sells_premium()
    {
        OpenPass();
        _game.Tap(TutorialElements.SeasonPassQuestsTab);
        Daily(2).Complete();
        _game.Run(0.1);
        // Counts all points since level zero, because a reward may carry over into the next level.
        // At 100 points a level, going from level 1 with 90 to level 2 with 10 is 190 to 210, a
        // gain of 20.
        var points = Levels.LevelIndex * Levels.Def.PointsPerLevel + Levels.Points;
        // The row moves away at once, so a second tap would land on another; this one taps it where it went.
        _game.Tap(Row(2));
        _game.Tap(Row(2));
        _game.Run(0.1);
        Assert.Equal(
            points + ((SeasonPassPointsRewardDef)Daily(2).Reward).PointsAmount,
            Levels.LevelIndex * Levels.Def.PointsPerLevel + Levels.Points
        );
        Assert.Equal(2, DailyRowsInOrder()[^1]);

        // Task 5 is locked without premium, so the tap opens the premium offer.
        _game.Tap(Row(5));
        Assert.True(_game.IsOpen<DialogPremiumPass>());
        _game.Back();
        _game.RunUntil(() => !_game.IsOpen<DialogPremiumPass>());

        // Neither 4 nor 0 is complete, so a tap leads to the task. Task 4 first shows a
        // confirmation over the pass, which stays open after OK; task 0 then closes the pass.
        _game.Tap(Row(4));
        _game.Run(1);
        Assert.True(_game.IsOpen<DialogConfirmation>() && _game.IsOpen<DialogSeasonPass>());
        _game.TapText("OK");
        _game.Run(1);
        _game.Tap(Row(0));
        _game.Run(1);
        Assert.False(_game.IsOpen<DialogSeasonPass>());
    }

    /// <summary>
    /// Six rewards ahead fit into the offer, and a seventh is only hinted at by "and more".
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_premium_offer_sums_what_it_pays_now_beside_at_most_six_rewards_ahead(int kindsAhead, bool more)
    {
        _game.StartOver(options =>
            options with
            {
                Definitions = defs =>
                {
                    // Now: 1, 2, 4, 8 and 16 tokens. Ahead: each level something else.
                    RewardDef[] ahead =
                    [
                        Currency(CurrencyIds.Soft, 100),
                        Currency(CurrencyIds.Hard, 5),
                        Currency(CurrencyIds.Manager, 3),
                        .. defs.LootBoxes.Map.Keys.Select(id => new LootBoxRewardDef { LootBoxId = id }),
                    ];
                    // Powers of two make each sum tell which levels went into it. The row with
                    // seven kinds needs at least four loot boxes in the game data besides the
                    // three currencies.
                    defs.SeasonPass.Levels.Levels =
                    [
                        .. Enumerable
                            .Range(0, 5)
                            .Select(i => Currency(CurrencyIds.Manager, 1 << i))
                            .Concat(ahead.Take(kindsAhead))
                            .Select(reward => new LevelDef
                            {
                                CommonReward = Currency(CurrencyIds.Soft, 1),
                                PremiumReward = reward,
                            }),
                    ];
                },
            }
        );
        // Reaches index 4, so the five token levels pay now and the others lie ahead.
        Levels.AddLevels(4);
        // Index 2, worth 4 tokens, counts as collected already: 31 less 4 leaves the 27 expected
        // below.
        Levels.State.LevelsWithCollectedPremiumRewards.Add(2);
        OpenPass();
        _game.Tap("PremiumButton");
        _game.Run(0.5);

        var dialog = _game.View<DialogPremiumPass>();
        var texts = _game.Texts<DialogPremiumPass>();
        // One item for the sum of what is paid now and six for the rewards ahead, in both rows.
        Assert.Equal(1 + 6, dialog.Node.GetAllInChildren<WidgetSeasonPassRewardItem>(includeInactive: false).Count);
        // The order matters as well: the sum leads, and the 5 diamonds come before the 100 soft
        // currency although the levels list them the other way round.
        Assert.Equal(["x27", "x5", "x100"], texts.Where(text => text is "x27" or "x5" or "x100"));
        Assert.Equal(more ? 1 : 0, texts.Count(text => text == "and more"));
    }

    private void OpenPass()
    {
        _game.Tap(TutorialElements.SeasonPassButton);
        _game.Run(0.5);
    }

    private static CurrencyRewardDef Currency(string id, int amount) => new() { CurrencyId = id, Amount = amount };

    private Quest Daily(int index) => (Quest)Pass.Quests.Quests[index].Target;

    /// <summary>
    /// Matches by quest and not by position, so a row is found wherever sorting has put it. The
    /// tasks tab must be open, or Single throws.
    /// </summary>
    private WidgetSeasonPassQuest Row(int index) =>
        _game.Views<WidgetSeasonPassQuest>().Single(row => row.Quest == Daily(index));

    /// <summary>Whether the premium rows show their lock, and no progress.</summary>
    private List<bool> Locked() =>
        [
            .. new[] { 5, 6 }.Select(index =>
            {
                var row = Row(index).Node;
                // The search covers hidden nodes too, so a lock that is switched off is found and
                // read as false.
                var locked = row.Subtree().Single(node => node.Name == "Icon_Lock").ActiveInHierarchy;
                var progress = row.Subtree().Single(node => node.Name == "Bar_Fill").Get<Image>()!.Enabled;
                // Lock and progress bar must exclude each other, which is checked here for both
                // premium rows on each call.
                Assert.NotEqual(locked, progress);
                return locked;
            }),
        ];

    private List<int> DailyRowsInOrder() =>
        [
            .. _game
                .Views<WidgetSeasonPassQuest>()
                .Where(row => row.Quest is Quest)
                .OrderBy(row => row.Node.SiblingIndex)
                .Select(row => Pass.Quests.Quests.FindIndex(quest => quest.Target == row.Quest)),
        ];

    private Label Caption(string text) =>
        _game.View<DialogSeasonPass>().Node.GetAllInChildren<Label>().Single(label => label.Text == text);

    private Color TabFace(string caption)
    {
        // Climbs from the caption to the nearest ancestor with an image, whose color is that of
        // the tab. The label's own node is passed over.
        for (var node = Caption(caption).Node.Parent; node != null; node = node.Parent)
        {
            if (node.Get<Image>() is { } image)
                return image.Color;
        }
        throw new InvalidOperationException($"The tab \"{caption}\" has no face.");
    }
}
