using Game.Simulation.Processing;
using Game.World.Students;

namespace Game.World.Seats;

/// <summary>What a <see cref="Slot"/> knows of its place in the scene.</summary>
public interface ISlotView
{
    Slot Controller { get; }

    /// <summary>The way in; the last point is beside the seat.</summary>
    Node[] PreparationPoints { get; }

    void SetController(Slot slot);
    void OnStudentExitingSlot(Student student);
    void SetStudentToLastEnterPoint(Student student);
    void UpdateGradeView(int visualGradeIndex);
}
