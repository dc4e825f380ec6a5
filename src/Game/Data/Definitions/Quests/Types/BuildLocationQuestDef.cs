/*
 * Sets the goal of building the location with the given id.
 */
namespace Definitions.Quests.Types;

public sealed class BuildLocationQuestDef : QuestDef
{
    public string LocationId { get; set; } = null!;
}
