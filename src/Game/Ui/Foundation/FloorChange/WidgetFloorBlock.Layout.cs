/*
 * Builds the node tree of a floor card and fills the widget's label, image and node fields on the
 * way. Layout wires the widget and lets Card assemble the tree, while Stat supplies the rows of
 * icon and number that Card reuses. The fields start as null, so Card has to run before BuildView,
 * which writes to them.
 */
using Game.Simulation.Stats;

namespace Game.Ui.Foundation.FloorChange;

public sealed partial class WidgetFloorBlock
{
    [Asset]
    private static RectNode Layout() => Wire<WidgetFloorBlock>(out _, v => v.Card());

    private static RectNode Stat(string icon, out Label label) =>
        Kit.Row(10, Kit.Icon(icon, 70), Kit.Heading(out label, 48));

    private RectNode Card()
    {
        _goFloorPrestige = Stat("Icon_PrestigeCurrency", out _labelFloorPrestigeAmount);
        _goSoftCurrency = Stat("Icon_SoftCurrency", out _labelSoftCurrencyAmount);
        _goOfflineTimer = Stat("Icon_Clock", out _labelOfflineIncomeTimer);
        // The requirement has a label of its own beside the same prestige icon, since UpdateParts
        // shows either this row or _goFloorPrestige and colours this number by the lock state.
        _goPrestigeRequirement = Kit.Row(
            14,
            Kit.Caption("FloorChange_Required"),
            Stat("Icon_PrestigeCurrency", out _labelPrestigeRequirement)
        );
        _goYouAreHereMarker = Kit.Row(
            6,
            Kit.Icon("YouAreHereMarker", 110),
            Kit.Heading("FloorChange_YouAreHere", 50).Tint(Palette.Navy)
        );
        _goBorder = Kit.Picture("Panel_Frame").Fill().Tint(Palette.Gold).Passive();
        var visit = Kit.Button(out _widgetButtonVisit, ButtonStyle.Green, 400, Kit.Figure(out _labelButtonVisitLabel))
            .Height(150);
        // Taken from the finished button so that UpdateButton can grey it; the button must
        // therefore contain an image.
        _imageButtonBackground = visit.GetInChildren<Image>()!;
        // The parts that depend on the state are placed together here and switched later by
        // UpdateParts and UpdateButton. In the lower row a current floor keeps prestige and the
        // marker, a visited one prestige, soft currency and the button.
        return Kit.Card(
                Kit.Row(
                        36,
                        Kit.Picture("CardBackgroundBlue", Kit.Icon(out _imageFloorIcon, 250).At(0, 10)).Sized(310, 290),
                        Kit.Column(
                                6,
                                Kit.Heading(out _labelName, 68),
                                Kit.Body(out _labelDescription, 46).Align(Anchor.Left).Tint(Palette.Slate),
                                _goOfflineTimer
                            )
                            .Align(Anchor.Left)
                            .Wide()
                    )
                    .Wide(),
                Kit.Row(
                        30,
                        _goFloorPrestige,
                        _goSoftCurrency,
                        _goPrestigeRequirement,
                        Kit.Spring(),
                        _goYouAreHereMarker,
                        visit
                    )
                    .Wide(),
                _goBorder
            )
            .On("Panel_Card", out _imageBackground);
    }
}
