/*
 * Provides the two bubble layouts for a review, a green one with a happy face and a red one with
 * an unhappy face. Both come from Bubble and differ only in icon, colour and text scale.
 */
namespace Game.Ui.Locations.Office;

public sealed partial class WidgetTabReview
{
    [Asset(ResourceMap.WidgetPositiveReview)]
    private static RectNode PositiveLayout() => Bubble("Icon_SmileHappy", Palette.Green, Vector3.One);

    // The tab mirrors a complaint, so its text is mirrored beforehand.
    [Asset(ResourceMap.WidgetNegativeReview)]
    private static RectNode NegativeLayout() => Bubble("Icon_SmileUnhappy", Palette.Red, Mirrored);

    private static RectNode Bubble(string face, Color color, Vector3 textScale) =>
        Wire<WidgetTabReview>(
            out _,
            v =>
            {
                var text = Kit.Body(out v._label, 48).Align(Anchor.Left);
                // Only the text is scaled: an x of -1 here times the tab's -1 gives 1, so the
                // words read normally.
                text.LocalScale = textScale;
                return Kit.Row(
                        18,
                        Kit.Icon(face, 120),
                        Kit.Column(0, text)
                            .Pad(new Padding(40, 28))
                            .On("Panel_Round")
                            .Tint(color.Lighter(0.75f))
                            .Wide(),
                        Kit.Gap(90)
                    )
                    .Wide();
            }
        );
}
