/*
 * Asks that the processing level of one location reach a value.
 */
namespace Definitions.Quests.Types;

public sealed class LearningLocationProcessingLevelQuestDef : QuestDef
{
    public string LocationId { get; set; } = null!;
    public int Level { get; set; }
}
