/*
 * Lets the player put a manager into one slot of a room or mission, swap the one already there, or
 * take them out. BuildView stores the slot, fills a list of candidate blocks ordered by a text
 * key, and listens for new manager cards. Assigning a manager goes through the controller and then
 * closes the dialog, while revoking keeps it open and returns the manager to the list. Each
 * addition to _managerBlocks after opening has to be followed by UpdateSortedList, which copies
 * the key order to the screen.
 */
using Game.Progression.Managers;
using Game.Progression.Shop;
using Game.Simulation.Staffing;

namespace Game.Ui.Locations.Managers;

/// <summary>Fills, changes or empties the manager slot of one room.</summary>
public sealed partial class DialogLocationManager : DialogBase
{
    /// <summary>
    /// Indexes are subtracted from this, so a higher grade or level gives a smaller number and
    /// sorts earlier. Index 0 gives 1000, which still fits the four-digit padding, and the result
    /// stays non-negative up to index 1000.
    /// </summary>
    private const int RankBase = 1000;

    [Inject]
    private readonly ManagersController _managersController = null!;

    /// <summary>
    /// The key is computed when a block is added, so a manager whose state changes later keeps the
    /// old position. Adding a duplicate key throws.
    /// </summary>
    private readonly SortedList<string, WidgetManagerBlock> _managerBlocks = new(StringComparer.Ordinal);

    private WidgetManagerBigBlock _widgetManagerBigBlock = null!;
    private WidgetEmptyManagerBigBlock _widgetEmptyManagerBigBlock = null!;
    private RectNode _containerFindMore = null!;
    private RectNode _containerAvailableManagers = null!;
    private WidgetButton _widgetFindMoreButton = null!;
    private WidgetButton _widgetCloseButton = null!;
    private ScrollView _scrollRect = null!;
    private Label _labelHeader = null!;
    private Label _labelDescription = null!;
    private IManagerSlotController _managerSlot = null!;
    private string _locationId = "";
    private Manager? _currentLocationManager;

    /// <summary>
    /// The slot fields are set first because IsCandidate, AddBlock and the inner views depend on
    /// them. The current manager may be null here, in which case UpdateCurrentManager hides the big
    /// block.
    /// </summary>
    public void BuildView(IManagerSlotController managerSlot)
    {
        _managerSlot = managerSlot;
        _locationId = managerSlot.LocationId;
        _currentLocationManager = managerSlot.Manager;
        AddCloseButton(_widgetCloseButton);
        _viewBuilder.AddInnerView(this, _widgetManagerBigBlock, _currentLocationManager, HandleRevokeManager);
        _viewBuilder.AddInnerView(this, _widgetEmptyManagerBigBlock, managerSlot, HandleAutoAssign);
        AddButton(_widgetFindMoreButton, HandleFindMoreClicked, ButtonStyle.Green);

        var isMission = managerSlot is ManagerMissionSlotController;
        _labelHeader.Text = _localization.GetLabel(
            isMission ? "LocationManagerAtMission_Header" : "LocationManager_Header"
        );
        _labelDescription.Text = _localization.GetLabel(
            isMission ? "LocationManagerAtMission_AssignTeacher" : "LocationManager_AssignTeacher"
        );

        foreach (var manager in _managersController.Map.Values.Where(IsCandidate))
            AddBlock(manager);
        UpdateCurrentManager();
        UpdateSortedList();

        _subscribeAggregator.ListenGameEvent(_managersController.OnManagerCardsAdded, HandleManagerCardGet);
        EveryFrame(UpdateDynamicView);
        // Waits a frame so that the scroll happens after this method has finished creating and
        // ordering the blocks.
        _processAggregator.FireOnNextFrame(_scrollRect.ScrollToTop);
        BindTutorialTarget();
    }

    protected override void CustomUninit()
    {
        // Building the view again with old entries left in place would run into duplicate keys.
        _managerBlocks.Clear();
        _currentLocationManager = null;
        base.CustomUninit();
    }

    /// <summary>
    /// The current manager is left out because the big block already shows them. Managers who work
    /// elsewhere are not ruled out here; the slot's own check decides about them.
    /// </summary>
    private bool IsCandidate(Manager manager) =>
        manager.Unlocked && manager != _currentLocationManager && _managerSlot.CanAssignManager(manager);

    private void AddBlock(Manager manager)
    {
        var key = GetSortingKey(manager);
        _managerBlocks.Add(
            key,
            _viewBuilder.CreateManagerBlock(
                this,
                _containerAvailableManagers,
                manager,
                key,
                _managerSlot,
                displayPin: false,
                displayExpNumbers: false,
                HandleAssignManager
            )
        );
    }

    /// <summary>The easiest to move come first, and among those the strongest.</summary>
    private string GetSortingKey(Manager manager)
    {
        // A smaller group sorts earlier: 0 is unassigned, 1 a floor whose id sorts before this
        // one, 2 a room on this floor, 3 a mission location on this floor, 4 a later floor id, and
        // 5 on a mission. IsOnMission is tested first, so it wins over any location.
        var group = manager switch
        {
            { IsOnMission: true } => 5,
            { HasLocation: false } => 0,
            _ => string.CompareOrdinal(manager.FloorId, _floorService.Id) switch
            {
                < 0 => 1,
                0 => manager.IsInMissionLocation ? 3 : 2,
                > 0 => 4,
            },
        };
        var tier = Defs.Managers.Tiers.Count - (int)manager.Tier;
        // Zero padding makes text order agree with numeric order. With four tiers, an unassigned
        // manager of tier value 1, grade index 2 and level index 14 gets 000_3_0998_0986_ followed
        // by SortingId; grade index 3 would give 0997 and come earlier. SortingId separates
        // managers who are equal in everything else.
        return $"{group:000}_{tier}_{RankBase - manager.GradeIndex:0000}_{RankBase - manager.LevelIndex:0000}_{manager.SortingId}";
    }

    private void UpdateCurrentManager()
    {
        _widgetManagerBigBlock.SetActive(_currentLocationManager is not null);
        _widgetEmptyManagerBigBlock.SetActive(_currentLocationManager is null);
    }

    /// <summary>
    /// Sibling indexes follow the sorted values, so a block added late still moves to its place
    /// among the others.
    /// </summary>
    private void UpdateSortedList()
    {
        foreach (var (index, block) in _managerBlocks.Values.Index())
            block.Node.SiblingIndex = index;
        _containerFindMore.SetAsLastSibling();
        // Unassigned managers are in group 0 and sort first, so looking at the first block tells
        // whether any were free when listed. An empty list does not match the pattern and hides
        // the button.
        _widgetEmptyManagerBigBlock.SetAutoAssignButtonVisibility(
            _managerBlocks.Values is [{ Manager.HasLocation: false }, ..]
        );
    }

    private void UpdateDynamicView()
    {
        for (var i = 0; i < _managerBlocks.Count; i++)
            _managerBlocks.GetValueAtIndex(i).UpdateDynamicView();
        _widgetManagerBigBlock.UpdateDynamicView();
        if (IsHardTutorialInProgress)
            _scrollRect.ScrollToTop();
    }

    private void BindTutorialTarget()
    {
        var blocks = _managerBlocks.Values;
        // Prefers a manager from outside this room, since the list can also hold someone from
        // another slot of the same room. With no blocks at all, no target is registered.
        var target = blocks.FirstOrDefault(block => block.Manager.LocationId != _locationId) ?? blocks.FirstOrDefault();
        if (target is not null)
            AddTutorialTarget(target.GetActiveAssignButton().RectNode, TutorialElements.LocationManagerAssignButton);
    }

    private void HandleAutoAssign()
    {
        // The list is already ordered by preference, so the first manager who is not on a mission
        // is the best choice. If there is none, nothing happens and the dialog stays open.
        if (_managerBlocks.Values.FirstOrDefault(block => !block.Manager.IsOnMission) is { } best)
            HandleAssignManager(best.Manager);
    }

    /// <summary>
    /// Swaps when possible. If A holds this slot and B works in another room on this floor,
    /// choosing B removes both, offers A the slot B left, and then puts B here. If B was free or
    /// came from another floor, A ends up unassigned.
    /// </summary>
    private void HandleAssignManager(Manager manager)
    {
        var replaced = _currentLocationManager is { HasLocation: true } ? _currentLocationManager : null;
        if (replaced is not null)
            _managersController.RemoveManagerFromLocation(replaced.FloorId, _locationId, _managerSlot.SlotIndex);

        if (manager.HasLocation)
        {
            // The old position is copied before the removal because it is needed afterwards to
            // find the vacated slot.
            var (floorId, locationId, slotIndex) = (manager.FloorId, manager.LocationId, manager.LocationSlotIndex);
            _managersController.RemoveManagerFromLocation(floorId, locationId, slotIndex);
            // The vacated slot must exist and accept the replaced manager, as slots can have their
            // own conditions.
            if (
                replaced is not null
                && floorId == _floorService.Id
                && _managersController.GetManagerLocationSlot(locationId, slotIndex) is { } vacated
                && vacated.CanAssignManager(replaced)
            )
                _managersController.AddManagerToLocation(replaced.Id, floorId, locationId, slotIndex);
        }

        // Checked now, after the removals, so the slot judges the manager in their current state.
        // The dialog closes whatever the answer.
        if (_managerSlot.CanAssignManager(manager))
            _managersController.AddManagerToLocation(manager.Id, _floorService.Id, _locationId, _managerSlot.SlotIndex);
        HandleCloseClicked();
    }

    private void HandleRevokeManager(Manager manager)
    {
        // Removal comes before AddBlock because the sorting key is built from the manager's
        // location at that moment.
        _managersController.RemoveManagerFromLocation(_floorService.Id, _locationId, manager.LocationSlotIndex);
        _currentLocationManager = null;
        AddBlock(manager);
        UpdateCurrentManager();
        UpdateSortedList();
    }

    private void HandleManagerCardGet(ManagerCardGetEventData data)
    {
        var manager = _managersController.Map[data.ManagerId];
        // Cards can arrive for a manager who is already listed, and adding a second block for them
        // must be avoided.
        if (!IsCandidate(manager) || _managerBlocks.Values.Any(block => block.Manager == manager))
            return;
        AddBlock(manager);
        UpdateSortedList();
    }

    private void HandleFindMoreClicked() => _viewBuilder.ShowShop(ShopPage.Managers);
}
