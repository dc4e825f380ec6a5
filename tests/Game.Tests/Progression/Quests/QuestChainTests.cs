/*
 * Drives a floor's chain of quests from progress through claiming to the next quest, both through
 * the controller and by tapping the panel. WithChain replaces the quests of Floor_1 with a short
 * chain, so the tests can work with small exact numbers. Restarts show what is saved, and the last
 * test checks the shipped quests of each floor against real purchases.
 */
using Definitions.Currencies;
using Definitions.Quests;
using Definitions.Quests.Types;
using Definitions.Rewards.Specific;
using Game.App.Analytics;
using Game.Progression.Quests;
using Game.Progression.Quests.Kinds;
using Game.Tests.Content;
using Game.Tutorials.Targets;
using Game.Ui.Meta.QuestPanel;

namespace Game.Tests.Progression.Quests;

public class QuestChainTests
{
    /// <summary>
    /// A quest without a reward of its own gets 7 hard currency, and the game starts with 100,
    /// which is why one claim gives 107. The reward is written into the definition passed in, so
    /// pass new ones.
    /// </summary>
    internal static TestGameOptions WithChain(params QuestDef[] chain)
    {
        foreach (var quest in chain)
            quest.Reward ??= new CurrencyRewardDef { CurrencyId = CurrencyIds.Hard, Amount = 7 };
        return new()
        {
            Soft = 1_000_000,
            Hard = 100,
            Definitions = defs => defs.Floors.Map["Floor_1"].Quests.Items = [.. chain],
        };
    }

    private static LearningLocationLevelQuestDef Level(int level) =>
        new() { LocationId = "Location_01", Level = level };

    private static TotalCurrencySpendQuestDef SpendHard(int amount) =>
        new() { CurrencyId = CurrencyIds.Hard, Amount = amount };

    [Fact]
    public void A_quest_is_claimed_once_from_the_panel()
    {
        using var game = TestGame.Start(WithChain(Level(3), Level(50)));
        var quests = game.Get<QuestsController>();
        // Nothing is fulfilled yet, and claiming then throws.
        Assert.Throws<InvalidOperationException>(quests.ReceiveQuestReward);

        game.LearningRoom("Location_01").PurchaseUpgrade();
        Assert.Contains("2 / 3", game.Texts<WidgetQuest>());
        game.LearningRoom("Location_01").PurchaseUpgrade();
        game.Restart();
        var claim = game.View<WidgetQuestFoldedCompleted>().RectNode;
        // Both taps go to the node found before the first one, like a quick double tap. The second
        // must neither pay again nor skip a quest.
        game.Hand.Tap(claim);
        game.Hand.Tap(claim);

        Assert.Equal(107, game.Hard);
        Assert.Equal(1, game.Get<QuestsController>().CurrentIndex);
        // A level quest reads the room's present level, so the next one starts at 3 and not at 0.
        Assert.Contains("3 / 50", game.Texts<WidgetQuest>());
    }

    [Fact]
    public void A_count_survives_a_restart_and_the_next_quest_starts_from_nothing()
    {
        using var game = TestGame.Start(WithChain(SpendHard(30), SpendHard(30)));
        // Only the 20 hard spent here count; spending soft currency and receiving hard currency do
        // not.
        game.Wallet.Spend(CurrencyIds.Hard, 20);
        game.Wallet.Spend(CurrencyIds.Soft, 50);
        game.Wallet.Receive(CurrencyIds.Hard, 5);
        game.Restart();
        var quests = game.Get<QuestsController>();
        Assert.Equal(20, quests.Current!.GetCurrentProgress());

        // Makes 45 of 30, and the ratio of 1.5 shows that progress is not cut off at the goal.
        game.Wallet.Spend(CurrencyIds.Hard, 25);
        Assert.Equal(1.5f, quests.Current.GetProgressRatio());
        game.Tap(TutorialElements.ClaimQuestRewardButton);

        // The 15 spent beyond the goal are not carried into the next quest.
        Assert.Equal(0, quests.Current.GetCurrentProgress());
        Assert.False(quests.Items[0].IsTracking);
    }

    [Fact]
    public void A_quest_fulfilled_unheard_can_be_claimed_and_the_panel_goes_with_the_last_one()
    {
        using var game = TestGame.Start(WithChain(new ReachFloorQuestDef { FloorId = "Floor_2" }));
        // Sets the flag without any visit taking place, so the quest hears no event and has to be
        // found fulfilled when it is looked at.
        game.State.Floors.Map["Floor_2"].HasVisited = true;
        game.Tap(TutorialElements.QuestButton);
        game.Tap("QuestFoldButton");
        game.Tap(TutorialElements.ClaimQuestRewardButton);
        // With the chain at its end, another claim neither throws nor pays.
        game.Get<QuestsController>().ReceiveQuestReward();

        Assert.Equal(107, game.Hard);
        Assert.Empty(game.Texts<WidgetQuest>());
        game.Restart();
        Assert.True(game.Get<QuestsController>().QuestsEnded);
    }

    [Fact]
    public void A_reset_returns_to_the_first_quest_with_nothing_counted()
    {
        using var game = TestGame.Start(WithChain(SpendHard(10), SpendHard(10)));
        var quests = game.Get<QuestsController>();
        game.Wallet.Spend(CurrencyIds.Hard, 10);
        quests.ReceiveQuestReward();
        game.Wallet.Spend(CurrencyIds.Hard, 4);

        quests.ResetQuestsProgress();
        // Both quests count hard currency, yet only the first is current after the reset, so it
        // gets these 3 and the second keeps 0.
        game.Wallet.Spend(CurrencyIds.Hard, 3);

        Assert.Equal(0, quests.CurrentIndex);
        Assert.Equal([3, 0], quests.Items.Select(quest => quest.GetCurrentProgress().Value));
    }

    [Fact]
    public void The_start_is_reported_at_the_first_progress_or_just_before_completion()
    {
        // The room reaches level 3 during the first quest, so the second, which asks for 2, is
        // fulfilled as soon as it becomes available. Its start must still be reported before its
        // completion.
        using var game = TestGame.Start(WithChain(Level(3), Level(2)) with { SendAnalytics = true });
        game.LearningRoom("Location_01").PurchaseUpgrade();
        game.LearningRoom("Location_01").PurchaseUpgrade();
        game.Get<QuestsController>().ReceiveQuestReward();

        Assert.Equal(
            ["available", "start", "complete", "finish", "available", "start", "complete"],
            game.Analytics.Where(sent => sent.Name == AnalyticsConstants.Quest)
                .Select(sent => $"{sent.Parameters["status"]}")
        );
    }

    [Theory]
    [MemberData(nameof(Shipped.FloorIds), MemberType = typeof(Shipped))]
    public void Every_shipped_quest_about_the_school_notices_the_purchase_that_fulfils_it(string floor)
    {
        using var game = TestGame.Start(new TestGameOptions { Floor = floor, Soft = 1_000_000_000_000_000 });
        // Leaves out the floor quest and quests whose class derives directly from a generic base.
        // The rest must be reachable by purchases on this floor alone.
        var waiting = game.Get<QuestsController>()
            .Items.Where(quest => quest is not ReachFloorQuest && !quest.GetType().BaseType!.IsGenericType)
            .ToList();
        // Tracks them all at once instead of one after another, so each purchase is checked
        // against each waiting quest.
        waiting.ForEach(quest => quest.StartTracking());
        Assert.DoesNotContain(waiting, quest => quest.IsCompleted);

        // Buys the cheapest affordable thing until none is left, when MinBy gives null and the
        // loop ends.
        while (game.OpenPurchases().Where(game.CanAfford).MinBy(purchase => purchase.Price.Amount) is { } cheapest)
        {
            cheapest.Buy();
            // A quest that is fulfilled but not completed has missed the purchase. Collecting the
            // names makes a failure say which quest it was.
            Assert.Empty(
                waiting
                    .Where(quest => quest.IsFullFilled != quest.IsCompleted)
                    .Select(quest => quest.GetAnalyticsName())
            );
        }

        Assert.Empty(waiting.Where(quest => !quest.IsCompleted).Select(quest => quest.GetAnalyticsName()));
    }
}
