/*
 * Holds the season pass dialog's colours, with a plain and a premium variant for each role. The
 * properties are init-only, so a with expression can vary Default without changing it.
 */
namespace Game.Ui.Foundation.ColorStyles;

public sealed record SeasonPassDialogColorStyle
{
    public static readonly SeasonPassDialogColorStyle Default = new();

    public Color InactiveTabColor { get; init; } = Palette.Navy;
    public Color ActiveTabColor { get; init; } = Palette.Sky;
    /// <summary>
    /// Derived from the active tab's own colour, so a change to that palette entry shifts both.
    /// </summary>
    public Color InactiveTabTextColor { get; init; } = Palette.Sky.Lighter(0.5f);
    public Color ActiveTabTextColor { get; init; } = Color.White;
    public Color PremiumInactiveTabColor { get; init; } = Palette.Purple.Darker(0.3f);
    public Color PremiumActiveTabColor { get; init; } = Palette.Gold;
    public Color PremiumInactiveTabTextColor { get; init; } = Palette.Purple.Lighter(0.7f);
    public Color PremiumActiveTabTextColor { get; init; } = Color.White;
    public Color LevelBarColor { get; init; } = Palette.Navy;
    public Color PremiumLevelBarColor { get; init; } = Palette.Purple;
}
