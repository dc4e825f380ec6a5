/*
 * Asks for a number of opened loot boxes, whatever their kind.
 */
namespace Definitions.Quests.Types;

public sealed class OpenLootBoxesQuestDef : QuestDef
{
    public int Amount { get; set; }
}
