/*
 * Counts cures of any infected kind, since it names no particular one.
 */
namespace Definitions.Quests.Types;

/// <summary>Cure infected pedestrians.</summary>
public sealed class CollectBrainSlugsQuestDef : QuestDef
{
    public int Amount { get; set; }
}
