/*
 * Shows a slot's current manager with their modifiers and a revoke button. BuildView sets up the
 * inner views once, SetManager moves them to another manager, and UpdateDynamicView is for the
 * owner to call as progress changes. The colours come from the tier and are repainted whenever the
 * manager is set.
 */
using Game.Art.Props;
using Game.Progression.Managers;

namespace Game.Ui.Locations.Managers;

/// <summary>The manager who holds a slot, in the colours of their tier.</summary>
public sealed partial class WidgetManagerBigBlock : Widget
{
    [Inject]
    private readonly ManagersController _managersController = null!;

    private WidgetManagerCard _widgetManagerCard = null!;
    private WidgetManagerModifiersBlock _widgetModifiersBlock = null!;
    private WidgetButton _widgetRevokeButton = null!;
    private Image _imageUnderlight = null!;
    private Image _imageMainBgr = null!;
    private Image _imageAdditionalBgr = null!;
    private Action<Manager>? _onRevoke;
    private Manager? _manager;

    /// <summary>
    /// The manager may be null. The inner views are then built with the first one in the map, which
    /// must not be empty, while _manager stays null so that refreshing and revoking do nothing
    /// until SetManager is called.
    /// </summary>
    public void BuildView(Manager? manager, Action<Manager> onRevoke)
    {
        _manager = manager;
        _onRevoke = onRevoke;
        var shown = manager ?? _managersController.Map.Values.First();
        AddButton(_widgetRevokeButton, HandleRevokeClicked, ButtonStyle.Red);
        _viewBuilder.AddInnerView(
            this,
            _widgetManagerCard,
            shown,
            displayLocation: false,
            displayPin: false,
            displayBadgeNew: false,
            displayExpNumbers: false,
            displaySpecialization: true,
            selected => _viewBuilder.ShowManagerCard(selected)
        );
        Paint(shown.TierDef);
        _viewBuilder.AddInnerView(
            this,
            _widgetModifiersBlock,
            shown,
            comparisonTarget: null,
            showNextGrade: false,
            showMaxLevel: false
        );
    }

    /// <summary>
    /// Changes both inner views and the colours together, so that card, modifiers and tier tint
    /// describe the same manager. The revoke button follows through _manager.
    /// </summary>
    public void SetManager(Manager manager)
    {
        _manager = manager;
        _widgetManagerCard.SetManager(manager);
        _widgetModifiersBlock.SetManager(manager);
        Paint(manager.TierDef);
    }

    public void UpdateDynamicView()
    {
        if (_manager is null)
            return;
        _widgetManagerCard.UpdateDynamicView();
        _widgetModifiersBlock.UpdateView();
    }

    protected override void CustomUninit()
    {
        // Drops the owner's callback, so a later click cannot reach it.
        _onRevoke = null;
        base.CustomUninit();
    }

    private void Paint(ManagerTierDef tier)
    {
        _imageMainBgr.Color = tier.MainColor;
        _imageAdditionalBgr.Color = tier.AdditionalColor;
        _imageUnderlight.Color = tier.UnderlightColor;
    }

    private void HandleRevokeClicked()
    {
        if (_manager is not null)
            _onRevoke?.Invoke(_manager);
    }
}
