namespace Definitions.Common;

/// <summary>Anything on a floor that is bought for a price and asks for and provides prestige.</summary>
public interface IPurchaseStepDef
{
    PriceDef Price { get; set; }
    PrestigeDef Prestige { get; set; }
}
