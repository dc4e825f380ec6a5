/*
 * Describes one loot box: its display data, its card ranges by manager tier, and the
 * specializations guaranteed, which default to None.
 */
namespace Definitions.LootBoxes;

public sealed class LootBoxDef
{
    public string NameLabel { get; set; } = null!;
    public string CarMaterial { get; set; } = null!;
    public string Icon { get; set; } = null!;
    public Dictionary<ManagerTier, LootBoxCardTierDef> Tiers { get; set; } = [];
    public SpecializationType GuaranteedSpecializations { get; set; }
    public ColorDef BackgroundColor { get; set; }
    public int Priority { get; set; }
}
