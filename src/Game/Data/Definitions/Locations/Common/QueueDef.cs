/*
 * Queue limit of a room; without the override flag, LocationsDef.CommonQueueMaxLength applies and
 * MaxLength is ignored.
 */
namespace Definitions.Locations.Common;

public sealed class QueueDef
{
    public bool ShouldOverrideCommonMaxLength { get; set; }
    public int MaxLength { get; set; }
}
