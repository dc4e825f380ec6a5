/*
 * Asks for a number of rooms in one given dormitory.
 */
namespace Definitions.Quests.Types;

public sealed class BuyDormitoryRoomsQuestDef : QuestDef
{
    public string DormitoryId { get; set; } = null!;
    public int RoomsAmount { get; set; }
}
