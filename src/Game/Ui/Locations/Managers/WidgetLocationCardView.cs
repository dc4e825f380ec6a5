/*
 * Keeps one slot card in step with the game. BuildView stores the slot, connects the buttons and
 * the inner card, and listens for managers being assigned, removed or gaining cards; the handlers
 * end in UpdateView, which picks the face from the slot's current state. Progress on the card is
 * refreshed every frame instead, through UpdateCard.
 */
using Game.Progression.Managers;
using Game.Simulation.Staffing;

namespace Game.Ui.Locations.Managers;

/// <summary>The manager slot of a room: its manager's card, an invitation to fill it, or a secret.</summary>
public sealed partial class WidgetLocationCardView : Widget
{
    [Inject]
    private readonly ManagersController _managersController = null!;

    private Button _managerButton = null!;
    private RectNode _goAddManagerView = null!;
    private RectNode _goTopSecretView = null!;
    private RectNode _goMarker = null!;
    private WidgetManagerCard _widgetManagerCard = null!;
    private Image _imageRequiredSpecialization = null!;
    private Image _imageUnderlight = null!;
    private WidgetButton _widgetAssignButton = null!;
    private IManagerSlotController _managerSlot = null!;

    /// <summary>
    /// Reads the slot, so BuildView must have run. An empty slot points at the pressable behind the
    /// invitation, a filled one at the whole widget.
    /// </summary>
    public RectNode TutorialRectTransform => _managerSlot.Manager is null ? _managerButton.RectNode : RectNode;

    public void BuildView(IManagerSlotController managerSlot)
    {
        _managerSlot = managerSlot;
        _subscribeAggregator.ListenClick(_managerButton, HandleSelectManager);
        AddButton(_widgetAssignButton, HandleSelectManager, ButtonStyle.Green);
        // The inner card needs a manager even when the slot is empty, so the first in the map
        // stands in, which requires a map with at least one entry. UpdateView hides the card in
        // that case.
        _viewBuilder.AddInnerView(
            this,
            _widgetManagerCard,
            managerSlot.Manager ?? _managersController.Map.Values.First(),
            displayLocation: false,
            displayPin: false,
            displayBadgeNew: false,
            displayExpNumbers: false,
            displaySpecialization: true,
            _ => HandleSelectManager()
        );
        UpdateView();
        EveryFrame(UpdateCard);
        // This event brings no floor, so it is taken from the manager; the removal event passes
        // its own.
        _subscribeAggregator.ListenGameEvent(
            _managersController.OnAddManagerToLocation,
            (manager, locationId, slotIndex) => HandleAssignmentChanged(manager, manager.FloorId, locationId, slotIndex)
        );
        _subscribeAggregator.ListenGameEvent(_managersController.OnRemoveManagerFromLocation, HandleAssignmentChanged);
        _subscribeAggregator.ListenGameEvent(_managersController.OnManagerCardsAdded, _ => UpdateView());
    }

    public void SetDisplayLocation(bool displayLocation) => _widgetManagerCard.SetDisplayLocation(displayLocation);

    public void UpdateMarker() =>
        _goMarker.SetActive(
            _managerSlot.Manager is null
                && _managersController.HasManagerWithoutLocation(_managerSlot.RequiredSpecialization)
        );

    private void UpdateCard()
    {
        if (_managerSlot.Manager is not null)
            _widgetManagerCard.UpdateDynamicView();
    }

    /// <summary>
    /// With no manager unlocked the secret back wins; otherwise an empty slot shows the invitation
    /// and a filled one the card.
    /// </summary>
    private void UpdateView()
    {
        var (hasAny, manager) = (_managersController.HasUnlockedManagers(), _managerSlot.Manager);
        _goTopSecretView.SetActive(!hasAny);
        _goAddManagerView.SetActive(hasAny && manager is null);
        _widgetManagerCard.SetActive(hasAny && manager is not null);
        UpdateMarker();
        _imageUnderlight.Color = manager is null ? Color.White : manager.TierDef.UnderlightColor;
        ManagerKit.ShowRequirement(_imageRequiredSpecialization, _managerSlot, _managersController, Defs.Managers);
    }

    private void HandleSelectManager()
    {
        // A filled slot opens unless its manager is on a mission; an empty one opens once any
        // manager is unlocked.
        if (_managerSlot.Manager is { } manager ? !manager.IsOnMission : _managersController.HasUnlockedManagers())
            _viewBuilder.ShowLocationManager(_managerSlot);
    }

    /// <summary>
    /// Runs for both assignment and removal. After a removal the card stays bound to the manager
    /// who left, and UpdateView hides it if the slot is empty.
    /// </summary>
    private void HandleAssignmentChanged(Manager manager, string floorId, string locationId, int slotIndex)
    {
        // Every floor has the same room ids.
        if (floorId == _floorService.Id && locationId == _managerSlot.LocationId && slotIndex == _managerSlot.SlotIndex)
            _widgetManagerCard.SetManager(manager);
        // Any move may take or free the manager whom the marker promises.
        UpdateView();
    }
}
