/*
 * Starts an offer and tells the optional handler whether it succeeded.
 */
namespace Game.Progression.Offers;

public interface IOfferProcessor
{
    void Process(Action<bool>? resultHandler);
}
