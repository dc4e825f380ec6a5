/*
 * Promotes one manager per run: of those who have a location and can be upgraded, the one whose
 * next grade adds most to the learning reward. It goes through the managers dialog and waits until
 * the grade has risen.
 */
using Game.Tutorials.Targets;
using Game.Ui.Locations.Managers;
using Playtest.Play.Watching;

namespace Playtest.Play.Errands;

internal sealed class PromoteManagers(TestGame game, Player player, Diary diary) : IErrand
{
    public bool TryRun()
    {
        // Evaluated only by MaxBy below, so not at all while the feature is locked.
        var ready = game.Managers.UnlockedSortedMap.Values.Where(manager =>
            manager.HasLocation && manager.CanBeUpgraded()
        );
        if (
            !game.Managers.IsManagersFeatureUnlocked
            || ready.MaxBy(manager => manager.GetNextGradeLearningRewardDelta()) is not { } best
        )
            return false;

        var grade = best.GradeIndex;
        player.Tap(TutorialElements.ManagersButton);
        player.Tap(
            player
                .Dialog<DialogManagers>()
                .Showing<WidgetManagerCardWithCount>()
                .Single(card => card.Manager == best)
                .RectNode
        );
        player.Tap(TutorialElements.UpgradeManagerButton);
        player.Expect(() => best.GradeIndex > grade, "the promotion");
        // The grade was read before the promotion and counts from zero: index 0 becomes 1, which
        // is written as grade 2.
        diary.Note(
            $"promoted {best.Id} ({best.Tier}, level {best.LevelIndex + 1}) to grade {grade + 2}: +{best.GetLearningRewardDelta():P0}"
        );
        return true;
    }
}
