/*
 * Turns a purchase into the two things a player must tap: the view in the world that opens its
 * dialog, and the buy button inside that dialog. Entrance answers the first and Press does the
 * second, so the entrance has to be tapped before Press, which waits for the dialog to open. Both
 * choose by the purchase's place, part and kind, and the order of their switch arms matters.
 */
using AppSystems.Localization;
using Game.Simulation.Desks;
using Game.Simulation.Dormitory;
using Game.Simulation.Enrollment;
using Game.Simulation.Map;
using Game.Simulation.Revenue;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Foundation.Views;
using Game.Ui.Locations.Desks;
using Game.Ui.Locations.Office;
using Game.Ui.Locations.Revenue;
using Game.Ui.Locations.Rooms;
using Game.World.Dormitories;
using Game.World.Rooms;
using Game.World.Tapping;

namespace Playtest.Play.Errands;

/// <summary>Where each purchase is sold: what to tap in the world, and which button in the dialog that opens.</summary>
internal sealed class Counters(TestGame game, Player player)
{
    private MapController Map => game.Get<MapController>();

    private IReadOnlyList<DormitoryBlockView> Blocks =>
        ((DormitoryLocationView)Map.ViewsMap[game.Dormitory.Id]).BlocksViews;

    /// <summary>
    /// The first room of a block, while not yet obtained, is entered through the block itself. That
    /// arm must stay above the general room arm, which would otherwise take it and look for the
    /// room's own view.
    /// </summary>
    public InteractableView Entrance(Purchase purchase) =>
        purchase.Place switch
        {
            StudentsStreamController => Stage.Find<OfficeView>()!,
            DormitoryBlockController block => DoorOf(Blocks[block.Index].WatchmanView),
            DormitoryRoomController { IsFirst: true, IsObtained: false } room => DoorOf(Blocks[room.Parent.Index]),
            DormitoryRoomController room => DoorOf(Blocks[room.Parent.Index].RoomViews[room.InParentIndex]),
            _ => game.DoorOf(purchase.RoomId),
        };

    public void Press(Purchase purchase)
    {
        DialogBase dialog =
            purchase.Place is StudentsStreamController
                ? player.Dialog<DialogOfficeUI>()
                : player.Dialog<DialogBaseLocation>();
        // The upgrade button belongs to the whole row of items and not to one tile, so the right
        // tile must be selected before it is pressed.
        if (
            purchase.Part is RevenueItemController item
            && dialog.Showing<WidgetRevenueItem>().Single(tile => tile.Controller == item)
                is { IsSelected: false } unselected
        )
            player.Tap(unselected.RectNode);
        player.Tap(ButtonFor(purchase, dialog).ButtonRect);
    }

    private static InteractableView DoorOf(Component view) => view.Node.Require<InteractableView>();

    /// <summary>
    /// Counts on the blocks showing in the same order as the desks' indexes.
    /// </summary>
    private static WidgetBuyButton DeskButton(DialogBase dialog, int index) =>
        dialog.Showing<WidgetIndependentSlotBlock>()[index].WidgetBuyButton;

    /// <summary>
    /// Desks and dormitory blocks come first because their buttons are found by position. Below
    /// them, a purchase with the same kind would be sought by its label instead.
    /// </summary>
    private WidgetBuyButton ButtonFor(Purchase purchase, DialogBase dialog) =>
        purchase switch
        {
            { Place: DormitoryBlockController block } => DeskButton(dialog, block.Index),
            { Place: IndependentSlotsLocationController room, Part: IndependentSlotController desk } => DeskButton(
                dialog,
                room.IndependentSlots.IndexOf(desk)
            ),
            { What: FloorPurchases.Item } => dialog.Showing<WidgetRevenueItems>().Single().WidgetUpgradeButton,
            { What: FloorPurchases.Seat } => Labelled<WidgetBuyButton>(dialog, "Location_AddSeat"),
            { What: FloorPurchases.Speed } => Labelled<WidgetBuyButton>(dialog, "SpeedUp"),
            _ => Labelled<WidgetConcretePriceBuyButton>(dialog, "Common_Upgrade"),
        };

    /// <summary>
    /// Compares in upper case with the localized label, so it works in the game's current language.
    /// Single throws unless exactly one button of this type carries the text.
    /// </summary>
    private T Labelled<T>(DialogBase dialog, string key)
        where T : WidgetBuyButton
    {
        var text = game.Get<LocalizationService>().GetLabel(key).ToUpperInvariant();
        return dialog.Showing<T>().Single(button => TestGame.TextsOf(button.Node).Contains(text));
    }
}
