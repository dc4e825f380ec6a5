/*
 * Serves the quest for watching advertisements by way of the double production button. The two
 * taps must come first, as they bring up the advertisement that WatchAd sees through.
 */
using Game.Progression.Quests.Kinds;
using Game.Tutorials.Targets;
using Playtest.Play.Watching;

namespace Playtest.Play.Errands;

internal sealed class WatchQuestAd(TestGame game, Player player, Diary diary) : IErrand
{
    public bool TryRun()
    {
        if (game.Quests.Current is not WatchAdsQuest)
            return false;

        player.Tap(TutorialElements.DoubleProductionButton);
        player.Tap(TutorialElements.AdsButtonInDoubleProduction);
        game.WatchAd();
        diary.Note("watched an advertisement");
        return true;
    }
}
