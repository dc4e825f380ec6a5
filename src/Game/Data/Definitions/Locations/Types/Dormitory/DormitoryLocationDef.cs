/*
 * A dormitory made of blocks; prices and revenue sit in the blocks' rooms, while the item looks
 * here are shared.
 */
namespace Definitions.Locations.Types.Dormitory;

public sealed class DormitoryLocationDef : LocationDef
{
    public List<DormitoryBlockDef> Blocks { get; set; } = [];
    public RevenueItemsViewInfoDef ItemViewInfo { get; set; } = new();
    public List<StudentInteractionDef> SleepAnimations { get; set; } = [];
    /// <summary>
    /// Index of the revenue item that serves as the bed; unset, it points at item 0.
    /// </summary>
    public int BedItemIndex { get; set; }
    public string Icon { get; set; } = null!;
}
