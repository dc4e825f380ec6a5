/*
 * Tells the player that a manager is on a mission and offers to go there. BuildView compares the
 * manager's floor with the current one and picks the texts to match. The continue button makes the
 * same comparison to decide between opening the mission and changing floor.
 */
using Game.Progression.Managers;
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Locations.Managers;

/// <summary>Explains that a manager is away, and leads to their mission or their floor.</summary>
public sealed partial class DialogManagerIsOnMission : DialogBase
{
    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private Label _labelDescription = null!;
    private Label _labelButton = null!;
    private WidgetButton _widgetCancelButton = null!;
    private WidgetButton _widgetContinueButton = null!;
    private Manager _manager = null!;
    /// <summary>
    /// Null when the dialog was built from the layout without a floor picture, so each access is
    /// conditional.
    /// </summary>
    private Label? _labelFloor;
    private Image? _imageFloor;
    private string _floorId = "";

    /// <summary>
    /// Evaluated at each read against the floor that is current then, while _floorId stays as
    /// BuildView set it.
    /// </summary>
    private bool IsSameFloor => _floorId == _floorService.Id;

    public void BuildView(Manager manager)
    {
        _manager = manager;
        _floorId = manager.FloorId;
        _labelDescription.Text = _localization.GetLabel(
            IsSameFloor
                ? "DialogManagerIsOnMission_SameFloorDescription"
                : "DialogManagerIsOnMission_AnotherFloorDescription"
        );
        _labelButton.Text = _localization.GetLabel(IsSameFloor ? "Mission" : "Floor");
        if (!IsSameFloor)
        {
            var floor = Defs.Floors.Map[_floorId];
            // When the image is null the whole assignment is skipped, including the LoadSprite
            // call.
            _imageFloor?.Sprite = LoadSprite(floor.Icon);
            _labelFloor?.Text = _localization.GetLabel(floor.NameLabel);
        }
        AddButton(_widgetCancelButton, HandleCloseClicked, ButtonStyle.Red);
        AddButton(_widgetContinueButton, HandleContinueClicked, ButtonStyle.Green);
    }

    protected override void CustomUninit()
    {
        _imageFloor?.Sprite = null;
        base.CustomUninit();
    }

    private void HandleContinueClicked()
    {
        // Disabled before acting so that a second tap cannot start the mission view or the floor
        // change again.
        _widgetContinueButton.Interactable = false;
        if (IsSameFloor)
            _screenGame.ShowManagerMission(_manager);
        else
            _screenGame.ChangeFloor(_floorId);
    }
}
