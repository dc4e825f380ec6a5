/*
 * Presents one manager who could take a slot, with their modifiers compared to those of the
 * present holder. BuildView connects the card, the comparison and the buttons, and the owner calls
 * UpdateDynamicView to refresh them. The holder is remembered in _locationManager so that the
 * comparison is rebuilt only when someone else takes or leaves the slot.
 */
using Game.Progression.Managers;
using Game.Simulation.Staffing;

namespace Game.Ui.Locations.Managers;

/// <summary>A candidate for a manager slot, compared with whoever holds it.</summary>
public sealed partial class WidgetManagerBlock : Widget
{
    private WidgetManagerCard _widgetCard = null!;
    private WidgetManagerModifiersBlock _widgetModifiersBlock = null!;
    private WidgetButton _widgetAssignButton = null!;
    private WidgetButton _widgetReassignButton = null!;
    private WidgetButton _widgetMissionInfoButton = null!;
    private Manager _manager = null!;
    private IManagerSlotController _locationManagerSlot = null!;
    /// <summary>
    /// The holder last used for the comparison, null for an empty slot. It can lag behind the slot
    /// until the next UpdateDynamicView.
    /// </summary>
    private Manager? _locationManager;

    public string SortingKey { get; private set; } = "";
    public Manager Manager => _manager;

    public void BuildView(
        Manager manager,
        string sortingKey,
        IManagerSlotController locationManagerSlot,
        bool displayPin,
        bool displayExpNumbers,
        Action<Manager> onAssignManager
    )
    {
        SortingKey = sortingKey;
        _manager = manager;
        _locationManagerSlot = locationManagerSlot;
        _locationManager = locationManagerSlot.Manager;
        _viewBuilder.AddInnerView(
            this,
            _widgetCard,
            manager,
            displayLocation: true,
            displayPin,
            displayBadgeNew: false,
            displayExpNumbers,
            displaySpecialization: true,
            selected => _viewBuilder.ShowManagerCard(selected)
        );
        _viewBuilder.AddInnerView(
            this,
            _widgetModifiersBlock,
            manager,
            _locationManager,
            showNextGrade: false,
            showMaxLevel: false
        );
        // Both buttons run the same callback with this manager; only their look tells the player
        // whether the manager would leave another post.
        AddButton(_widgetAssignButton, () => onAssignManager(manager), ButtonStyle.Green);
        AddButton(_widgetReassignButton, () => onAssignManager(manager), ButtonStyle.Blue);
        AddButton(_widgetMissionInfoButton, HandleMissionInfoClicked, ButtonStyle.Orange);
        UpdateButtons();
    }

    public void UpdateDynamicView()
    {
        _widgetCard.UpdateDynamicView();
        _widgetModifiersBlock.UpdateView();
        // Card and modifiers refresh on each call, but the comparison target and the buttons wait
        // for a new holder.
        if (_locationManagerSlot.Manager == _locationManager)
            return;
        _locationManager = _locationManagerSlot.Manager;
        _widgetModifiersBlock.SetComparisonTarget(_locationManager);
        UpdateButtons();
    }

    /// <summary>
    /// Meant for a manager who is not on a mission. During one, both buttons are hidden and the
    /// reassign button is returned.
    /// </summary>
    public WidgetButton GetActiveAssignButton() =>
        _widgetAssignButton.Node.ActiveSelf ? _widgetAssignButton : _widgetReassignButton;

    protected override void CustomUninit()
    {
        (_manager, _locationManagerSlot, _locationManager) = (null!, null!, null);
        base.CustomUninit();
    }

    /// <summary>
    /// The three conditions exclude each other and cover every case. A mission outranks a location:
    /// a manager with both gets only the mission button.
    /// </summary>
    private void UpdateButtons()
    {
        _widgetAssignButton.SetActive(_manager is { IsOnMission: false, HasLocation: false });
        _widgetReassignButton.SetActive(_manager is { IsOnMission: false, HasLocation: true });
        _widgetMissionInfoButton.SetActive(_manager.IsOnMission);
    }

    /// <summary>
    /// The mission's floor decides the dialog: the current floor opens the mission's own, any other
    /// floor a separate one.
    /// </summary>
    private void HandleMissionInfoClicked()
    {
        if (_manager.FloorId == _floorService.Id)
            _viewBuilder.ShowManagerIsOnMission(_manager);
        else
            _viewBuilder.ShowManagerIsOnMissionAtAnotherFloor(_manager);
    }
}
