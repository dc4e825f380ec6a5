/*
 * Pairs an amount with its currency, the soft one unless another is set.
 */
namespace Definitions.Common;

public sealed class PriceDef
{
    public string CurrencyId { get; set; } = CurrencyIds.Soft;
    public GameInteger Amount { get; set; }
}
