using Game.Simulation.Desks;
using Game.Simulation.Processing;
using Game.World.Students;

namespace Game.Simulation.Dormitory;

/// <summary>The check-in desk of a block: it serves only while a bed is free, takes the rent and hands out the bed.</summary>
public sealed class DormitoryWatchmanController(DormitoryBlockController block, IndependentSlotState state)
    : IndependentSlotController(
        block.Def.Slot,
        state,
        block.Def.Interaction,
        block.IsAnyRoomBought,
        block.Parent.ProcessSpeedIncreaseStat,
        block.Parent.Def.ShouldPlayStudentWarpVfx,
        block.Parent.Id
    )
{
    public bool HasFreeSlotsInRooms => block.HasAnyFreeSlots;

    protected override bool CanServeNow => Slot.IsFree && HasFreeSlotsInRooms;

    protected override void Release(Student student, bool succeeded)
    {
        var room = block.GetRoomForStudent();
        student.ApplyReward(room.CalculateSlotRevenue());
        room.AssignStudent(student);
    }
}
