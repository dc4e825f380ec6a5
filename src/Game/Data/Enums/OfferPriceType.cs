/*
 * Names the ways to pay for an offer; each nonzero value is its own bit.
 */
namespace GameLogic.Offers;

public enum OfferPriceType
{
    None = 0,
    InAppPurchase = 1,
    Currency = 2,
    Ad = 4,
}
