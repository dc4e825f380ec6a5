/*
 * Formats the per-minute rates that the statistics tab and its rows share, so both read alike.
 */
using AppSystems.Localization;
using Game.Ui.Foundation.Formatting;
using GameLogic.Utils;

namespace Game.Ui.Locations.Statistics;

internal static class StatisticsTexts
{
    private const string MoneyIcon = "<sprite name=Icon_SoftCurrency>";

    /// <summary>
    /// The colour wraps the amount alone; the money icon and the unit stay outside it. The text is
    /// markup and needs a label that renders it.
    /// </summary>
    public static string IncomePerMinute(LocalizationService localization, GameInteger income, Color color) =>
        $"{MoneyIcon}{ScientificNotation.ShowPrice(income).ToHtml(color)}/{localization.GetLabel("Minute_Short")}";

    /// <summary>The fraction is dropped, and a rate without a finite value reads as zero.</summary>
    public static string PeoplePerMinute(LocalizationService localization, float rate) =>
        $"{(float.IsFinite(rate) ? (int)rate : 0)} {localization.GetLabelFormat("Production_PerMinute", localization.GetLabel("Person_Short"))}";
}
