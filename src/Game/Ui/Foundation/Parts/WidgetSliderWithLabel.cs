/*
 * Pairs a slider with a title that follows its value. BuildView stores both titles before it
 * subscribes, since UpdateTitle reads them on each change.
 */
namespace Game.Ui.Foundation.Parts;

/// <summary>A slider whose title changes, and dims, at zero.</summary>
public sealed partial class WidgetSliderWithLabel : Widget
{
    private const float DisabledAlpha = 0.75f;

    private Label _labelTitle = null!;
    private Slider _slider = null!;
    private string _titleEnabled = "";
    private string _titleDisabled = "";

    public void BuildView(string titleEnabled, string titleDisabled, float value, Action<float> handleValueChanged)
    {
        (_titleEnabled, _titleDisabled) = (titleEnabled, titleDisabled);
        _subscribeAggregator.ListenSlider(_slider, UpdateTitle);
        _subscribeAggregator.ListenSlider(_slider, handleValueChanged);
        _slider.Value = value;
        // Called directly so that the title is right even if the assignment raises no change.
        UpdateTitle(value);
    }

    /// <summary>
    /// At 0 the disabled title shows at 0.75 alpha; at 0.01 the threshold is only 1e-8, so the
    /// enabled one shows.
    /// </summary>
    private void UpdateTitle(float value) =>
        (_labelTitle.Text, _labelTitle.Alpha) = IsOff(value) ? (_titleDisabled, DisabledAlpha) : (_titleEnabled, 1);

    // What differs from zero only by rounding counts as zero.
    private static bool IsOff(float value) => MathF.Abs(value) < MathF.Max(1e-6f * MathF.Abs(value), float.Epsilon * 8);
}
