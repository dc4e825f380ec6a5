/*
 * Lays out the grid of tiles over a card with the selected item's name, its income and its
 * purchase area. The grid starts empty: it is kept in _pivotItems, and BuildView adds the tiles to
 * it. Details is an instance method so that it can fill the fields of the view being wired.
 */
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Revenue;

public sealed partial class WidgetRevenueItems
{
    /// <summary>
    /// Tied to the tile width and RoomKit.Spacing, which together make a row as wide as the card
    /// below.
    /// </summary>
    private const int Columns = 5;
    private const float ButtonWidth = 480;

    /// <param name="covers">Lie on top of the tiles.</param>
    public static RectNode Layout(out WidgetRevenueItems view, params IEnumerable<Node> covers) =>
        Wire(
            out view,
            v =>
                Kit.Column(
                    RoomKit.Spacing,
                    Kit.Column(
                        0,
                        [Kit.Grid(Columns, WidgetRevenueItem.Size, RoomKit.Spacing).As(out v._pivotItems), .. covers]
                    ),
                    v.Details()
                )
        );

    [Asset]
    private static RectNode Layout() => Layout(out _);

    /// <summary>
    /// The box on the right holds three alternatives in the same place: the maxed-out sign, the
    /// prestige requirement and the buy button. UpdateView sets all three from the selected item so
    /// that exactly one is visible.
    /// </summary>
    private RectNode Details() =>
        RoomKit.Card(
            RoomKit.InnerWidth,
            230,
            Kit.Heading(out _labelSelectedItemName, 62).Within(880).Pin(Anchor.TopLeft, 40, -26),
            Kit.Row(
                    14,
                    Kit.Caption("Location_TotalIncome"),
                    Kit.Icon("Icon_SoftCurrency", 76),
                    Kit.Heading(out _labelTotalIncome, 58),
                    Kit.Heading(out _labelIncomeChange, 52).Tint(Palette.Leaf)
                )
                .Pin(Anchor.BottomLeft, 40, 42),
            Kit.Box(
                    ButtonWidth,
                    Kit.ButtonHeight,
                    RoomKit.MaxedOut(ButtonWidth).As(out _goMaxedOut),
                    Kit.Column(
                            0,
                            Kit.Caption("Location_PrestigeNeeded", 42),
                            Kit.Amount("Icon_PrestigeCurrency", out _labelPrestigeRequirement, 54)
                        )
                        .Fill()
                        .On("Panel_Well")
                        .As(out _goPrestigeRequirement),
                    WidgetProcessorBuyButton.Layout(out _widgetUpgradeButton, ButtonWidth)
                )
                .Pin(Anchor.Right, -28, 4)
        );
}
