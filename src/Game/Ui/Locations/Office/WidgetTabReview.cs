/*
 * Shows one review's text; Mirrored flips the x axis only.
 */
namespace Game.Ui.Locations.Office;

public sealed partial class WidgetTabReview : Widget
{
    public static readonly Vector3 Mirrored = new(-1, 1, 1);

    private Label _label = null!;

    public void BuildView(string text) => _label.Text = text;
}
