/*
 * Fixed strings that tell an offer being shown from one being clicked.
 */
namespace Game.Progression.Offers;

public static class OfferStatusConstants
{
    public const string Show = "show";
    public const string Click = "click";
}
