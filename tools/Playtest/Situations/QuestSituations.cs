/*
 * Follows one quest on the main screen, from the folded panel through the pointer and the unfolded
 * panel to its completion. Upgrades of a single learning room drive it, bought partly by a tap and
 * partly by direct calls.
 */
using Game.Progression.Quests;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Learning;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class QuestSituations
{
    [Situation]
    private static IEnumerable<string> QuestPanel(TestGame game)
    {
        game.StartOver(options => options with { Soft = 5000, Crowd = true });
        var room = game.LearningRoom("Location_01");
        room.PurchaseUpgrade();
        game.Tap("QuestHelpButton");
        game.Run(1.6);
        yield return "Folded";

        game.TapRoom(room.Id);
        game.Run(1.5);
        yield return "Pointed";
        // The pointer's own overlay takes the press, as the player's finger would.
        game.Hand.Tap(
            game.View<WidgetLearningLocationProgressBlock>()
                .Node.GetInChildren<WidgetBuyButton>()!
                .ButtonRect.ScreenCenter
        );
        game.Run(0.5);
        game.Tap("LearningLocationCloseButton");
        game.Run(1);

        game.Tap(TutorialElements.QuestButton);
        game.Run(0.5);
        yield return "Unfolded";

        game.Tap("QuestFoldButton");
        // Buys without letting time pass, and stops at the first upgrade that makes the reward
        // available, so the short run afterwards catches the panel as it changes.
        while (!game.Get<QuestsController>().CanReceiveReward)
            room.PurchaseUpgrade();
        game.Run(0.25);
        yield return "Completing";
        game.Run(1);
        yield return "Completed";
    }
}
