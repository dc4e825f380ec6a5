/*
 * Builds the header's node tree and fills the view's fields with the counters, buttons and
 * canvases that BuildView needs. The tree has three layers: a band, the row of counters with the
 * options button, and a container for flying rewards. Prestige and the currencies sit on separate
 * canvases, which lets the view lift or block each group without the other.
 */
using Game.Ui.Foundation.Sorting;

namespace Game.Ui.Foundation.Header;

public sealed partial class WidgetScreenGameHeader
{
    /// <summary>
    /// Used inside the currency row and between the groups. The currencies take 410 + 350 + 350 and
    /// two gaps, 1134 in all; with prestige at 290, the options box at 132 and two more gaps the
    /// strip is 1580 wide, just inside the band. A wider counter has to respect that sum.
    /// </summary>
    private const float Spacing = 12;

    // The band keeps signs and bubbles from showing between the counters, and stays inside a portrait window.
    private const float BandWidth = 1600;

    /// <summary>Above the lifted counters, so that rewards are seen to land on them.</summary>
    private const int FlightsSortingOrder = 11;

    /// <summary>Fills its parent, with the strip along the top.</summary>
    public static RectNode Layout(out WidgetScreenGameHeader view) =>
        Wire(
            out view,
            v =>
            {
                // The row holds a single counter, but gives it a canvas and an overrider of its
                // own, on which SetPrestigeOverrideSorting and SetPrestigeNoRaycasting act.
                var prestige = Kit.Row(
                        0,
                        WidgetCurrencyCounter
                            .Layout(out v._widgetPrestigeCounter, out v._prestigeButton, 290, showsPlus: false)
                            .Named("PrestigeCounter")
                    )
                    .With(out v._prestigeCanvas, new Canvas())
                    .With(out v._prestigeCanvasSortingOverrider, new CanvasSortingOverrider());
                // The three currencies share one canvas, so they are lifted and cut off from input
                // together. Each still hands out its own button, because BuildView ties each one
                // to a different shop page.
                var currencies = Kit.Row(
                        Spacing,
                        WidgetCurrencyCounter
                            .Layout(
                                out v._widgetSoftCurrencyCounter,
                                out v._buttonSoftCurrencyToShop,
                                410,
                                showsPlus: true
                            )
                            .Named("SoftCounter"),
                        WidgetCurrencyCounter
                            .Layout(
                                out v._widgetManagerCurrencyCounter,
                                out v._buttonManagerCurrencyToShop,
                                350,
                                showsPlus: true
                            )
                            .Named("ManagerCounter"),
                        WidgetCurrencyCounter
                            .Layout(
                                out v._widgetHardCurrencyCounter,
                                out v._buttonHardCurrencyToShop,
                                350,
                                showsPlus: true
                            )
                            .Named("HardCounter")
                    )
                    .With(out v._currenciesCanvas, new Canvas())
                    .With(out v._currencyCanvasSortingOverrider, new CanvasSortingOverrider());
                // Stands outside both canvases, so the sorting and raycasting switches do not
                // reach it; SetUiElementsVisible handles it separately.
                var options = Kit.Tappable(
                        out v._widgetOptionsButton,
                        124,
                        124,
                        Kit.Picture("Btn_Cream", Kit.Icon(out v._imageOptionsIcon, 88).At(0, 6)).Fill()
                    )
                    .Named("OptionsButton");
                // The band comes first, behind the counters, and the container for flights last.
                // Both are kept in fields: the band is hidden along with the counters, and the
                // container is the pool's root as well as the frame in which start positions are
                // computed.
                return Kit.Layer(
                    v._goBand = Kit.Picture("Panel_Round")
                        .Tint(Palette.Navy)
                        .Sized(BandWidth, Kit.HeaderHeight)
                        .Pin(Anchor.Top),
                    Kit.Row(Spacing, prestige, currencies, Kit.Box(132, WidgetCurrencyCounter.Height, options))
                        .Pin(Anchor.Top, 0, -22),
                    Kit.Layer()
                        .As(out v._containerFlights)
                        .With(new Canvas { OverrideSorting = true, SortingOrder = FlightsSortingOrder })
                );
            }
        );

    [Asset]
    private static RectNode Layout() => Layout(out _);
}
