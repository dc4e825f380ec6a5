/*
 * Sets a goal on accumulated income rather than on a current balance.
 */
namespace Definitions.Quests.Types;

public sealed class ReceiveTotalSoftQuestDef : QuestDef
{
    public GameInteger AccumulatedIncome { get; set; }
}
