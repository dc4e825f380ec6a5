/*
 * Gives the quest kinds a common reward; subclasses add the goal.
 */
namespace Definitions.Quests;

public abstract class QuestDef
{
    public RewardDef Reward { get; set; } = null!;
}
