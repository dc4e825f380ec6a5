/*
 * Pairs each event subscription with the action that undoes it and leaves that action with a
 * SubscribeAggregator, so callers need no detaching code of their own. The two simple listeners
 * only attach a handler, whereas the quest help listener also acts at once and closes its pointer
 * when it stops.
 */
using Game.Progression.Quests;
using Game.Simulation.Economy;
using Game.Simulation.Purchases;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Meta.QuestHints;

namespace Game.Ui.Locations.Rooms;

/// <summary>What the room dialogs listen to for as long as they are open.</summary>
internal static class RoomSubscriptions
{
    extension(SubscribeAggregator subscriptions)
    {
        // The same delegate is captured for attaching and detaching, so a caller may pass a lambda
        // without keeping it.
        public void ListenObtained(PriceDefBuyProcessor processor, Action handler)
        {
            processor.Obtained += handler;
            subscriptions.AddSubscription(processor, () => processor.Obtained -= handler);
        }

        public void ListenPrestige(PrestigeController prestige, Action handler)
        {
            prestige.PrestigeChanged += handler;
            subscriptions.AddSubscription(prestige, () => prestige.PrestigeChanged -= handler);
        }

        /// <summary>Shows the quest help's pointer if it is meant for this room, now and at every later help.</summary>
        public void ListenQuestHelp(
            QuestsHelpController help,
            QuestSoftTutorial tutorial,
            string locationId,
            Action<QuestTargetButton> setTarget
        )
        {
            // Injection comes before the first use of the tutorial, on the next line.
            tutorial.TryInjectSelf();
            TryShowSoftTutorial();
            help.QuestHelpPerformed += HandleQuestHelpPerformed;
            subscriptions.AddSubscription(help, Stop);

            void TryShowSoftTutorial()
            {
                // The dialog learns its target button before the tutorial is shown, and only if it
                // would be shown for this room.
                if (tutorial.WouldShowSoftTutorial(locationId))
                    setTarget(tutorial.SoftTutorialTarget);
                tutorial.TryShowSoftTutorial(locationId, canResetShouldShow: true);
            }

            void HandleQuestHelpPerformed(Node? target)
            {
                // Help aimed at another room is ignored; the target node itself isn't used.
                if (locationId == QuestSoftTutorial.SoftTutorialTargetLocationId)
                    TryShowSoftTutorial();
            }

            void Stop()
            {
                help.QuestHelpPerformed -= HandleQuestHelpPerformed;
                tutorial.CloseIfPointing();
            }
        }
    }
}
