/*
 * Lays out the card of one place: icon at the left, name and level above, time and queue below,
 * button at the right. Parts that exclude each other are all created here, some in the same spot,
 * and the other half of the class switches them on and off. The sizes and AtButton are shared with
 * the dialogs and the watchman widget, which put their own nodes around or over the card.
 */
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Desks;

public sealed partial class WidgetIndependentSlotBlock
{
    /// <summary>
    /// The slots dialog reserves this height for each place and the watchman widget takes it as its
    /// own, so a change moves both.
    /// </summary>
    public const float Height = 216;
    public const float ButtonWidth = 400;

    /// <summary>
    /// Clears the icon box, which starts at 26 and is 164 wide: it ends at 190, leaving a gap of 26
    /// before the text.
    /// </summary>
    private const float TextLeft = 216;
    /// <summary>
    /// The texts run from 216 to 1026. On the top line the last 190 belong to the level, so the
    /// name gets 620 and the level starts at 836.
    /// </summary>
    private const float TextWidth = 810;

    /// <summary>Puts a node where the block has its buy button.</summary>
    internal static RectNode AtButton(RectNode node) => node.Pin(Anchor.Right, -24, 4);

    /// <summary>
    /// The description of an unbought place shares the lower text area with the time row, and the
    /// maxed-out mark shares the button's spot. Without the SetActive calls in SetIsBought and
    /// UpdateBuyButton they would be drawn over each other.
    /// </summary>
    [Asset]
    internal static RectNode Layout(out WidgetIndependentSlotBlock view) =>
        Wire(
            out view,
            v =>
                RoomKit.Card(
                    RoomKit.InnerWidth,
                    Height,
                    Kit.Box(
                            164,
                            164,
                            Kit.Picture("Panel_Round").Fill().Tint(Palette.Sky).As(out v._goImageBoughtContainer),
                            Kit.Picture("Panel_Well").Fill().As(out v._goImageNotBoughtContainer),
                            Kit.Icon(out v._imageIcon, 136)
                        )
                        .Pin(Anchor.Left, 26, 4),
                    Kit.Heading(out v._labelName, 56).Within(TextWidth - 190).Pin(Anchor.TopLeft, TextLeft, -22),
                    Kit.Layer(
                            Kit.Heading(out v._labelLevelValue, 48)
                                .Tint(Palette.Navy)
                                .Width(190)
                                .Align(Anchor.Right)
                                .Pin(Anchor.TopLeft, TextLeft + TextWidth - 190, -28),
                            Kit.Row(
                                    10,
                                    Kit.Icon("Icon_Clock", 56),
                                    Kit.Heading(out v._labelProcessingTime, 44),
                                    Kit.Heading(out v._labelTimeSaved, 42).Tint(Palette.Leaf),
                                    Kit.Spring(),
                                    WidgetQueueBlock.Layout(out v._widgetQueueBlock)
                                )
                                .Sized(TextWidth, 80)
                                .Pin(Anchor.BottomLeft, TextLeft, 30)
                        )
                        .As(out v._goBoughtInfo),
                    Kit.Caption(out v._labelUnboughtDescription, 42)
                        .Within(TextWidth)
                        .Height(100)
                        .Wrapped()
                        .Pin(Anchor.BottomLeft, TextLeft, 24)
                        .As(out v._goNotBoughtInfo),
                    AtButton(RoomKit.MaxedOut(ButtonWidth)).As(out v._goMaxedOut),
                    AtButton(WidgetConcretePriceBuyButton.Layout(out v._widgetBuyButton, ButtonWidth))
                )
        );
}
