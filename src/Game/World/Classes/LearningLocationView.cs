/*
 * Connects a classroom's controller to its seats, queue, bonus decorations and teacher. The base
 * class calls InitializeRoom once a controller is bound, and from then on events drive the view.
 * The teacher wears the model of the manager assigned to this room, and while there is none an
 * icon can show that a suitable one is free. OnDisposing removes the handlers added directly to
 * bonuses and the manager.
 */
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
public sealed class LearningLocationView(
    string id,
    RoomShell shell,
    IReadOnlyList<SlotView> slots,
    QueueView queue,
    LocationGradeView locationGrade,
    TeacherView teacher,
    IReadOnlyList<LocationBonusData> bonuses,
    RoomEffects effects
) : LeveledLocationView<LearningLocationController>(id, shell, locationGrade, effects)
{
    [Inject]
    private readonly ResourceService _resource = null!;

    [Inject]
    private readonly ManagersController _managersController = null!;

    private readonly TeacherView _teacherView = teacher;
    private readonly IReadOnlyList<LocationBonusData> _bonuses = bonuses;
    /// <summary>
    /// The manager whose ExpAdded event is being listened to, or null. Change it only through
    /// AddManagerView and ForgetManager, which keep field and subscription in step.
    /// </summary>
    private Manager? _shownManager;

    public IReadOnlyList<SlotView> Slots => slots;
    public QueueView Queue => queue;

    private IManagerSlotController ManagerSlot => SpecificController.ManagerSlot;

    public void SyncSlotViews() => slots.ShowFirst(SpecificController.SpecificState.SlotsCount);

    protected override void InitializeRoom()
    {
        var room = SpecificController;
        // Views and slots are paired by position, and Zip stops at the shorter list, so a surplus
        // on either side is left without a partner.
        foreach (var (view, slot) in slots.Zip(room.Slots))
            view.SetController(slot);
        SyncSlotViews();
        queue.SetController(room.Queue);
        InitializeTeacher();
        _processAggregator.RegisterCoroutine(TurnManagerIcon());

        foreach (var bonus in room.LeveledModifiers.Where(bonus => bonus.Paid))
        {
            bonus.OnUnlocked += HandleBonusUnlocked;
            // The event tells only of unlocks still to come, so a bonus unlocked earlier has to be
            // shown here.
            SetBonusActive(bonus.BonusIndex, bonus.IsUnlocked);
        }
    }

    protected override void UpdateSlotGrades(int visualGradeIndex)
    {
        foreach (var slot in slots)
            slot.UpdateGradeView(visualGradeIndex);
    }

    protected override void ShowNewSlot(int slotIndex)
    {
        // Brings the number of visible seats up to date before the new one plays its appearance.
        SyncSlotViews();
        slots[slotIndex].HandleSlotAppearance();
    }

    protected override void HandleFeatureUnlocked(LockedFeatureTags feature)
    {
        base.HandleFeatureUnlocked(feature);
        // The feature can be unlocked before a controller is bound, and the icon cannot be worked
        // out without the controller's manager slot.
        if (IsBound && feature == LockedFeatureTags.Managers)
            UpdateManagerIcon();
    }

    protected override void OnDisposing()
    {
        ForgetManager();
        // A view that was never bound has no bonus handlers to remove and no controller to read
        // them from. ForgetManager needs no such check because it accepts a missing manager.
        if (IsBound)
        {
            foreach (var bonus in SpecificController.LeveledModifiers.Where(bonus => bonus.Paid))
                bonus.OnUnlocked -= HandleBonusUnlocked;
        }
    }

    private void InitializeTeacher()
    {
        _teacherView.Init(HandleManagerClicked);
        _subscribeAggregator.ListenGameEvent(_managersController.OnAddManagerToLocation, HandleAddManagerToLocation);
        _subscribeAggregator.ListenGameEvent(
            _managersController.OnRemoveManagerFromLocation,
            HandleRemoveManagerFromLocation
        );
        _subscribeAggregator.ListenGameEvent(_managersController.OnManagerCardsAdded, HandleManagerCardGet);
        // A manager assigned before this view existed raises no event for it, so the model is
        // applied directly and without the assignment animation.
        if (ManagerSlot.Manager is { } manager)
            AddManagerView(manager, playAssignAnimation: false);
        UpdateManagerIcon();
    }

    private void HandleAddManagerToLocation(Manager manager, string locationId, int slotIndex)
    {
        // Location and floor must both match before the model changes. The icon is refreshed for
        // any assignment, because a manager sent to another room may have been the last free one
        // that suited this room.
        if (locationId == RelatedLocationId && manager.FloorId == FloorService.Id)
            AddManagerView(manager, playAssignAnimation: true);
        UpdateManagerIcon();
    }

    private void HandleRemoveManagerFromLocation(Manager manager, string floorId, string locationId, int slotIndex)
    {
        // Here the floor comes with the event and not from the manager. The icon is again
        // refreshed whatever the room, since the manager just released may suit this one.
        if (locationId == RelatedLocationId && floorId == FloorService.Id)
        {
            _teacherView.ResetModel();
            ForgetManager();
        }
        UpdateManagerIcon();
    }

    private void HandleManagerCardGet(ManagerCardGetEventData cards) => UpdateManagerIcon();

    private void HandleManagerAddExp() => _teacherView.PlayAddExpEffect();

    private void HandleManagerClicked()
    {
        // With a manager in place the icon is hidden, so a tap on the teacher then opens nothing.
        if (_teacherView.IconVisible)
            _viewBuilder.ShowLocationManager(ManagerSlot);
    }

    private void HandleBonusUnlocked(int bonusIndex) => SetBonusActive(bonusIndex, true);

    private void AddManagerView(Manager manager, bool playAssignAnimation)
    {
        // Unsubscribes from the previous manager first, so replacing one directly, or assigning
        // the same one again, leaves a single subscription.
        ForgetManager();
        _shownManager = manager;
        manager.ExpAdded += HandleManagerAddExp;
        var (mesh, material) = _resource.LoadModel(manager);
        _teacherView.ApplyModel(mesh, material);
        if (playAssignAnimation)
            _teacherView.PlayAssignManagerAnimation();
    }

    private void ForgetManager()
    {
        _shownManager?.ExpAdded -= HandleManagerAddExp;
        _shownManager = null;
    }

    /// <summary>Keeps the icon's tap box square to the camera, which turns during a teleport.</summary>
    private IEnumerator TurnManagerIcon()
    {
        // Has no exit of its own and does one pass per frame for as long as the process aggregator
        // keeps it running. A frame with a hidden icon or no main camera is simply skipped.
        while (true)
        {
            if (_teacherView.IconVisible && Camera.Main is { } camera)
                _teacherView.UpdateDirection(camera.Node.Forward);
            yield return null;
        }
    }

    /// <summary>
    /// The icon needs an empty slot, the unlocked feature and an unassigned manager of the required
    /// specialization; a free manager of another specialization does not bring it up.
    /// </summary>
    private void UpdateManagerIcon() =>
        _teacherView.SetIconVisible(
            ManagerSlot.Manager is null
                && _managersController.IsManagersFeatureUnlocked
                && _managersController.HasManagerWithoutLocation(ManagerSlot.RequiredSpecialization)
        );

    /// <summary>
    /// A bonus index with no matching decoration is ignored.
    /// </summary>
    private void SetBonusActive(int bonusIndex, bool active) =>
        _bonuses.FirstOrDefault(bonus => bonus.Index == bonusIndex)?.Object.SetActive(active);
}
