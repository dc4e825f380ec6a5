using Game.Simulation.Exams;
using Game.World.City;
using Game.World.Rooms;
using Game.World.Seats;

namespace Game.World.Classes;

/// <summary>An exam room: stages that a student passes in order, each with its lanes and its queue.</summary>
public sealed class ExamLocationView(
    string id,
    RoomShell shell,
    IReadOnlyList<ISlotGroupView> slotsGroups,
    LocationGradeView locationGrade,
    RoomEffects effects
) : LeveledLocationView<ExamLocationController>(id, shell, locationGrade, effects)
{
    /// <summary>The stages with seats, as opposed to those whose lanes are crossed.</summary>
    private readonly List<SlotsGroupView> _slotsGroups = [.. slotsGroups.OfType<SlotsGroupView>()];

    /// <summary>In the order that students pass them.</summary>
    public IReadOnlyList<ISlotGroupView> SlotsGroups { get; } = slotsGroups;

    public void SetSlotsAmount(int slotsAmount)
    {
        foreach (var stage in SlotsGroups)
            stage.SetBoughtSlotsAmount(slotsAmount);
    }

    protected override void InitializeRoom()
    {
        foreach (var (view, stage) in SlotsGroups.Zip(SpecificController.Groups))
            view.SetController(stage);
        SetSlotsAmount(SpecificController.SpecificState.SlotsCount);
    }

    protected override void UpdateSlotGrades(int visualGradeIndex)
    {
        foreach (var stage in SlotsGroups)
            stage.UpdateGradeIndex(visualGradeIndex);
    }

    protected override void ShowNewSlot(int slotIndex)
    {
        SetSlotsAmount(slotIndex + 1);
        foreach (var stage in _slotsGroups)
            stage[slotIndex].HandleSlotAppearance();
    }
}
