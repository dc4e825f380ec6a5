/*
 * Plays the season pass through its screens: claiming goals and rewards, buying levels and
 * premium, and the chain of dialogs at the end of a season. The game is set up with small round
 * token rewards and an empty token balance, so a token total tells exactly which rewards were
 * paid. Tests mix real taps with direct calls to the controller where a setup step is not the
 * point. When a season ends, leftover rewards come first, then the last chance to buy premium,
 * then the new season; buttons that pay are often tapped twice to show that they pay once.
 */
using Definitions.Currencies;
using Definitions.Rewards.Specific;
using Engine.Ui;
using Framework.Coroutines;
using Game.Progression.Quests.Kinds;
using Game.Progression.SeasonPass;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Foundation.Prompts;
using Game.Ui.Foundation.Views;
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.SeasonPass;
using Game.Ui.Meta.SeasonPass.Dialogs;
using Game.Ui.Meta.SeasonPass.Rewards;
using Game.Ui.Meta.SeasonPass.Tasks;
using IntegerMath;
using State;
using LevelDef = Definitions.SeasonPass.Levels.LevelDef;

namespace Game.Tests.Progression.SeasonPass;

public sealed class SeasonPassPlayTests : IDisposable
{
    private const int Hard = 1000;

    // Five levels that each pay 1 token, or 10 with premium, and 100 for every level after them.
    private readonly TestGame _game = TestGame.Start(
        new TestGameOptions
        {
            Now = SeasonCalendarTests.Wednesday,
            TimeZone = TimeZoneInfo.Utc,
            Hard = Hard,
            ManagerCurrency = 0,
            Definitions = defs =>
            {
                var levels = defs.SeasonPass.Levels;
                levels.Levels =
                [
                    .. Enumerable
                        .Range(0, 5)
                        .Select(_ => new LevelDef { CommonReward = Reward(1), PremiumReward = Reward(10) }),
                ];
                levels.CycleReward = Reward(100);
            },
        }
    );

    private SeasonPassController Pass => _game.Get<SeasonPassController>();
    private SeasonLevels Levels => Pass.Levels;
    /// <summary>
    /// Manager currency is what the rewards above pay, and it starts at 0.
    /// </summary>
    private GameInteger Tokens => _game.Wallet.Get(CurrencyIds.Manager);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has its own game and
    /// ends it here.
    /// </summary>
    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_season_is_played_from_its_first_points_to_its_last_chance()
    {
        OpenTasks();
        _game.Tap(TutorialElements.SeasonPassQuestView);
        // The goal is worth one level. A second payout from the double tap would show as level 2.
        DoubleTap(_game.View<DialogSeasonDoubleQuestPoints>(), "ClaimButton");
        Assert.Equal((1, 0), (Levels.LevelIndex, Levels.Points));

        _game.Run(1);
        _game.TapText("Rewards");
        // Level 0 is reached from the start, so index 1 makes two common rewards available. This
        // takes the first of them, and the second tap must not add to the single token.
        _game.Tap(TutorialElements.SeasonPassCommonRewardItem);
        _game.Tap(TutorialElements.SeasonPassCommonRewardItem);
        Assert.Equal(1, Tokens);
        _game.TapText("OK");
        _game.Run(1);

        // The common reward of level 1 is still uncollected, and claiming it here brings the
        // tokens from 1 to 2.
        EndSeason<DialogSeasonPassEndWithRewards>();
        DoubleTap(_game.View<DialogSeasonPassEndWithRewards>(), "ClaimButton");
        Assert.Equal(2, Tokens);

        _game.RunUntil(_game.IsOpen<DialogSeasonPassLastChance>);
        // Premium would have paid 10 for each of the two levels reached, hence x20, and 2 + 20 =
        // 22 after the purchase.
        Assert.Contains("x20", _game.Texts<DialogSeasonPassLastChance>());
        DoubleTap(_game.View<DialogSeasonPassLastChance>(), nameof(WidgetOfferButton));
        Assert.Equal(22, Tokens);

        _game.RunUntil(_game.IsOpen<DialogNewSeasonPass>);
        // After a restart no dialog of the old season may come back, and premium bought at the
        // last chance must not carry over into the new season.
        _game.Restart();
        _game.Run(2);
        Assert.False(_game.IsOpen<DialogSeasonBase>() || Levels.HasPremium);
    }

    [Fact]
    public void A_premium_owner_with_only_premium_rewards_left_gets_them_when_the_season_ends()
    {
        _game.Tap(TutorialElements.SeasonPassButton);
        _game.Tap("PremiumButton");
        _game.Tap<DialogPremiumPass>(nameof(WidgetOfferButton));
        // Collects the 1 common token so that only the 10 premium tokens are left. The end dialog
        // must still open for them, and makes 11.
        Pass.CollectRewardForLevel(0, isPremium: false, "test");

        EndSeason<DialogSeasonPassEndWithRewards>();
        _game.Tap<DialogSeasonPassEndWithRewards>("ClaimButton");

        Assert.Equal(11, Tokens);
        // The last chance sells premium, which this player already has.
        Assert.False(Pass.ShouldShowLastChanceDialog);
    }

    [Fact]
    public void Loot_boxes_and_cycle_rewards_left_over_are_handed_out_together_and_once()
    {
        var box = new LootBoxRewardDef { LootBoxId = _game.Defs.LootBoxes.Map.Keys.First() };
        _game.StartOver(options =>
            options with
            {
                Definitions =
                    options.Definitions
                    + (defs => defs.SeasonPass.Levels.Levels[1..3].ForEach(level => level.CommonReward = box)),
            }
        );
        // Levels 0 to 7 are reached: three pay 1 token, two pay a box, and 5, 6 and 7 each pay the
        // cycle reward of 100. With one cycle reward collected now, 2 boxes and 3 + 200 = 203
        // tokens remain, and 303 tokens are paid in all.
        Levels.AddLevels(7);
        Levels.CollectCycleReward("test");

        EndSeason<DialogSeasonPassEndWithRewards>();
        Assert.Subset(_game.Texts<DialogSeasonPassEndWithRewards>().ToHashSet(), new HashSet<string> { "x2", "x203" });
        _game.Tap<DialogSeasonPassEndWithRewards>("ClaimButton");
        _game.Restart();

        Assert.Equal(303, Tokens);
        Assert.False(Levels.HasNotCollectedRewards(Levels.PreviousState!));
    }

    [Fact]
    public void Backing_out_of_the_end_keeps_it_due_but_backing_out_of_the_last_chance_lets_it_go()
    {
        EndSeason<DialogSeasonPassEndWithRewards>();
        _game.Run(0.6);
        // Backing out pays nothing and leaves the season in the Ended state, so the dialog is due
        // again and opens a second time below.
        _game.Back();
        _game.RunUntil(() => !_game.IsOpen<DialogSeasonPassEndWithRewards>());
        Assert.Equal((SeasonPassLevelsStatus.Ended, 0), (Levels.PreviousState!.Status, Tokens.ToIntUnsafe()));

        var end = _game.View<DialogSeasonPassEndWithRewards>();
        _game.Tap<DialogSeasonPassEndWithRewards>("ClaimButton");
        // The tokens fly to the header before the dialog goes.
        _game.Run(0.6);
        Assert.False(end.IsClosing);
        _game.Run(0.3);
        Assert.True(end.IsClosing);
        _game.RunUntil(_game.IsOpen<DialogSeasonPassLastChance>);
        _game.Run(0.6);
        _game.Back();
        _game.RunUntil(_game.IsOpen<DialogNewSeasonPass>);

        // Unlike the end dialog, the last chance is used up by being shown. It must not return
        // after the restart, though nothing was bought.
        Assert.Equal(SeasonPassLevelsStatus.LastChanceShowed, Levels.PreviousState!.Status);
        Assert.Equal(1, Tokens);
        _game.Restart();
        _game.Run(3);
        Assert.False(_game.IsOpen<DialogSeasonPassLastChance>());
    }

    [Fact]
    public void Bought_levels_grow_dearer_and_end_at_the_last_after_which_points_earn_the_cycle_reward()
    {
        _game.Tap(TutorialElements.SeasonPassButton);
        _game.Tap("BuyLevelButton");
        // Four purchases lead from level 0 to level 4, the last of the five. Each costs 10 more
        // than the one before, and the dialog then closes without being told to, as there is
        // nothing left to buy.
        for (var i = 0; i < 4; i++)
            _game.Tap<DialogSeasonPassBuyLevel>(nameof(WidgetProcessorBuyButton));
        _game.Run(1);
        Assert.Equal(Hard - 40 - 50 - 60 - 70, _game.Hard);
        Assert.False(_game.IsOpen<DialogSeasonPassBuyLevel>());

        // Past the last level these points are enough for one cycle reward but not for two.
        Levels.AddPoints(130);
        _game.TapText("Rewards");
        _game.Run(0.1);
        // Position 0 is the bottom of the list, where the cycle reward can be tapped.
        _game.View<WidgetSeasonPassRewardsTab>().Node.GetInChildren<ScrollView>()!.VerticalNormalizedPosition = 0;
        DoubleTap(_game.View<WidgetSeasonPassCycleReward>(), nameof(WidgetSeasonPassCycleRewardItem));

        Assert.Equal(100, Tokens);
    }

    [Fact]
    public void A_loot_box_claimed_from_the_list_opens_counts_for_its_task_and_returns_to_the_list()
    {
        // Drops the simple token rewards and plays with the game's normal definitions, in which
        // the common reward of level 4 is a loot box.
        _game.StartOver(options => options with { Definitions = null });
        Levels.AddLevels(4);
        _game.Tap(TutorialElements.SeasonPassButton);
        _game.TapText("Rewards");

        _game.Tap(_game.Views<WidgetSeasonPassReward>()[4].WidgetCommonRewardItem);
        _game.Tap("SkipButton");
        _game.Tap("ContinueButton");
        // The rating dialog comes up after the box and has to be dismissed before the tabs can be
        // reached.
        _game.Tap<DialogRateUs>(nameof(Button));
        _game.Tap(TutorialElements.SeasonPassQuestsTab);
        _game.Tap(_game.Views<WidgetSeasonPassQuest>().Single(row => row.Quest is OpenLootBoxesQuest));

        Assert.True(Pass.IsRewardCollected(4, isPremium: false));
        Assert.Equal(40, Levels.Points);
    }

    [Fact]
    public void A_goals_points_are_doubled_by_a_watched_advertisement_only()
    {
        OpenTasks();
        _game.Tap(TutorialElements.SeasonPassQuestView);
        _game.Tap<DialogSeasonDoubleQuestPoints>(nameof(WidgetAdsButton));
        _game.Run(0.5);
        // Leaves the advertisement before it has finished. The goal must stay unclaimed and its
        // dialog open, since the button is tapped again below.
        _game.Back();
        _game.Run(1);
        Assert.Equal(0, Levels.LevelIndex);

        _game.Tap<DialogSeasonDoubleQuestPoints>(nameof(WidgetAdsButton));
        _game.WatchAd();
        // The goal is worth one level, so doubled it gives two. The quest progress of 1 shows that
        // the abandoned advertisement was not counted.
        Assert.Equal(2, Levels.LevelIndex);
        Assert.Equal(1, Pass.Quests.Quests.Single(quest => quest.Target is WatchAdsQuest).Target.LastProgress);
    }

    [Fact]
    public void A_paid_reset_is_offered_only_when_it_would_change_something_and_pays_out_first()
    {
        // Completes a goal but leaves it unclaimed, so that the reset has something to pay out.
        _game.Wallet.Spend(CurrencyIds.Hard, 30);
        OpenTasks();
        Assert.False(Pass.ResetRewardReceivedQuestsProcessor.CanBuy());

        Levels.ObtainPremium();
        _game.Run(0.1);
        Assert.Equal("1006", _game.Views<WidgetSeasonPassQuest>()[1].GetSortingKey());
        _game.Tap("ResetQuestsButton");
        DoubleTap(_game.View<DialogSeasonDailyQuestsReset>(), nameof(WidgetProcessorBuyButton));

        // Only one reset at 20 is charged despite the double tap. The 60 points come from
        // completed goals that were not yet claimed, paid before the reset wipes them, and the
        // next reset costs 30.
        Assert.Equal(Hard - 30 - 20, _game.Hard);
        Assert.Equal(60, Levels.Points);
        Assert.Equal(30, Pass.ResetRewardReceivedQuestsProcessor.Price.Amount);
    }

    [Fact]
    public void Dialogs_that_a_new_day_or_season_has_overtaken_close_and_grant_nothing()
    {
        Levels.ObtainPremium();
        _game.Wallet.Spend(CurrencyIds.Hard, 30);
        OpenTasks();
        _game.Tap("ResetQuestsButton");
        // The day turns while the paid reset is on offer. The dialog must close by itself, because
        // its goals have just been renewed for free.
        _game.JumpClock(TimeSpan.FromDays(1));
        _game.RunUntil(() => !_game.IsOpen<DialogSeasonDailyQuestsReset>());

        _game.Tap(TutorialElements.SeasonPassQuestView);
        EndSeason<DialogSeasonPassEndWithRewards>();

        // Only the end dialog remains. The goal dialog opened before it has gone, and level and
        // points are still 0, so its claim was not granted to the new season.
        Assert.Single(_game.Views<DialogSeasonBase>());
        Assert.Equal((0, 0), (Levels.LevelIndex, Levels.Points));
    }

    [Fact]
    public void Opening_the_open_tab_again_scrolls_back_to_the_reward_and_runs_one_watch()
    {
        Levels.AddPoints(250);
        OpenTasks();
        _game.TapText("Rewards");
        _game.Run(0.1);
        var scroll = _game.View<WidgetSeasonPassRewardsTab>().Node.GetInChildren<ScrollView>()!;
        // Counted while the tab already has its watch running, so a watch left behind by each
        // reopening would raise the number by three at the end.
        var routines = _game.Get<CoroutineManager>().RunningCount;
        var offset = scroll.Content.AnchoredPosition.Y;

        for (var i = 0; i < 3; i++)
        {
            scroll.VerticalNormalizedPosition = 0;
            _game.Run(0.1);
            // Proves that the scroll really moved away. Otherwise the comparison after the tap
            // would pass without the tab doing anything.
            Assert.NotEqual(offset, scroll.Content.AnchoredPosition.Y, 1);
            _game.TapText("Rewards");
            _game.Run(0.1);
            Assert.Equal(offset, scroll.Content.AnchoredPosition.Y, 1);
        }
        Assert.Equal(routines, _game.Get<CoroutineManager>().RunningCount);
    }

    private static CurrencyRewardDef Reward(int tokens) => new() { CurrencyId = CurrencyIds.Manager, Amount = tokens };

    private void OpenTasks()
    {
        _game.Tap(TutorialElements.SeasonPassButton);
        _game.Tap(TutorialElements.SeasonPassQuestsTab);
    }

    private void EndSeason<TDialog>()
        where TDialog : DialogBase
    {
        // Fourteen days always cross one season end, whatever the day of the season.
        _game.JumpClock(TimeSpan.FromDays(14));
        _game.RunUntil(_game.IsOpen<TDialog>);
    }

    /// <summary>
    /// Taps the same button twice in a row. The node is looked up once, before the first tap, so
    /// the second tap goes to the same button even if the first has started to close its dialog.
    /// </summary>
    private void DoubleTap(Widget view, string name)
    {
        _game.Run(0.6);
        var button = (RectNode)view.Node.Find(name)!;
        _game.Tap(button);
        _game.Hand.Tap(button);
    }
}
