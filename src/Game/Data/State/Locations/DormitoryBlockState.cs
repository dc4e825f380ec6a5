/*
 * Saves one dormitory block: its rooms and a single slot.
 */
namespace State;

public sealed class DormitoryBlockState
{
    public List<DormitoryRoomState> Rooms { get; set; } = [];
    public IndependentSlotState Slot { get; set; } = new();
}
