/*
 * Maps string keys to the display records of the currencies.
 */
namespace Definitions.Currencies;

public sealed class CurrenciesDef
{
    public Dictionary<string, CurrencyDef> Currencies { get; set; } = null!;
}
