/*
 * Cures the infected pedestrians by tapping each one until its infection is gone. TryRun decides
 * whether it is time to look and sets the time of the next look, and Cure does the tapping.
 */
using Game.Progression.Quests.Kinds;
using Game.World.Pedestrians;
using Playtest.Play.Watching;

namespace Playtest.Play.Errands;

/// <summary>Looks out at the street every few minutes, or at once for a quest, and cures everyone there.</summary>
internal sealed class CureWalkers(TestGame game, Player player, Diary diary) : IErrand
{
    private const double SecondsBetweenLooks = 4 * 60;

    private double _nextLookAt;

    public bool TryRun()
    {
        var walkers = game.Get<PedestriansStreamController>().Infected.InfectedPedestrians;
        // An empty street ends the errand even during the quest, and leaves the next look due at
        // once.
        if (diary.Seconds < _nextLookAt && game.Quests.Current is not CollectBrainSlugsQuest || walkers.Count == 0)
            return false;

        _nextLookAt = diary.Seconds + SecondsBetweenLooks;
        // Loops over a copy, so a cure may change the list meanwhile.
        foreach (var walker in walkers.ToList())
            Cure(walker);
        return true;
    }

    private void Cure(Pedestrian walker)
    {
        const int MaxTaps = 10;

        for (var taps = 0; walker.Infected; taps++)
        {
            if (taps == MaxTaps)
                throw new GameFailure($"A walker is still infected after {MaxTaps} taps");
            player.Tap(walker.Infection);
        }
    }
}
