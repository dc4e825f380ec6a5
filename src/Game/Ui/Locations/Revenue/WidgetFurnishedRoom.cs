/*
 * Puts a room's item tiles above two cards, one that sells seats and one that sells speed, and
 * keeps them in step with the IFurnishedRoom they are built from. Layout creates the nodes and
 * fills the widget fields, so it has to come before BuildView, which stores the room, hands each
 * inner view its data and wires both buy buttons. After that a purchase drives the updates: the
 * processor's Obtained event reaches a handler, which reads the room again and redraws its card
 * with effects.
 */
using Game.Progression.Wallet;
using Game.Simulation.Purchases;
using Game.Simulation.Revenue;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Revenue;

/// <summary>What the canteen and a bedroom both sell: revenue items, seats and speed.</summary>
public sealed class WidgetFurnishedRoom : Widget
{
    private WidgetRevenueItems _widgetRevenueItems = null!;
    private WidgetSlotsView _widgetSlots = null!;
    private WidgetProcessorBuyButton _widgetBuySlotButton = null!;
    private WidgetProcessorBuyButton _widgetUpgradeProcessDurationButton = null!;
    private WidgetProcessDurationUpgrade _widgetProcessDurationUpgrade = null!;
    private IFurnishedRoom _room = null!;

    /// <summary>
    /// One button serves whichever tile is selected, as WidgetRevenueItems swaps the button's
    /// processor and not the button.
    /// </summary>
    public WidgetBuyButton BuyItemButton => _widgetRevenueItems.WidgetUpgradeButton;
    public WidgetBuyButton BuySlotButton => _widgetBuySlotButton;
    public WidgetBuyButton SpeedUpButton => _widgetUpgradeProcessDurationButton;

    public static RectNode Layout(out WidgetFurnishedRoom view) =>
        Wire(
            out view,
            v =>
                Kit.Column(
                    RoomKit.Spacing,
                    WidgetRevenueItems.Layout(out v._widgetRevenueItems),
                    Kit.Row(
                        RoomKit.Spacing,
                        WidgetSlotsView.Layout(
                            out v._widgetSlots,
                            WidgetProcessorBuyButton.Layout(out v._widgetBuySlotButton, RoomKit.NarrowButtonWidth)
                        ),
                        WidgetProcessDurationUpgrade.Layout(
                            out v._widgetProcessDurationUpgrade,
                            WidgetProcessorBuyButton.Layout(
                                out v._widgetUpgradeProcessDurationButton,
                                RoomKit.NarrowButtonWidth
                            )
                        )
                    )
                )
        );

    /// <summary>
    /// The room is stored first because both update methods read _room and are called before this
    /// one ends. The placement goes into the spend data of all three buy buttons, so it should name
    /// the screen and not the item.
    /// </summary>
    public void BuildView(IFurnishedRoom room, string placement, Func<Widget, Node, WidgetSlotView> slotFactory)
    {
        _room = room;
        var looks = room.ItemViewInfo;
        _viewBuilder.AddInnerView(
            this,
            _widgetRevenueItems,
            room.ItemsController,
            looks.IconOf,
            looks.NameOf,
            placement
        );

        _viewBuilder.AddInnerView(
            this,
            _widgetSlots,
            room.NextSlotWouldGivePrestige,
            room.MaxSlotsAmount,
            room.BoughtSlotsAmount,
            slotFactory
        );
        Sell(
            _widgetBuySlotButton,
            room.BuySlotProcessor,
            PlacementConstants.ItemAddSlot,
            "Location_AddSeat",
            HandleSlotObtained
        );
        // Draws the state at opening without effects; only the Obtained handlers ask for them, so
        // that they mark a real purchase.
        UpdateSlotsView(playFx: false);

        _viewBuilder.AddInnerView(this, _widgetProcessDurationUpgrade, updateDurationCanGivePrestige: true);
        Sell(
            _widgetUpgradeProcessDurationButton,
            room.UpgradeProcessingDurationProcessor,
            PlacementConstants.ItemUpgradeSpeed,
            "SpeedUp",
            HandleProcessDurationLevelObtained
        );
        UpdateDurationView(playFx: false);

        // Adds the button with its own spend data and ties onObtained to the same processor, so
        // the card that is redrawn belongs to the thing just bought. The listener is registered
        // with _subscribeAggregator, which holds the action that detaches it.
        void Sell(
            WidgetProcessorBuyButton button,
            PriceDefBuyProcessor processor,
            string item,
            string label,
            Action onObtained
        )
        {
            var spendData = new CurrencySpendEventData(placement, item);
            _viewBuilder.AddInnerView(this, button, processor, spendData, label, wouldShowShortageDialog: false);
            _subscribeAggregator.ListenObtained(processor, onObtained);
        }
    }

    private void HandleSlotObtained() => UpdateSlotsView(playFx: true);

    private void HandleProcessDurationLevelObtained() => UpdateDurationView(playFx: true);

    /// <summary>
    /// Reads the counts from the room each time instead of adding to a local one, so the slots
    /// can't drift from the model. The button is shown only while its processor reports CanObtain.
    /// </summary>
    private void UpdateSlotsView(bool playFx)
    {
        _widgetSlots.SetActiveSlots(_room.NextSlotWouldGivePrestige, _room.BoughtSlotsAmount, playFx);
        _widgetBuySlotButton.SetActive(_room.BuySlotProcessor.CanObtain);
    }

    /// <summary>
    /// The level index is passed along with the list it points into, and both are read from the
    /// room at the same moment.
    /// </summary>
    private void UpdateDurationView(bool playFx)
    {
        _widgetProcessDurationUpgrade.UpdateDurationView(
            _room.DurationLevels,
            _room.CurrentProcessDurationLevelIndex,
            playFx
        );
        _widgetUpgradeProcessDurationButton.SetActive(_room.UpgradeProcessingDurationProcessor.CanObtain);
    }
}
