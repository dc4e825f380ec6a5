/*
 * Adds a block index to the opening condition, to point at one block of a dormitory.
 */
namespace Definitions.Locations.Common;

public sealed class AccessibilityByDormitoryDef : AccessibilityDef
{
    public int BlockIndex { get; set; }
}
