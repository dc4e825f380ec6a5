/*
 * Writes one rating interval and its efficiency into a row.
 */
namespace Game.Ui.Foundation.Information;

public sealed partial class WidgetStreamEfficiencyRow : Widget
{
    private Label _labelInterval = null!;
    private Label _labelPercent = null!;
    private Image _imagePerson = null!;

    /// <param name="maxValue">The first rating that the row no longer covers.</param>
    public void BuildView(int minValue, int maxValue, float efficiencyPercent, Color color)
    {
        _labelInterval.Text = $"({minValue}% - {maxValue - 1}%)";
        // Zero takes the first section of the format, so it also gets a plus: 12.5 gives (+12.5%),
        // 0 gives (+0%) and -3 gives (-3%).
        _labelPercent.Text = $"({efficiencyPercent:+0.##;-0.##}%)";
        _labelPercent.Color = _imagePerson.Color = color;
    }
}
