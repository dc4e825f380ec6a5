/*
 * Lays out the reviews page: a card with the positive and negative ratings above a two-coloured
 * bar, then a message for having no reviews, then the scrolling list. The message and the list are
 * both built here and kept in fields, so the view can toggle them.
 */
namespace Game.Ui.Locations.Office;

public sealed partial class WidgetTabReviews
{
    /// <summary>
    /// The rating bar stacks a green fill over a red one of the same size. Just the green image
    /// goes to the view, so the red shows wherever the green does not reach.
    /// </summary>
    [Asset]
    internal static RectNode Layout(out WidgetTabReviews view) =>
        Wire(
            out view,
            v =>
                Kit.Column(
                    24,
                    Kit.Card(
                        Kit.Row(
                                16,
                                Kit.Icon("Icon_SmileHappy", 110),
                                Kit.Heading(out v._labelPositiveRating, 72).Tint(Palette.Leaf),
                                Kit.Heading("Office_Rating", 52).Width(0).Wide(),
                                Kit.Heading(out v._labelNegativeRating, 72).Tint(Palette.Red),
                                Kit.Icon("Icon_SmileAngry", 110)
                            )
                            .Wide(),
                        Kit.Picture(
                                "Bar_Track",
                                Kit.Picture("Bar_Fill").Fill(6).Tint(Palette.Red),
                                Kit.Picture(out v._imageRatingSlider, "Bar_Fill").Fill(6).Tint(Palette.Green)
                            )
                            .Height(72)
                            .Wide()
                    ),
                    Kit.Column(20, Kit.Showpiece("Icon_Review"), Kit.Body("Office_NoReviews"))
                        .Pad(100)
                        .Wide()
                        .As(out v._goNoReviews),
                    Kit.Scroll(out v._scrollRect, out v._containerReviewsScroll, 18)
                )
        );
}
