namespace Game.World.Students;

// TODO: place the student through LearningLocationView, ExamLocationView and IndependentSlotLocationView.
public sealed partial class Student
{
    public void InstantInsertInToLearningLocation(string locationId, int slotIndex) => MoveToLocation(locationId);

    public void InstantInsertInToExamLocation(string locationId, int slotIndex) => MoveToLocation(locationId);

    public void InstantInsertInToIndependentSlotsLocation(
        string locationId,
        int slotIndex,
        int queuePos,
        int studentIndex
    ) => MoveToLocation(locationId);
}
