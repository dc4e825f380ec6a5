/*
 * Asks for a number of vending machine items at one location.
 */
namespace Definitions.Quests.Types;

public sealed class BuyItemsVendingMachineQuestDef : QuestDef
{
    public string LocationId { get; set; } = null!;
    public int ItemsAmount { get; set; }
}
