/*
 * Numbers a quest's states in order; the default, zero, is NotStarted.
 */
namespace Definitions.Quests;

public enum QuestStatus
{
    NotStarted = 0,
    Started = 1,
    Completed = 2,
    RewardReceived = 3,
}
