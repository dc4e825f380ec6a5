/*
 * Wraps the block card used for desks so that it serves a dormitory watchman, adding a selection
 * border and a button that leads to the place where a room is bought. BuildView fills the card
 * from the block's watchman and chooses which of the two buttons is shown. Clicks on the widget go
 * out through OnClicked, and the owner answers with SetIsSelected, which also moves the camera.
 * Upgrades come back from the card to HandleBuyClicked.
 */
using Game.Simulation.Dormitory;
using Game.Simulation.Map;
using Game.Ui.Locations.Desks;
using Game.Ui.Locations.Rooms;
using Game.World.Dormitories;

namespace Game.Ui.Locations.Dormitories;

/// <summary>One block's watchman. While the block has no room, a button leads to where one is bought.</summary>
public sealed class WidgetDormitoryWatchman : Widget, IPointerClickHandler
{
    [Inject]
    private readonly MapController _mapController = null!;

    private WidgetIndependentSlotBlock _widgetIndependentSlot = null!;
    private RectNode _goBorder = null!;
    private WidgetButton _widgetHelpButton = null!;
    private Node _goBuyButton = null!;
    /// <summary>
    /// Supplied by the dialog, which stores the node as its zoom-out target; null clears it.
    /// </summary>
    private Action<Node?> _setZoomOutTarget = null!;

    public DormitoryBlockView View { get; private set; } = null!;
    public bool IsSelected { get; private set; }
    /// <summary>
    /// Set by the owner after BuildView and dropped in CustomUninit, so each new build has to set
    /// it again.
    /// </summary>
    public Action? OnClicked { get; set; }
    public DormitoryBlockController Controller => View.Controller;

    public void BuildView(DormitoryBlockView blockView, int index, Action closeDialog, Action<Node?> setZoomOutTarget)
    {
        (View, _setZoomOutTarget) = (blockView, setZoomOutTarget);
        _viewBuilder.AddInnerView(
            this,
            _widgetIndependentSlot,
            Controller.Watchman,
            index,
            Controller.Def.Icon,
            "Dialog_DormitoryWatchmen_UnlockHint",
            HandleBuyClicked
        );
        AddButton(_widgetHelpButton, ShowWhereToBuy, ButtonStyle.Green);
        // Starts unselected. This only hides the border, since the camera moves on selection
        // alone, so building two widgets in a row doesn't send it anywhere.
        SetIsSelected(false);
        UpdateView();

        void ShowWhereToBuy()
        {
            // The order matters: the zoom-out target is cleared before the dialog closes, and the
            // camera is moved after that, so the move to HelpCameraTarget is the last one
            // requested.
            _setZoomOutTarget(null);
            closeDialog();
            MoveCameraTo(View.HelpCameraTarget);
        }
    }

    /// <summary>
    /// Deselecting leaves the camera where it is. When the owner changes the selection, only the
    /// newly selected widget moves it.
    /// </summary>
    public void SetIsSelected(bool state)
    {
        IsSelected = state;
        _goBorder.SetActive(state);
        if (state)
            MoveCameraTo(View.PivotCameraTarget);
    }

    public void NotifyClicked() => OnClicked?.Invoke();

    public void OnPointerClick(PointerEventData eventData) => NotifyClicked();

    [Asset]
    internal static RectNode Layout(out WidgetDormitoryWatchman view) =>
        Wire(
            out view,
            v =>
                Kit.Box(
                    RoomKit.InnerWidth,
                    WidgetIndependentSlotBlock.Height,
                    WidgetIndependentSlotBlock.Layout(out v._widgetIndependentSlot),
                    Kit.Picture("Panel_Frame").Fill(-6).Tint(Palette.Orange).Passive().As(out v._goBorder),
                    WidgetIndependentSlotBlock.AtButton(
                        Kit.TextButton(
                            out v._widgetHelpButton,
                            ButtonStyle.Green,
                            "Dialog_DormitoryWatchmen_Show",
                            WidgetIndependentSlotBlock.ButtonWidth
                        )
                    )
                )
        );

    /// <summary>
    /// Keeps the node of the card's buy button, which UpdateView switches, so this has to run
    /// before BuildView.
    /// </summary>
    protected override void CustomAwake() => _goBuyButton = _widgetIndependentSlot.WidgetBuyButton.Node;

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // The owner's handler captures the dialog, and clearing it lets go of that reference.
        OnClicked = null;
    }

    /// <summary>
    /// Both buttons are placed by AtButton in the same spot, and opposite conditions keep just one
    /// of them active: help while the block has no bought room, the card's own button from the
    /// first room on.
    /// </summary>
    private void UpdateView()
    {
        _widgetHelpButton.SetActive(!Controller.IsAnyRoomBought);
        _goBuyButton.SetActive(Controller.IsAnyRoomBought);
    }

    // A watchman comes with his block's first room, so only his speed is for sale.
    private void HandleBuyClicked(bool isObtained)
    {
        // The flag is the watchman's state as it was before the click. An upgrade needs no redraw
        // here, because the card refreshes itself after this callback returns.
        if (isObtained)
            Controller.Watchman.ProcessingSpeedBuyProcessor.Buy();
    }

    /// <summary>
    /// The target gives only the position; the zoom comes from the block view for both the
    /// selection and the help move.
    /// </summary>
    private void MoveCameraTo(Node target) =>
        _mapController.MoveCameraForUi(target.Position, View.CameraSize, DialogBaseLocation.CameraMoveSeconds);
}
