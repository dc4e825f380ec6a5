/*
 * Sets the processing state of one slot, addressed by location and slot index, with no floor id.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class ChangeSlotProcessingStateStepDef : ITutorialStepDef
{
    public string LocationId { get; set; } = null!;
    public int SlotIndex { get; set; }
    public TutorialSlotProcessingState State { get; set; }
}
