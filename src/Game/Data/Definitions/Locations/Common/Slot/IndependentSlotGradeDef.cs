/*
 * Grade of an independent slot, like GradeDef but without a student interaction or a difficulty.
 */
namespace Definitions.Locations.Common.Slot;

public sealed class IndependentSlotGradeDef
{
    public int MinLevel { get; set; } = 1;
    public bool LocationGradeUp { get; set; }
    public bool SlotGradeUp { get; set; }
}
