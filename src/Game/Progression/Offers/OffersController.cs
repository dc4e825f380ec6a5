/*
 * Builds one OfferProcessor per offer definition and serves as the single place to ask about
 * offers or hear of changes to them. Initialize must run first, because it fills the collections
 * that the queries and the timer loop read. From then on WatchTimers polls the processors once a
 * frame, compares them with the state remembered from the frame before, and turns the differences
 * into events. Dispose detaches the processors and empties the collections.
 */
namespace Game.Progression.Offers;

/// <summary>Every offer by id. Watches their cooldowns and time limits.</summary>
public sealed class OffersController : IDisposable
{
    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    /// <summary>
    /// Holds the cooldown state of the previous frame, so that WatchTimers can spot the change from
    /// true to false.
    /// </summary>
    private readonly Dictionary<string, bool> _isOnTimeoutMap = [];
    /// <summary>
    /// Offers whose expiry is still to be announced. Ids are added only in Initialize and leave
    /// when the expiry is raised.
    /// </summary>
    private readonly HashSet<string> _activeTimeLimitOffers = [];

    public event Action<string>? AnyRewardReceived;
    /// <summary>
    /// Carries no id and is raised once per ended cooldown, so two that end in the same frame raise
    /// it twice.
    /// </summary>
    public event Action? AnyTimerEnded;
    public event Action<string>? TimeLimitOfferExpired;

    public Dictionary<string, OfferProcessor> ProcessorsMap { get; } = [];
    public List<OfferProcessor> Processors { get; } = [];

    public void Initialize()
    {
        foreach (var (id, def) in _definitionsHolder.Defs.Offers.Map)
        {
            // The lambda captures this iteration's own id, so each processor reports under its own
            // offer.
            var offer = new OfferProcessor(id, def) { OnRewardReceived = () => AnyRewardReceived?.Invoke(id) };
            ProcessorsMap.Add(id, offer);
            Processors.Add(offer);
            // Seeded with the present state, so a cooldown that ended before the start is not
            // announced as new.
            _isOnTimeoutMap[id] = offer.IsOnTimeout;
            if (offer.IsActiveTimeLimited)
                _activeTimeLimitOffers.Add(id);
        }

        _processAggregator.RegisterCoroutine(WatchTimers());
    }

    /// <summary>Grants the offer's reward free of charge, if it can be taken.</summary>
    public bool TryGetRewards(string offerId)
    {
        // An unknown id throws here; false means only that the offer exists but cannot be
        // processed now.
        if (ProcessorsMap[offerId] is not { CanProcess: true } offer)
            return false;
        offer.ReceiveRewards();
        return true;
    }

    public bool IsOfferBought(string offerId) => ProcessorsMap[offerId].IsBoughtOnce;

    public bool IsExpired(string offerId) => ProcessorsMap[offerId].IsExpired;

    /// <summary>
    /// Extra minutes from the saved state, which OfflineIncomeController adds to its base limit:
    /// 120 there and 60 here allow 180.
    /// </summary>
    public int GetExtendedOfflineTimeInMinutes() => _stateHolder.State.Offline.AdditionalMinutesInOffline;

    public void Dispose()
    {
        // Goes before the clearing below, because WatchTimers reads those collections.
        _processAggregator.Uninit();
        foreach (var offer in Processors)
        {
            // Detached before the processor is disposed, so that nothing raised during disposal
            // reaches AnyRewardReceived.
            offer.OnRewardReceived = null;
            offer.Dispose();
        }

        ProcessorsMap.Clear();
        Processors.Clear();
        _isOnTimeoutMap.Clear();
        _activeTimeLimitOffers.Clear();
    }

    private IEnumerator WatchTimers()
    {
        while (true)
        {
            // Every ended cooldown is announced before any expiry of the same frame.
            foreach (var (id, wasOnTimeout) in _isOnTimeoutMap)
            {
                if (wasOnTimeout && !ProcessorsMap[id].IsOnTimeout)
                    AnyTimerEnded?.Invoke();
            }

            // Must follow the loop above, which needs the old values. A cooldown that ends goes
            // from true to false, is announced once, and is stored as false for the next frame.
            foreach (var offer in Processors)
                _isOnTimeoutMap[offer.Id] = offer.IsOnTimeout;

            // ToList fixes the set of expired offers before any handler runs.
            foreach (var offer in Processors.Where(offer => offer.IsExpired).ToList())
            {
                // Remove returns true only the first time, so an offer that stays expired is
                // announced once.
                if (_activeTimeLimitOffers.Remove(offer.Id))
                    TimeLimitOfferExpired?.Invoke(offer.Id);
            }

            yield return null;
        }
    }
}
