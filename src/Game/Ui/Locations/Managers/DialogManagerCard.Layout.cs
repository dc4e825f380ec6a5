/*
 * Builds the node tree of the manager dossier: a stage with the card and arrows, a block of
 * modifiers, and an upgrade row. Dossier runs on the dialog instance, so its out arguments fill
 * the fields that the logic later updates. The stage and the row are created before the popup
 * because the tier image arrays need the images they produce.
 */
using Game.Ui.Foundation.BuyButtons;

namespace Game.Ui.Locations.Managers;

public sealed partial class DialogManagerCard
{
    [Asset]
    private static RectNode Layout() => WireScreen<DialogManagerCard>(v => [v.Dossier()]);

    /// <summary>
    /// Shared by both arrows so that they have the same touch area and each carries a CanvasGroup.
    /// </summary>
    private static RectNode Arrow(out WidgetButton button, string sprite) =>
        Kit.Tappable(out button, 200, 300, Kit.Icon(sprite, 160)).With(new CanvasGroup());

    private RectNode Dossier()
    {
        // The location widget and the not-assigned pill are pinned to the same spot at the bottom.
        // UpdateView shows one of them according to HasLocation, so they do not overlap.
        var stage = Kit.Picture(
                out var stageImage,
                "Panel_Outlined",
                Kit.Layer(Kit.Rays(Color.White.WithAlpha(0.5f), 1500)).Fill(14).With(new RectMask()),
                Kit.Figure(out _labelTierName, 68).Pin(Anchor.Top, 0, -30),
                WidgetManagerCardWithCount.Layout(out _widgetManagerCardWithCount, 1.6f).At(0, 10),
                Arrow(out _widgetPrevManagerButton, "Arrow2").Named("PrevButton").Pin(Anchor.Left, 50),
                Arrow(out _widgetNextManagerButton, "Arrow1").Named("NextButton").Pin(Anchor.Right, -50),
                WidgetManagerLocation.Layout(out _widgetManagerLocation, 80).Width(720).Pin(Anchor.Bottom, 0, 50),
                Kit.Pill(Kit.Figure("ManagerCard_NotAssigned", 48)).Pin(Anchor.Bottom, 0, 50).As(out _goNotAssignedView)
            )
            .Height(1090)
            .Wide();
        // The upgrade button and the maxed panel share this row, and UpdateUpgradeButton activates
        // one or the other. The cards icon has no sprite yet because it depends on the manager's
        // tier.
        var upgrade = Kit.Row(
                20,
                Kit.Caption("ManagerCard_CardsNeeded", 48),
                Kit.Icon(out var cards, 120),
                Kit.Heading(out _labelUpgradeRequiredCardCount, 76),
                Kit.Spring(),
                WidgetManagerUpgradeButton.Layout(out _widgetUpgradeButton, Kit.ButtonWidth),
                Kit.Row(20, Kit.Icon("Icon_Crown", 130), Kit.Heading("ManagerCard_Maxed", 64))
                    .On("Panel_Well")
                    .Fill()
                    .As(out _goMaxedView)
            )
            .Wide();
        (_imageTierBgrs, _imageTierCards) = ([stageImage], [cards]);
        return Kit.Popup(
            out _container,
            Kit.TitleBar(out _labelName, out _widgetCloseButton),
            stage,
            Kit.Column(0, WidgetManagerModifiersBlock.Layout(out _widgetModifiersBlock, onColor: true, spacing: 20))
                .Pad(44)
                .On("Panel_Round")
                .Tint(Palette.Navy)
                .Wide(),
            upgrade
        );
    }
}
