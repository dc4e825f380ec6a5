/*
 * Pairs a location stat with the modifier to apply to it.
 */
namespace Definitions.Stats;

public sealed class LocationStatModifierDef
{
    public LocationStatIdDef Id { get; set; } = null!;
    public ModifierDef Modifier { get; set; } = null!;
}
