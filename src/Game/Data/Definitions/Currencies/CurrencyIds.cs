/*
 * Callers compile these const ids in, so dependents must be rebuilt after a change.
 */
namespace Definitions.Currencies;

public static class CurrencyIds
{
    public const string Soft = "Currency_Soft";
    public const string Hard = "Currency_Hard";
    public const string Manager = "Currency_Manager";
}
