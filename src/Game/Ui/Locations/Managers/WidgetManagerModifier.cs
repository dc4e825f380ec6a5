/*
 * Shows one modifier as ready-made texts with an optional arrow. BuildView fills the texts and
 * clears both arrows; afterwards UpdateView touches only the texts and SetStatsIconState only the
 * arrows, so either can be refreshed alone.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class WidgetManagerModifier : Widget
{
    private Label _labelModifierName = null!;
    private Label _labelModifierValue = null!;
    private Label _labelModifierIcon = null!;
    private RectNode _goStatsUp = null!;
    private RectNode _goStatsDown = null!;

    public void BuildView(string modifierName, string modifierValue, string modifierIcon)
    {
        UpdateView(modifierName, modifierValue, modifierIcon);
        SetStatsIconState(0);
    }

    public void UpdateView(string modifierName, string modifierValue, string modifierIcon)
    {
        _labelModifierName.Text = modifierName;
        _labelModifierValue.Text = modifierValue;
        _labelModifierIcon.Text = modifierIcon;
    }

    /// <summary>
    /// Only the sign counts: 3 shows the up arrow, -3 the down arrow, and 0 hides both.
    /// </summary>
    public void SetStatsIconState(int compareResult)
    {
        _goStatsUp.SetActive(compareResult > 0);
        _goStatsDown.SetActive(compareResult < 0);
    }
}
