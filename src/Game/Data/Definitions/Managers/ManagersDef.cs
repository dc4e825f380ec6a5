/*
 * Gathers the managers by string key, the shared data of each tier, and the specialization icons.
 */
namespace Definitions.Managers;

public sealed class ManagersDef
{
    public Dictionary<string, ManagerDef> Map { get; set; } = null!;
    public Dictionary<ManagerTier, ManagerTierDef> Tiers { get; set; } = null!;
    public Dictionary<SpecializationType, SpecializationIconDef> SpecializationIcons { get; set; } = null!;
}
