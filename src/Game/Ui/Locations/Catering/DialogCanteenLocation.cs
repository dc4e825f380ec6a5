/*
 * Shows the canteen's header and furnished room, and points quest help at the room's buttons.
 * BuildView takes the world view of the canteen, moves the camera to it, binds both widgets of the
 * layout and then listens for quest help. A help request reaches SetSoftTutorialInfo, which sets
 * the target of the shared QuestSoftTutorial.
 */
using Game.Progression.Quests;
using Game.Simulation.Catering;
using Game.Ui.Locations.Revenue;
using Game.Ui.Locations.Rooms;
using Game.Ui.Meta.QuestHints;
using Game.World.Amenities;

namespace Game.Ui.Locations.Catering;

public sealed class DialogCanteenLocation : DialogBaseLocation
{
    [Inject]
    private readonly QuestsHelpController _helpController = null!;

    private WidgetLocationHeader _widgetLocationHeader = null!;
    private WidgetFurnishedRoom _widgetRoom = null!;

    /// <summary>
    /// Static, so it belongs to the class and outlives a single showing of the dialog.
    /// </summary>
    public static QuestSoftTutorial QuestSoftTutorial { get; } = new();

    public CanteenLocationView View { get; private set; } = null!;
    /// <summary>
    /// Read through View, so BuildView must assign View before anything uses it.
    /// </summary>
    public CanteenLocationController Controller => View.SpecificController;

    public void BuildView(CanteenLocationView view)
    {
        InitDialog();
        View = view;
        _locationId = Controller.Id;
        _mapController.MoveCameraToLocationForUi(_locationId);
        _viewBuilder.AddInnerView(this, _widgetLocationHeader, Controller.SpecificDef.NameLabel, HandleCloseClicked);
        // The slot factory is passed as a method, which lets the shared room widget create slots
        // of the canteen's own kind.
        _viewBuilder.AddInnerView(
            this,
            _widgetRoom,
            Controller,
            PlacementConstants.PlacementCanteenDialog,
            _viewBuilder.CreateCanteenSlotView
        );
        _subscribeAggregator.ListenQuestHelp(_helpController, QuestSoftTutorial, _locationId, SetSoftTutorialInfo);
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogCanteenLocation>(v =>
            [
                Kit.Sheet(
                    out v._container,
                    WidgetLocationHeader.Layout(out v._widgetLocationHeader),
                    WidgetFurnishedRoom.Layout(out v._widgetRoom)
                ),
            ]
        );

    /// <summary>
    /// Maps the requested upgrade or purchase to its button in the room; a target without a button
    /// here throws instead of leaving the old one in place.
    /// </summary>
    private void SetSoftTutorialInfo(QuestTargetButton target) =>
        QuestSoftTutorial.Target = target switch
        {
            QuestTargetButton.ProcessingDurationUpgrade => _widgetRoom.SpeedUpButton.ButtonRect,
            QuestTargetButton.SlotAmountUpgrade => _widgetRoom.BuySlotButton.ButtonRect,
            QuestTargetButton.RevenueItems => _widgetRoom.BuyItemButton.ButtonRect,
            _ => throw QuestSoftTutorial.Unsupported(target),
        };
}
