/*
 * Puts students straight into a room, without the walk to it. The public methods, one for each
 * kind of room, join the room through JoinAtOnce and pick the seat and its queue. TakePlace then
 * chooses between the two by the sign of the queue place, where negative means the seat.
 */
using Game.World.Amenities;
using Game.World.Classes;
using Game.World.Rooms;
using Game.World.Seats;

namespace Game.World.Students;

// The crowd that is already at school when the game starts.
public sealed partial class Student
{
    /// <summary><paramref name="slotIndex"/> counts over the bought seats and then on into the queue.</summary>
    public void InstantInsertInToLearningLocation(string locationId, int slotIndex)
    {
        var room = JoinAtOnce<LearningLocationView>(locationId);
        // With 4 bought seats, index 2 gives queue place -2 and so the seat, while index 5 gives
        // place 1 in the queue. The seat is looked up in both cases, so its index is capped to
        // stay in range.
        TakePlace(
            room.Slots[Math.Min(slotIndex, room.Slots.Count - 1)],
            room.Queue,
            slotIndex - _locations.GetSlotsAmount(locationId)
        );
    }

    public void InstantInsertInToExamLocation(string locationId, int slotIndex)
    {
        // Only the first group of the exam room is filled.
        var stage = JoinAtOnce<ExamLocationView>(locationId).SlotsGroups[0];
        TakePlace(
            stage.Slots[Math.Min(slotIndex, stage.Slots.Count - 1)],
            stage.Queue,
            slotIndex - _locations.GetSlotsAmount(locationId)
        );
    }

    public void InstantInsertInToIndependentSlotsLocation(
        string locationId,
        int slotIndex,
        int queuePos,
        int studentIndex
    )
    {
        var desk = JoinAtOnce<IndependentSlotLocationView>(locationId).SlotViews[slotIndex];
        // Each desk has its own queue, so the caller supplies the place in it; -1 forces the seat
        // for students within the bought number.
        TakePlace(desk.Slot, desk.Queue, studentIndex < _locations.GetSlotsAmount(locationId) ? -1 : queuePos);
    }

    private TView JoinAtOnce<TView>(string locationId)
        where TView : LocationViewBase
    {
        // Has to come first, because AssignToLocation asks the target view for a place.
        SetTargetLocation(locationId);
        AssignToLocation();
        return (TView)TargetLocationView;
    }

    /// <summary>Takes the seat when <paramref name="queuePlace"/> is negative, else that place in the queue.</summary>
    private void TakePlace(ISlotView seat, QueueView queue, int queuePlace)
    {
        if (queuePlace >= 0)
        {
            queue.TeleportCharacterToPosition(this, queuePlace);
            PlayIdleAnimation();
            return;
        }
        Warp(seat.PreparationPoints[^1].Position);
        seat.SetStudentToLastEnterPoint(this);
        // A random start time keeps students seated at the same moment from all finishing
        // together.
        seat.Controller.SetRandomProcessStartTime();
    }
}
