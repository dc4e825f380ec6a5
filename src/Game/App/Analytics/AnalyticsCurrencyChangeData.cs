/*
 * Describes one currency change and the balance to report as total.
 */
namespace Game.App.Analytics;

public record AnalyticsCurrencyChangeData(
    string CurrencyName,
    GameInteger Value,
    string? Placement,
    GameInteger Balance
);
