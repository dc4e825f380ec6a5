/*
 * Asks for a number of visits to the gifts lottery.
 */
namespace Definitions.Quests.Types;

public sealed class VisitGiftsLotteryQuestDef : QuestDef
{
    public int Amount { get; set; }
}
