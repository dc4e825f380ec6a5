/*
 * Drives the block for a slot without a manager. BuildView connects the auto-assign button and
 * sets the badge, and the caller then turns the button on through SetAutoAssignButtonVisibility.
 */
using Game.Progression.Managers;
using Game.Simulation.Staffing;

namespace Game.Ui.Locations.Managers;

public sealed partial class WidgetEmptyManagerBigBlock : Widget
{
    [Inject]
    private readonly ManagersController _managersController = null!;

    private WidgetButton _widgetAutoAssignButton = null!;
    private Image _imageSpecialization = null!;

    public void BuildView(IManagerSlotController managerSlot, Action onAutoAssign)
    {
        AddButton(_widgetAutoAssignButton, onAutoAssign, ButtonStyle.Green);
        // Hidden until the caller shows it, so a call made before BuildView is undone here.
        SetAutoAssignButtonVisibility(false);
        ManagerKit.ShowRequirement(_imageSpecialization, managerSlot, _managersController, Defs.Managers);
    }

    public void SetAutoAssignButtonVisibility(bool visible) => _widgetAutoAssignButton.SetActive(visible);

    protected override void CustomUninit()
    {
        _imageSpecialization.Sprite = null;
        base.CustomUninit();
    }
}
