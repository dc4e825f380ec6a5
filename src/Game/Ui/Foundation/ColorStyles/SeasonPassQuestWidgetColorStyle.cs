/*
 * Gives each quest style its text and background colours. Rows in All are found by position, so
 * their order must hold: All[3], for instance, is the greyed row for a reward already received.
 */
namespace Game.Ui.Foundation.ColorStyles;

public sealed record SeasonPassQuestWidgetColorStyle(
    Color DescriptionTextColor,
    Color ProgressTextColor,
    Color PointsTextColor,
    Color BackgorundColor
)
{
    /// <summary>By style number: in progress, completed, a goal, reward received.</summary>
    public static readonly SeasonPassQuestWidgetColorStyle[] All =
    [
        new(Palette.Ink, Color.White, Color.White, Color.White),
        new(Palette.Ink, Color.White, Palette.Gold, Palette.Green.Lighter(0.7f)),
        new(Palette.Ink, Color.White, Color.White, Palette.Gold.Lighter(0.6f)),
        new(Palette.Slate, Color.White, Palette.Grey, Palette.Grey.Lighter(0.7f)),
    ];
}
