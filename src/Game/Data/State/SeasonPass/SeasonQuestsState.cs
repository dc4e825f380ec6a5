/*
 * Holds a season's quests, the current daily reset price and the last reset day.
 */
namespace State;

public sealed class SeasonQuestsState
{
    public List<QuestState> Quests { get; set; } = [];
    public GameInteger CurrentDailyQuestsResetPrice { get; set; }
    public int LastQuestResetDay { get; set; }
}
