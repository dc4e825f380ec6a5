/*
 * Lists the daily quests, with an initial price and a raise for resetting them.
 */
namespace Definitions.SeasonPass.Quests;

public sealed class SeasonQuestsDef
{
    public List<DailyQuestDef> Quests { get; set; } = [];
    public GameInteger ResetDailyQuestsInitialPrice { get; set; }
    public GameInteger ResetDailyQuestsPriceRaise { get; set; }
}
