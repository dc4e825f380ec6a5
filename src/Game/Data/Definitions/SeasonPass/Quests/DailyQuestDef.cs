/*
 * Wraps an ordinary quest for daily use and marks whether it is premium.
 */
namespace Definitions.SeasonPass.Quests;

public sealed class DailyQuestDef
{
    public QuestDef Quest { get; set; } = null!;
    public bool IsPremium { get; set; }
}
