/*
 * Builds the large block for the manager who holds a slot: the card at 1.2 scale on the left, and
 * the modifiers panel above the revoke button on the right. The glow, the panel and the outer
 * background are handed to the view as images because it tints all three by the manager's tier.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class WidgetManagerBigBlock
{
    /// <summary>
    /// The empty block uses this height too, so swapping one for the other keeps the layout steady.
    /// The glow is sized from it as well.
    /// </summary>
    public const float Height = 600;

    [Asset]
    internal static RectNode Layout(out WidgetManagerBigBlock view) =>
        Wire(
            out view,
            v =>
                Kit.Row(
                        44,
                        Kit.Icon(out v._imageUnderlight, Height, "Glow").Pin(Anchor.Left, -60),
                        WidgetManagerCard.Layout(out v._widgetManagerCard, 1.2f),
                        Kit.Column(
                                30,
                                Kit.Column(
                                        0,
                                        WidgetManagerModifiersBlock.Layout(
                                            out v._widgetModifiersBlock,
                                            onColor: true,
                                            spacing: 16
                                        )
                                    )
                                    .Pad(36)
                                    .On("Panel_Round", out v._imageAdditionalBgr)
                                    .Wide(),
                                Kit.TextButton(out v._widgetRevokeButton, ButtonStyle.Red, "LocationManager_Revoke")
                                    .Named("RevokeButton")
                            )
                            .Align(Anchor.Right)
                            .Wide()
                    )
                    .Pad(new Padding(44, 0))
                    .On("Panel_Outlined", out v._imageMainBgr)
                    .Height(Height)
                    .Wide()
        );
}
