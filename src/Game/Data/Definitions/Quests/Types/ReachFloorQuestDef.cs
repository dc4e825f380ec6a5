/*
 * Sets the goal of reaching the floor with the given id.
 */
namespace Definitions.Quests.Types;

public sealed class ReachFloorQuestDef : QuestDef
{
    public string FloorId { get; set; } = null!;
}
