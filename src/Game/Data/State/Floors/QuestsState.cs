/*
 * Saves the quest index and the progress of that one quest.
 */
namespace State;

public sealed class QuestsState
{
    public int CurrentQuestIndex { get; set; }
    public QuestState Current { get; set; } = new();
}
