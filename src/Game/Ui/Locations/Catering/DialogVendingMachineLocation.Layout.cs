/*
 * Lays out the dialog in which a vending machine's products are sold and its second row is
 * unlocked. Layout stacks a header, an icon beside a description, and the product list, and hands
 * the list the cover built by RowLocker. The out arguments fill the widget fields that BuildView
 * later works on, so the tree has to exist before BuildView runs.
 */
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Revenue;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Catering;

public sealed partial class DialogVendingMachineLocation
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogVendingMachineLocation>(v =>
            [
                Kit.Popup(
                        out v._container,
                        WidgetLocationHeader.Layout(out v._widgetLocationHeader),
                        Kit.Row(
                                36,
                                Kit.Icon("Icon_Vending", 240),
                                Kit.Body("Room_Vending_Description").Align(Anchor.Left)
                            )
                            .Wide(),
                        WidgetRevenueItems.Layout(out v._widgetRevenueItems, v.RowLocker().As(out v._goRowLocker))
                    )
                    .Width(Kit.SheetWidth),
            ]
        );

    /// <summary>
    /// The cover is docked to the bottom edge and is one product tile high plus 16, so it tracks
    /// WidgetRevenueItem.Size.Y. The unlock button sits inside it, which means that hiding the
    /// cover hides the button too.
    /// </summary>
    private RectNode RowLocker() =>
        Kit.Picture(
                "Panel_Round",
                Kit.Row(
                        28,
                        Kit.Icon("Icon_Lock", 120),
                        Kit.Column(
                            0,
                            Kit.Figure("Dialog_VendingMachine_SecondRow", 58).Within(720),
                            Kit.Caption("Dialog_VendingMachine_SecondRowHint").Within(720).Tint(Palette.Cream)
                        )
                    )
                    .Pin(Anchor.Left, 44),
                WidgetConcretePriceBuyButton.Layout(out _widgetBuyButton, 480).Pin(Anchor.Right, -34)
            )
            .Tint(Palette.Navy)
            .Dock(Anchor.Bottom, WidgetRevenueItem.Size.Y + 16, inset: -8, margin: -6);
}
