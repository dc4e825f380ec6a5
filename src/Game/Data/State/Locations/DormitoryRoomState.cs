/*
 * Saves one room, with its own obtained flag; a new one starts with one slot bought.
 */
namespace State;

public sealed class DormitoryRoomState
{
    public bool IsObtained { get; set; }
    public List<RevenueItemState> Items { get; set; } = [];
    public int BoughtSlotsAmount { get; set; } = 1;
    public int ProcessDurationLevelIndex { get; set; }
}
