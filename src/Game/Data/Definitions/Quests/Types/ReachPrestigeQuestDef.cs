/*
 * Sets a prestige goal, as a GameInteger because amounts can outgrow long.
 */
namespace Definitions.Quests.Types;

public sealed class ReachPrestigeQuestDef : QuestDef
{
    public GameInteger Prestige { get; set; }
}
