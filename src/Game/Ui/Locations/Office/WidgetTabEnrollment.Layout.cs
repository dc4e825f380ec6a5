/*
 * Lays out the enrollment page as two parts: a card for the student stream and, below it, the
 * promotion widget. The card shows the stream's volume, a word-of-mouth row with rating faces and
 * a percentage, and a level bar beside the upgrade button. Whatever changes later is stored in the
 * view's fields for UpdateStreamView and UpdateRatingView.
 */
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Office;

public sealed partial class WidgetTabEnrollment
{
    /// <summary>
    /// Ordered from worst to best, because UpdateRatingView uses the rating step as an index into
    /// the nodes made from this list. A face added or removed also moves the upper bound that the
    /// step is clamped to.
    /// </summary>
    private static readonly string[] Faces =
    [
        "Icon_SmileAngry",
        "Icon_SmileUnhappy",
        "Icon_SmileNeutral",
        "Icon_SmileHappy",
        "Icon_SmileDelighted",
    ];

    /// <summary>
    /// The maxed-out sign is attached to the upgrade button's layout, and UpdateStreamView shows
    /// either the sign or the button.
    /// </summary>
    [Asset]
    internal static RectNode Layout(out WidgetTabEnrollment view) =>
        Wire(
            out view,
            v =>
            {
                // Built before the column and kept as an array, so the nodes spread into the row
                // below are the very ones the view later toggles. Creating them inside the row
                // would leave the view nothing to switch.
                v._goEmojis = Array.ConvertAll(Faces, face => Kit.Icon(face, 100));
                // The row of faces contains all five at once; until UpdateRatingView has run,
                // nothing here picks one. The information button gets an explicit name, unlike its
                // neighbours.
                return Kit.Column(
                    28,
                    Kit.Card(
                        Kit.Row(
                                30,
                                Kit.Picture("CardBackgroundBlue", Kit.Icon("Student_icon", 190).At(0, 6))
                                    .Sized(250, 250),
                                Kit.Column(
                                        4,
                                        Kit.Caption("Office_StudentStream", 52),
                                        Kit.Heading(out v._labelStudentStreamVolume, 96)
                                    )
                                    .Align(Anchor.Left)
                                    .Wide()
                            )
                            .Wide(),
                        Kit.Row(
                                16,
                                [
                                    Kit.Heading("Office_WordOfMouth", 50),
                                    Kit.Spring(),
                                    .. v._goEmojis,
                                    Kit.Heading(out v._labelStudentStreamModifierPercent, 60),
                                    Kit.Pressable(
                                            out v._buttonStreamEfficiencyInformation,
                                            120,
                                            120,
                                            Kit.Icon("Icon_Info", 96)
                                        )
                                        .Named("EfficiencyButton"),
                                ]
                            )
                            .Pad(new Padding(36, 10, 20, 10))
                            .On("Panel_Well")
                            .Wide(),
                        Kit.Row(
                                36,
                                Kit.Column(
                                        6,
                                        Kit.Caption("Office_StreamLevel"),
                                        Kit.Bar(
                                            out v._imageStudentStreamLevelSlider,
                                            out v._labelStudentStreamLevel,
                                            Palette.Sky,
                                            84
                                        )
                                    )
                                    .Align(Anchor.Left)
                                    .Wide(),
                                WidgetConcretePriceBuyButton
                                    .Layout(out v._widgetUpgradeButton)
                                    .With(RoomKit.MaxedOut(WidgetBuyButton.DefaultWidth).As(out v._goMaxedOut))
                            )
                            .Pad(new Padding(0, 30, 0, 0))
                            .Wide()
                    ),
                    WidgetPromotion.Layout(out v._widgetPromotion).Tall()
                );
            }
        );
}
