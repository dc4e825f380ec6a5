/*
 * Shows a localized text on an outlined panel laid over a given rect.
 */
namespace Game.Tutorials.Speeches;

public sealed class WidgetTutorialText : Widget
{
    private Label _labelDescription = null!;

    /// <summary>
    /// Size and centre are copied once, so the panel does not follow a later move of the rect.
    /// Layout must have wired the label before this.
    /// </summary>
    public void BuildView(RectNode textPosition, string textLabelKey)
    {
        RectNode.Size = textPosition.Size;
        Node.Position = textPosition.WorldCenter;
        _labelDescription.Text = _localization.GetLabel(textLabelKey);
    }

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetTutorialText>(
            out _,
            v => Kit.Picture("Panel_Outlined", Kit.Body(out v._labelDescription).Fill(24)).Passive()
        );
}
