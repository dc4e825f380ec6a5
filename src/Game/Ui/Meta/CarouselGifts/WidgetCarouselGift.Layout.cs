/*
 * Stacks the looks of the gift button inside one tappable square: two backgrounds, an icon for
 * each listed gift type, a progress bar and two marks. They are built together, and UpdateButton
 * later picks which of them show. Each icon carries its own looping clip.
 */
using Engine.Animation;

namespace Game.Ui.Meta.CarouselGifts;

public sealed partial class WidgetCarouselGift
{
    private const float Size = Kit.HudButtonSize;

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetCarouselGift>(
            out _,
            v =>
            {
                // Pairs each icon with its gift type, which UpdateButton compares with the current
                // one; a type missing here would leave the button without an icon.
                v._goAnimatedObjects =
                [
                    new(CarouselGiftType.SpyHunterGames, RockingIcon("Gift_Cup")),
                    new(CarouselGiftType.AlienInvasion, RockingIcon("Gift_Saucer")),
                    new(CarouselGiftType.FinancialAid, RockingIcon("Gift_MoneyBag")),
                ];
                Node[] look =
                [
                    Kit.Picture("Btn_Cream").Fill().As(out v._goWhiteButton),
                    Kit.Picture("Btn_Yellow", Kit.HudTimer(out v._labelButtonTimer)).Fill().As(out v._goYellowButton),
                    .. v._goAnimatedObjects.Select(icon => icon.Object),
                    Kit.Bar(out v._imageProgress, Palette.Green, 48)
                        .Width(Size)
                        .Pin(Anchor.Bottom, 0, -18)
                        .As(out v._goProgress),
                    Kit.Icon("Icon_Alert", 84).Pin(Anchor.TopRight, 24, 24).As(out v._goMarker),
                    Kit.Icon("Icon_Check", 120).Pin(Anchor.BottomRight, 30, -24).As(out v._goCompleted),
                ];
                return Kit.Box(
                    Size,
                    Size,
                    Kit.Tappable(out v._widgetButton, Size, Size, look).Named("CarouselGiftButton")
                );
            }
        );

    private static RectNode RockingIcon(string sprite)
    {
        var icon = Kit.Icon(sprite, Size * .74f).At(0, 22);
        // The wave swings the icon around the z axis and the arc scales that swing, so the icon
        // stands upright wherever the arc is zero.
        var rock = new AnimationClip(
            "Rock",
            2.5f,
            t => icon.LocalEuler = new(0, 0, 12 * Curve.Arc(t, 0, .4f) * Curve.Wave(t, 6))
        )
        {
            Loop = true,
        };
        // Starts on enable because UpdateButton switches icons on and off; a newly shown icon
        // rocks without another call.
        return icon.With(new ClipPlayer(rock) { PlayOnEnable = true });
    }
}
