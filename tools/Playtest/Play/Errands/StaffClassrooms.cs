/*
 * Moves at most one manager per run into a classroom where he earns clearly more than the present
 * one. Rooms are visited from the highest id down, and each keeps its manager out of reach of the
 * rooms after it.
 */
using Game.Simulation.Learning;
using Game.Ui.Locations.Learning;
using Playtest.Play.Watching;

namespace Playtest.Play.Errands;

/// <summary>Keeps the best managers in the newest rooms, which pay the most.</summary>
internal sealed class StaffClassrooms(TestGame game, Player player, Diary diary) : IErrand
{
    /// <summary>Managers gain levels as they work; a slightly better one is not worth the walk.</summary>
    private const float WorthwhileGain = 0.2f;

    public bool TryRun()
    {
        if (!game.Managers.IsManagersFeatureUnlocked)
            return false;

        var free = game.Managers.UnlockedSortedMap.Values.Where(game.IsAvailable).ToList();
        foreach (
            var room in game
                .Rooms.Locations.OfType<LearningLocationController>()
                .Where(room => room.IsObtained)
                .OrderByDescending(room => room.Id)
        )
        {
            var slot = room.ManagerSlot;
            var best = free.Where(slot.CanAssignManager).MaxBy(manager => manager.GetLearningRewardDelta());
            // An empty slot counts as 0, so a newcomer needs more than 0.2. A manager worth 0.5
            // gives way only to one above 0.7.
            if (
                best is not null
                && best.GetLearningRewardDelta() > (slot.Manager?.GetLearningRewardDelta() ?? 0) + WorthwhileGain
            )
            {
                player.Tap(game.DoorOf(room.Id));
                player.Assign(best, slot, player.Dialog<DialogLearningLocation>());
                diary.Note($"put {best.Id} in {room.Id}");
                return true;
            }

            // Available managers include those at work in classrooms. Without this, a lower room
            // could take the manager that a higher one has just kept.
            free.RemoveAll(manager => manager == slot.Manager);
        }

        return false;
    }
}
