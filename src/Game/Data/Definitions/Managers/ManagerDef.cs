/*
 * Describes one manager's look, tier and specialization; a manager whose data names no
 * specialization gets All, not the enum's zero.
 */
namespace Definitions.Managers;

public sealed class ManagerDef
{
    public string NameLabel { get; set; } = null!;
    public string Icon { get; set; } = null!;
    public string MeshName { get; set; } = null!;
    public string MaterialName { get; set; } = null!;
    public ManagerTier Tier { get; set; }
    public SpecializationType Specialization { get; set; } = SpecializationType.All;
}
