/*
 * A slot with its own levels, grades and queue. Grades start empty, but Levels and Queue are null
 * until assigned, even in a slot made with new().
 */
namespace Definitions.Locations.Common.Slot;

public sealed class IndependentSlotDef
{
    /// <summary>Entry 0 is bought with the slot.</summary>
    public List<SlotLevelDef> Levels { get; set; } = null!;
    public List<IndependentSlotGradeDef> Grades { get; set; } = [];
    public string NameLabel { get; set; } = null!;
    public QueueDef Queue { get; set; } = null!;
}
