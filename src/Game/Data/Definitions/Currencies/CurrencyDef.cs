/*
 * A currency's icons and background colour, stored as a value of CurrenciesDef.Currencies.
 */
namespace Definitions.Currencies;

public sealed class CurrencyDef
{
    public string Icon { get; set; } = null!;
    public string RewardIcon { get; set; } = null!;
    public ColorDef BackgroundColor { get; set; }
}
