using Game.World.Students;

namespace Game.World.Seats;

public interface ISlotView
{
    void OnStudentExitingSlot(Student student);
}
