using Game.Simulation.Dormitory;
using Game.World.Characters;

namespace Game.World.Students;

// TODO: the walk along the route.
public sealed class Student : Character
{
    public void MoveToLocation(string locationId) { }

    public void OnProcessingEnded(bool succeed) { }

    public void OnProcessingTryFailed() { }

    public void ApplyReward(GameInteger reward) { }

    public void AssignDormitorySlot(DormitorySlot dormitorySlot) { }

    public void RemoveCurrentDormitorySlot() { }

    public void SetLocationInteraction(StudentInteractionDef def, bool shouldPlayStudentWarpVfx) { }

    public void FinishProcessingInteraction(bool shouldPlayStudentWarpVfx) { }

    public void InstantInsertInToLearningLocation(string locationId, int slotIndex) { }

    public void InstantInsertInToExamLocation(string locationId, int slotIndex) { }

    public void InstantInsertInToIndependentSlotsLocation(
        string locationId,
        int slotIndex,
        int queuePos,
        int studentIndex
    ) { }
}
