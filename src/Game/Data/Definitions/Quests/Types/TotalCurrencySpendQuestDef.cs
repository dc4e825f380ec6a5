/*
 * Asks for a total spent in the one currency it names.
 */
namespace Definitions.Quests.Types;

public sealed class TotalCurrencySpendQuestDef : QuestDef
{
    public GameInteger Amount { get; set; }
    public string CurrencyId { get; set; } = null!;
}
