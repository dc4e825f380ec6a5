/*
 * Asks for a number of items in one given canteen location.
 */
namespace Definitions.Quests.Types;

public sealed class BuyItemsCanteenQuestDef : QuestDef
{
    public string LocationId { get; set; } = null!;
    public int ItemsAmount { get; set; }
}
