using Engine.Animation;
using Game.Progression.Managers;
using Game.Simulation.Learning;
using Game.Simulation.Staffing;
using Game.World.City;
using Game.World.Rooms;
using Game.World.Seats;
using Game.World.Staff;

namespace Game.World.Classes;

/// <summary>A classroom: its seats, its decorations by grade and bonus, and the teacher who stands for its manager.</summary>
public sealed class LearningLocationView(string id, RoomShell shell)
    : LocationView<LearningLocationController>(id, shell),
        IHasWorldBounds
{
    [Inject]
    private readonly ResourceService _resource = null!;

    [Inject]
    private readonly ManagersController _managersController = null!;

    private int _gradeIndex;

    public required IReadOnlyList<SlotView> Slots { get; init; }
    public required QueueView Queue { get; init; }
    public required LocationGradeView LocationGrade { get; init; }
    public required TeacherView Teacher { get; init; }
    public required IReadOnlyList<LocationBonusData> Bonuses { get; init; }
    public required RoomEffects Effects { get; init; }

    public Bounds WorldBounds => Shell.Volume.Bounds;
    public bool Active => Shell.IsShown;

    private IManagerSlotController ManagerSlot => SpecificController.ManagerSlot;

    public override void CreateInteractionDialog() => _viewBuilder.ShowLearningLocation(SpecificController);

    /// <summary>Catches up with a saved state that was changed behind the room's back.</summary>
    public void SyncSlotViews()
    {
        Slots.ShowFirst(SpecificController.SpecificState.SlotsCount);
        UpdateRoomGradeView();
    }

    protected override void InitializeContents()
    {
        var room = SpecificController;
        Teacher.Init(HandleManagerClicked);
        foreach (var (view, slot) in Slots.Zip(room.Slots))
        {
            view.SetController(slot);
            view.SetActive(slot.IsObtained);
        }
        Queue.SetController(room.Queue);
        UpdateRoomGradeView();

        room.BuyProcessor.Obtained += Effects.PlayCreated;
        _subscribeAggregator.ListenGameEvent(_locationsController.Learning.OnLocationUpgraded, HandleUpgraded);
        _subscribeAggregator.ListenGameEvent(_locationsController.Learning.OnSlotPurchased, HandleSlotPurchased);
        _subscribeAggregator.ListenGameEvent(_managersController.OnAddManagerToLocation, HandleAddManagerToLocation);
        _subscribeAggregator.ListenGameEvent(
            _managersController.OnRemoveManagerFromLocation,
            HandleRemoveManagerFromLocation
        );
        _subscribeAggregator.ListenGameEvent(_managersController.OnManagerCardsAdded, HandleManagerCardGet);

        if (ManagerSlot.Manager is { } manager)
            AddManagerView(manager);
        UpdateManagerIcon();

        foreach (var bonus in room.LeveledModifiers.Where(bonus => bonus.Paid))
        {
            bonus.OnUnlocked += HandleBonusUnlocked;
            SetBonusActive(bonus.BonusIndex, bonus.IsUnlocked);
        }
    }

    protected override void HandleFeatureUnlocked(LockedFeatureTags feature)
    {
        base.HandleFeatureUnlocked(feature);
        if (IsBound && feature == LockedFeatureTags.Managers)
            UpdateManagerIcon();
    }

    private void UpdateRoomGradeView()
    {
        _gradeIndex = SpecificController.GradeIndex;
        LocationGrade.UpdateView(true, SpecificController.LocationVisualGradeIndex);
        foreach (var slot in Slots)
            slot.UpdateGradeView(SpecificController.SlotVisualGradeIndex);
    }

    private void HandleUpgraded(string locationId, int levelIndex, int gradeIndex)
    {
        if (locationId != RelatedLocationId)
            return;
        Effects.PlayLevelReached(levelIndex);
        if (gradeIndex != _gradeIndex)
            UpdateRoomGradeView();
    }

    private void HandleSlotPurchased(string locationId, int slotIndex)
    {
        if (locationId != RelatedLocationId)
            return;
        Slots[slotIndex].SetActive(true);
        Slots[slotIndex].HandleSlotAppearance();
    }

    private void HandleAddManagerToLocation(Manager manager, string locationId, int slotIndex)
    {
        if (locationId == RelatedLocationId && manager.FloorId == FloorService.Id)
        {
            AddManagerView(manager);
            Teacher.PlayAssignManagerAnimation();
        }
        UpdateManagerIcon();
    }

    private void HandleRemoveManagerFromLocation(Manager manager, string floorId, string locationId, int slotIndex)
    {
        if (locationId == RelatedLocationId && floorId == FloorService.Id)
        {
            Teacher.ResetModel();
            _subscribeAggregator.RemoveSubscription(manager, Teacher.PlayAddExpEffect);
        }
        UpdateManagerIcon();
    }

    private void HandleManagerCardGet(ManagerCardGetEventData cards) => UpdateManagerIcon();

    private void HandleManagerClicked()
    {
        if (Teacher.IconVisible)
            _viewBuilder.ShowLocationManager(ManagerSlot);
    }

    private void HandleBonusUnlocked(int bonusIndex) => SetBonusActive(bonusIndex, true);

    private void AddManagerView(Manager manager)
    {
        Teacher.ApplyModel(
            _resource.LoadResourcePreloaded<FigureMesh>(manager.Def.MeshName),
            _resource.LoadResourcePreloaded<Material>(manager.Def.MaterialName)
        );
        manager.ExpAdded += Teacher.PlayAddExpEffect;
        _subscribeAggregator.AddSubscription(
            manager,
            () => manager.ExpAdded -= Teacher.PlayAddExpEffect,
            Teacher.PlayAddExpEffect
        );
    }

    private void UpdateManagerIcon() =>
        Teacher.SetIconVisible(
            ManagerSlot.Manager is null
                && _managersController.IsManagersFeatureUnlocked
                && _managersController.HasManagerWithoutLocation(ManagerSlot.RequiredSpecialization)
        );

    private void SetBonusActive(int bonusIndex, bool active) =>
        Bonuses.FirstOrDefault(bonus => bonus.Index == bonusIndex)?.Object.SetActive(active);
}
