using Game.Simulation.Exams;
using Game.World.City;
using Game.World.Rooms;
using Game.World.Seats;

namespace Game.World.Classes;

/// <summary>An exam room: stages that a student passes in order, each with its lanes and its queue.</summary>
public sealed class ExamLocationView(string id, RoomShell shell)
    : LocationView<ExamLocationController>(id, shell),
        IHasWorldBounds
{
    private int _gradeIndex;

    /// <summary>In the order that students pass them.</summary>
    public required IReadOnlyList<ISlotGroupView> SlotsGroups { get; init; }
    public required LocationGradeView LocationGrade { get; init; }
    public required RoomEffects Effects { get; init; }

    public Bounds WorldBounds => Shell.Volume.Bounds;
    public bool Active => Shell.IsShown;

    public override void CreateInteractionDialog() => _viewBuilder.ShowLearningLocation(SpecificController);

    public void SetSlotsAmount(int slotsAmount)
    {
        foreach (var stage in SlotsGroups)
            stage.SetBoughtSlotsAmount(slotsAmount);
    }

    protected override void InitializeContents()
    {
        foreach (var (view, stage) in SlotsGroups.Zip(SpecificController.Groups))
            view.SetController(stage);
        SetSlotsAmount(SpecificController.SpecificState.SlotsCount);
        UpdateRoomGradeView();
        _subscribeAggregator.ListenGameEvent(_locationsController.Exam.OnLocationUpgraded, HandleUpgraded);
        _subscribeAggregator.ListenGameEvent(_locationsController.Exam.OnSlotPurchased, HandleSlotPurchased);
    }

    private void UpdateRoomGradeView()
    {
        _gradeIndex = SpecificController.GradeIndex;
        LocationGrade.UpdateView(true, SpecificController.LocationVisualGradeIndex);
        foreach (var stage in SlotsGroups)
            stage.UpdateGradeIndex(SpecificController.SlotVisualGradeIndex);
    }

    private void HandleUpgraded(string locationId, int levelIndex, int gradeIndex)
    {
        if (locationId != RelatedLocationId)
            return;
        UpdateMainAppearanceView();
        Effects.PlayLevelReached(levelIndex);
        if (gradeIndex != _gradeIndex)
            UpdateRoomGradeView();
    }

    private void HandleSlotPurchased(string locationId, int slotIndex)
    {
        if (locationId != RelatedLocationId)
            return;
        SetSlotsAmount(slotIndex + 1);
        foreach (var stage in SlotsGroups.OfType<SlotsGroupView>())
            stage[slotIndex].HandleSlotAppearance();
    }
}
