/*
 * Holds the loot boxes by string key, empty until data fills it.
 */
namespace Definitions.LootBoxes;

public sealed class LootBoxesDef
{
    public Dictionary<string, LootBoxDef> Map { get; set; } = [];
}
