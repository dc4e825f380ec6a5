/*
 * Selects a quest row's look; the values index its colour array.
 */
namespace Game.Ui.Meta.SeasonPass.Tasks;

public enum QuestWidgetColorStyleType
{
    QuestInProgress = 0,
    QuestCompleted = 1,
    QuestIsGoal = 2,
    QuestRewardReceived = 3,
}
