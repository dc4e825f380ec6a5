/*
 * Builds two card rows and fills them from the bonus's description lines, hiding the second row
 * when there is no second line. Layout must run before Show, because it assigns the labels that
 * Show writes to.
 */
using Game.Simulation.Learning;

namespace Game.Ui.Meta.Bonuses;

/// <summary>The one or two lines that say what a bonus changes.</summary>
internal sealed class BonusModifierRows
{
    private Label _labelPrimaryModifier = null!;
    private Label _labelSecondaryModifier = null!;
    private RectNode _goSecondaryModifier = null!;

    public RectNode Layout() =>
        Kit.Column(16, Row(out _labelPrimaryModifier), Row(out _labelSecondaryModifier).As(out _goSecondaryModifier))
            .Wide();

    public void Show(BonusController bonus)
    {
        var lines = bonus.GetModifiersDescription();
        // Needs at least one line, as an empty list throws here; lines after the second are not
        // shown.
        _labelPrimaryModifier.Text = lines[0];
        _labelSecondaryModifier.Text = lines.ElementAtOrDefault(1) ?? "";
        _goSecondaryModifier.SetActive(lines.Count > 1);
    }

    private static RectNode Row(out Label label) =>
        Kit.Card(Kit.Row(24, Kit.Icon("Icon_ManagerLevelUpArrow", 90), Kit.Heading(out label, 66)));
}
