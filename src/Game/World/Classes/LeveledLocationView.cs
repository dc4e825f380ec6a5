/*
 * Draws a leveled room and redraws it when its grade changes. InitializeContents fixes the order
 * for subclasses: they wire up their room, the decorations are initialized, the present state is
 * drawn, and only then are purchases listened to, so the first drawing plays no effects. Later
 * events go to HandleUpgraded or, for seats, to the subclass's ShowNewSlot.
 */
using Game.Simulation.Exams;
using Game.Simulation.Learning;
using Game.World.City;
using Game.World.Rooms;
using Game.World.Seats;

namespace Game.World.Classes;

/// <summary>What classrooms and exam rooms share: a look for each grade, and a show of every level and seat bought.</summary>
public abstract class LeveledLocationView<TController>(
    string id,
    RoomShell shell,
    LocationGradeView locationGrade,
    RoomEffects effects
) : LocationView<TController>(id, shell), IHasWorldBounds
    where TController : LeveledLocationController
{
    private readonly LocationGradeView _locationGrade = locationGrade;
    /// <summary>
    /// The grade last drawn, kept with _isBought so that HandleUpgraded can tell whether a redraw
    /// is needed.
    /// </summary>
    private int _gradeIndex;
    private bool _isBought;

    public Bounds WorldBounds => Shell.Volume.Bounds;
    public bool Active => Shell.IsShown;

    public override void CreateInteractionDialog() => _viewBuilder.ShowLearningLocation(SpecificController);

    public void UpdateRoomGradeView(bool roomPurchased, int gradeIndex)
    {
        (_isBought, _gradeIndex) = (roomPurchased, gradeIndex);
        UpdateMainAppearanceView();
        // An unbought room gets only its main appearance. For a bought one the looks come from the
        // controller's visual indices, not from the gradeIndex argument, which is just remembered
        // for comparison.
        if (!roomPurchased)
            return;
        _locationGrade.UpdateView(true, SpecificController.LocationVisualGradeIndex);
        UpdateSlotGrades(SpecificController.SlotVisualGradeIndex);
    }

    protected sealed override void InitializeContents()
    {
        var room = SpecificController;
        InitializeRoom();
        _locationGrade.Init();
        UpdateRoomGradeView(room.IsObtained, room.GradeIndex);

        room.BuyProcessor.Obtained += HandleObtained;
        _subscribeAggregator.ListenGameEvent(room.Registry.OnLocationUpgraded, HandleUpgraded);
        _subscribeAggregator.ListenGameEvent(room.Registry.OnSlotPurchased, HandleSlotPurchased);
    }

    protected abstract void InitializeRoom();

    protected abstract void UpdateSlotGrades(int visualGradeIndex);

    /// <summary>
    /// Receives the zero-based index of the seat just bought, so index 3 means that four seats are
    /// now owned.
    /// </summary>
    protected abstract void ShowNewSlot(int slotIndex);

    /// <summary>
    /// Treats the purchase as reaching level 0, which plays the creation effect.
    /// </summary>
    private void HandleObtained() => HandleUpgraded(RelatedLocationId, 0, SpecificController.GradeIndex);

    /// <summary>Level index 0 is the level that a room is built at.</summary>
    private void HandleUpgraded(string locationId, int levelIndex, int gradeIndex)
    {
        if (locationId != RelatedLocationId)
            return;
        if (levelIndex > 0)
            effects.PlayUpgraded();
        else
            effects.PlayCreated();
        // A level within the same grade plays its effect but keeps the look: grade 1 to 1 redraws
        // nothing, 1 to 2 does. A room just bought is drawn even if its grade index is unchanged,
        // as _isBought is still false.
        if (gradeIndex != _gradeIndex || !_isBought)
            UpdateRoomGradeView(true, gradeIndex);
    }

    private void HandleSlotPurchased(string locationId, int slotIndex)
    {
        if (locationId == RelatedLocationId)
            ShowNewSlot(slotIndex);
    }
}
