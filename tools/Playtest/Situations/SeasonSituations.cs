/*
 * Plays a season pass through in one game, from the first rewards to a finished pass, and yields a
 * name at each stage. The stages build on one another, so their order matters: points and a quest
 * reward come first, then the dialogs opened by hand, then a clock jump that brings up the
 * season's closing dialogs. The pass that follows is made premium and given its points at the end.
 */
using Definitions.Currencies;
using Engine.Ui;
using Game.Progression.SeasonPass;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Foundation.Views;
using Game.Ui.Meta.SeasonPass.Dialogs;
using Playtest.Shots;
using State;

namespace Playtest.Situations;

internal static class SeasonSituations
{
    [Situation]
    private static IEnumerable<string> Season(TestGame game)
    {
        game.StartOver(options =>
            options with
            {
                Hard = 500,
                ManagerCurrency = 200,
                State = (state, _) => state.SeasonPass.Quests.Quests = [Counted(3), Counted(1), Counted(2)],
            }
        );
        var (pass, views) = (game.Get<SeasonPassController>(), game.Get<ViewBuilderManager>());
        pass.Levels.AddPoints(165);
        game.Wallet.Spend(CurrencyIds.Manager, 20);
        pass.Quests.Quests[2].Target.ReceiveReward();
        views.ShowSeasonPass().OpenTab(0);
        game.Run(0.6);
        // Only a quarter of a second passes between this tap and the name, so the caller sees its
        // effect early on.
        game.Tap(TutorialElements.SeasonPassCommonRewardItem);
        game.Run(0.25);
        yield return "Rewards";

        game.Tap(TutorialElements.SeasonPassQuestsTab);
        game.Run(2);
        yield return "Tasks";

        (string Name, Func<DialogBase> Show)[] dialogs =
        [
            ("Premium", views.ShowPremiumPass),
            ("BuyLevel", views.ShowSeasonPassBuyLevel),
            ("Reset", views.ShowSeasonDailyQuestsReset),
            ("Double", () => views.ShowSeasonDoubleQuestPoints(pass.Goals.DailyVisits)),
            ("End", views.ShowSeasonPassEnd),
        ];
        foreach (var (name, show) in dialogs)
        {
            // Each entry returns the dialog it opened, so exactly that one is closed below,
            // whatever else may be on top.
            var dialog = show();
            yield return game.Settled(name);
            views.CloseDialog(dialog);
            game.Run(0.6);
        }

        // From here the game opens the dialogs itself. Claiming in the first leads to the last
        // chance, going back from that leads to the new season, and going back again gives the
        // "Button" view. Each RunUntil waits for the next dialog before anything is pressed.
        game.JumpClock(TimeSpan.FromDays(14));
        game.RunUntil(game.IsOpen<DialogSeasonPassEndWithRewards>);
        yield return game.Settled("EndWithRewards");
        game.Tap<DialogSeasonPassEndWithRewards>("ClaimButton");
        game.RunUntil(game.IsOpen<DialogSeasonPassLastChance>);
        yield return game.Settled("LastChance");
        game.Back();
        game.RunUntil(game.IsOpen<DialogNewSeasonPass>);
        yield return game.Settled("NewSeason");
        game.Back();
        yield return game.Settled("Button");

        pass.Levels.ObtainPremium();
        pass.Levels.AddPoints(3140);
        var last = views.ShowSeasonPass();
        last.OpenTab(0);
        game.Run(0.6);
        // Set after the 0.6 seconds, so that opening the tab has had time to place the list before
        // the position is overridden.
        last.Node.GetInChildren<ScrollView>()!.VerticalNormalizedPosition = 0;
        yield return game.Settled("Finished");

        // Makes a quest that already has progress; the starting state uses it for three quests
        // with 3, 1 and 2.
        static QuestState Counted(int count) => new() { ReachedProgress = count };
    }
}
