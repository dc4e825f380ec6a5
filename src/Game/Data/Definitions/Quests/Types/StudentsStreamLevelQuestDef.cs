/*
 * Asks for a level of the student stream; no location is involved.
 */
namespace Definitions.Quests.Types;

public sealed class StudentsStreamLevelQuestDef : QuestDef
{
    public int Level { get; set; }
}
