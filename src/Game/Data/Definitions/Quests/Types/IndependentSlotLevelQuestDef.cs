/*
 * Asks that one numbered slot of a location reach a level.
 */
namespace Definitions.Quests.Types;

public sealed class IndependentSlotLevelQuestDef : QuestDef
{
    public string LocationId { get; set; } = null!;
    public int SlotNumber { get; set; }
    public int Level { get; set; }
}
