/*
 * Multiplies 2 for the bought permanent offer, or 1 without it, by the ads multiplier, so 2 and 3
 * give 6. Initialize must run before GetMultiplier, as it looks up the offer.
 */
using Game.Progression.Boosters;
using Game.Progression.Offers;

namespace Game.Simulation.Economy;

/// <summary>The one multiplier that every reward and revenue is scaled by.</summary>
public sealed class IncomeController
{
    [Inject]
    private readonly OffersController _offers = null!;

    [Inject]
    private readonly AdsIncomeMultiplierController _adsIncomeMultiplier = null!;
    private OfferProcessor _permanentDoubleIncomeOffer = null!;

    public void Initialize() =>
        _permanentDoubleIncomeOffer = _offers.ProcessorsMap[OfferIds.PermanentDoubleIncomeOfferId];

    public float GetMultiplier() =>
        (_permanentDoubleIncomeOffer.IsBoughtOnce ? 2f : 1f) * _adsIncomeMultiplier.Multiplier;
}
