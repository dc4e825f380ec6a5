using Game.Tutorials.Targets;

namespace Playtest.Play.Errands;

internal sealed class ClaimQuest(TestGame game, Player player) : IErrand
{
    /// <summary>Taking the reward in; the tutorial that explains it gets its turn meanwhile.</summary>
    private const double PauseSeconds = 1;

    public bool TryRun()
    {
        if (game.Quests is not { CanReceiveReward: true, Current: { } quest })
            return false;

        player.Idle(PauseSeconds);
        player.Tap(TutorialElements.ClaimQuestRewardButton);
        player.Expect(() => game.Quests.Current != quest, "the next quest");
        return true;
    }
}
