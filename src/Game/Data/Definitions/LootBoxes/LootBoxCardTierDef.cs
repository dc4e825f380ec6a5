/*
 * Bounds the different managers and the cards for one manager tier.
 */
namespace Definitions.LootBoxes;

public sealed class LootBoxCardTierDef
{
    public IntRange DifferentManagersAmount { get; set; }
    public IntRange CardsAmount { get; set; }
}
