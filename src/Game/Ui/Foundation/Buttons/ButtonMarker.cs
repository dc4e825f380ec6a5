/*
 * Builds a round badge whose label SetValue fills; Layout must have created the label before
 * SetValue is called.
 */
namespace Game.Ui.Foundation.Buttons;

/// <summary>The red badge on the corner of a button.</summary>
public sealed class ButtonMarker : UiComponent
{
    private Label _labelMarkerValue = null!;

    public void SetValue(string text) => _labelMarkerValue.Text = text;

    [Asset(ResourceMap.WidgetButtonMarker)]
    internal static RectNode Layout(out ButtonMarker marker)
    {
        marker = new ButtonMarker();
        return Kit.Dot(80).With(marker).With(Kit.Figure(out marker._labelMarkerValue, 44).Fill());
    }
}
