/*
 * Builds the manager collection page: a progress bar above one scroll area that holds two grids,
 * found managers first and secret cards below a divider. The grids start empty and are filled by
 * FillCards through the two container fields.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class DialogManagers
{
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogManagers>(v =>
        {
            // The cell is the scaled card plus the height of the count. CountHeight is added after
            // the multiplication, so it is not affected by AlbumScale. The scroll's own content
            // node is discarded because cards go into the grids.
            var cell =
                new Vector2(WidgetManagerCard.Width, WidgetManagerCard.Height) * WidgetManagerCardWithCount.AlbumScale;
            cell.Y += WidgetManagerCardWithCount.CountHeight;
            return
            [
                Kit.Page(
                    out v._container,
                    Kit.TitleBar("Managers_Header", out v._widgetCloseButton),
                    Kit.Row(
                            20,
                            Kit.Icon("Button_Icon_Managers", 110),
                            Kit.Bar(out v._imageProgress, out v._labelProgress, Palette.Purple, 88)
                        )
                        .Wide(),
                    Kit.Scroll(
                        out v._scrollRect,
                        out _,
                        30,
                        Kit.Gap(0),
                        Kit.Grid(3, cell, 50).As(out v._containerAvailableCards),
                        Kit.Row(30, Kit.Rule(), Kit.Caption("Managers_NotFound", 52), Kit.Rule()).Wide(),
                        Kit.Grid(4, WidgetTopSecretCard.Size, 26).As(out v._containerNotAvailableCards)
                    )
                ),
            ];
        });
}
