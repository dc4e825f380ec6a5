/*
 * Names the icon shown for the specialization value that keys it.
 */
namespace Definitions.Managers;

public sealed class SpecializationIconDef
{
    public string Icon { get; set; } = null!;
}
