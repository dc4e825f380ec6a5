/*
 * Adds the item, possibly null, that the currency was spent on.
 */
namespace Game.App.Analytics;

public sealed record AnalyticsCurrencySpendData(
    string CurrencyName,
    GameInteger Value,
    string? Placement,
    GameInteger Balance,
    string? Item
) : AnalyticsCurrencyChangeData(CurrencyName, Value, Placement, Balance);
