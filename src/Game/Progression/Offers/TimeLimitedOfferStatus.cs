/*
 * Tells whether an offer is limited in time and, if so, whether it has run out.
 */
namespace Game.Progression.Offers;

public enum TimeLimitedOfferStatus
{
    NoLimit,
    Active,
    Expired,
}
