/*
 * Asks for a number of slots in one room, found by dormitory, block and room.
 */
namespace Definitions.Quests.Types;

public sealed class BuyDormitorySlotsQuestDef : QuestDef
{
    public string DormitoryId { get; set; } = null!;
    public int BlockIndex { get; set; }
    public int RoomIndex { get; set; }
    public int SlotsAmount { get; set; }
}
