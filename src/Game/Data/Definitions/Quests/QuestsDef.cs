/*
 * Lists the quests as the base type, so kinds can mix.
 */
namespace Definitions.Quests;

public sealed class QuestsDef
{
    public List<QuestDef> Items { get; set; } = null!;
}
