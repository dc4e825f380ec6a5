/*
 * Chooses between a room name, a mission note and another floor's name for one manager. SetManager
 * only stores the manager, so UpdateView must follow it before the line changes.
 */
using Game.Progression.Managers;
using Game.Ui.Foundation.ColorStyles;

namespace Game.Ui.Locations.Managers;

/// <summary>One line that tells where a manager works.</summary>
public sealed partial class WidgetManagerLocation : Widget
{
    [Inject]
    private readonly ManagersController _managersController = null!;

    private readonly ManagerColorStyle _colorStyle = ManagerColorStyle.Default;

    private Label _labelLocationName = null!;
    private Label _labelAnotherFloor = null!;
    private RectNode _goLocation = null!;
    private RectNode _goAnotherFloor = null!;
    private Image _imageLock = null!;
    private Manager? _manager;

    public void BuildView(Manager manager, bool displayLocation)
    {
        _labelAnotherFloor.Color = _imageLock.Color = _colorStyle.ManagerTextFloorColor;
        SetManager(manager);
        UpdateView(displayLocation);
    }

    public void SetManager(Manager manager) => _manager = manager;

    public void UpdateView(bool displayLocation)
    {
        if (_manager is null)
            return;
        // A manager without a location shows nothing, whatever the other conditions say.
        var isShown = displayLocation && _manager.HasLocation;
        var isOnMission = _manager.IsOnMission;
        // A mission comes first: a manager on a mission from another floor gets the mission text,
        // not that floor's name.
        var isElsewhere = _manager.FloorId != _floorService.Id && !isOnMission;
        _goAnotherFloor.SetActive(isShown && isElsewhere);
        _goLocation.SetActive(isShown && !isElsewhere);
        if (!isShown)
            return;

        if (isElsewhere)
        {
            _labelAnotherFloor.Text = _localization.GetLabel(Defs.Floors.Map[_manager.FloorId].NameLabel);
            return;
        }
        // This plate serves both the room and the mission, so text, colour and lock are set
        // together to leave nothing behind from the other case.
        _labelLocationName.Text = isOnMission
            ? _localization.GetLabel("Mission")
            : _managersController.GetManagerLocationName(_manager);
        _labelLocationName.Color = isOnMission ? _colorStyle.ManagerTextFloorColor : Color.White;
        _imageLock.SetActive(isOnMission);
    }
}
