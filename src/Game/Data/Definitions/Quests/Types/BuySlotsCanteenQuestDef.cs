/*
 * Asks for a number of slots in one given canteen location.
 */
namespace Definitions.Quests.Types;

public sealed class BuySlotsCanteenQuestDef : QuestDef
{
    public string LocationId { get; set; } = null!;
    public int SlotsAmount { get; set; }
}
