/*
 * Asks for a number of mission launches, whichever missions they are.
 */
namespace Definitions.Quests.Types;

public sealed class LaunchMissionsQuestDef : QuestDef
{
    public int Amount { get; set; }
}
