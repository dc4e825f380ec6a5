/*
 * Keeps the player's balances on top of the saved inventory state. Initialize has to run first,
 * because it builds the per-currency controllers that the other methods look up by id. Gains and
 * spending both pass through Add, which changes the amount, tells the listeners and, for two
 * currencies, saves; Receive and Spend then report to analytics. ResetCurrency tells the same
 * listeners but does not go through Add.
 */
namespace Game.Progression.Wallet;

/// <summary>The wallet: the only code that changes an amount of currency.</summary>
public sealed class InventoryController
{
    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    private readonly Dictionary<string, InventoryItemController> _items = [];

    public event Action<string>? CurrencyChanged;

    /// <summary>Carries the signed change, not the new total.</summary>
    public event Action<string, GameInteger>? ValueChanged;

    public GameInteger this[string currencyId] => Get(currencyId);

    public void Initialize()
    {
        var saved = _stateHolder.State.Inventory.Items;
        // TryAdd leaves an existing record alone, so only currencies new to this save start empty.
        // A saved id without a definition gets no controller, and looking it up throws.
        foreach (var id in _definitionsHolder.Defs.Currencies.Currencies.Keys)
        {
            saved.TryAdd(id, new InventoryItemState());
            _items[id] = new InventoryItemController(saved[id]);
        }
    }

    public GameInteger Get(string currencyId) => _items[currencyId].Value;

    public GameInteger GetMaxReached(string currencyId) => _items[currencyId].MaxReachedValue;

    public bool Has(string currencyId, GameInteger value) => Get(currencyId) >= value;

    public bool Has(PriceDef price) => Has(price.CurrencyId, price.Amount);

    public bool CanSpend(PriceDef price) => Has(price);

    public void Receive(string currencyId, GameInteger amount, CurrencyGetEventData data = default)
    {
        Add(currencyId, amount);
        // A default struct skips property initialisers, so the flag is true only when the caller
        // constructs the data with a placement.
        if (data.ShouldLogEvent)
            _analytics.TrackCurrencyGetEvent(currencyId, amount, data.Placement);
    }

    public void Receive(PriceDef price, CurrencyGetEventData data = default) =>
        Receive(price.CurrencyId, price.Amount, data);

    /// <summary>Does not check the balance: <see cref="TrySpend"/> does.</summary>
    public void Spend(string currencyId, GameInteger amount, CurrencySpendEventData data = default)
    {
        // Listeners get the signed change and analytics the plain amount: spending 30 raises -30
        // but reports 30.
        Add(currencyId, -amount);
        if (data.ShouldLogEvent)
            _analytics.SendCurrencySpendEvent(currencyId, amount, data.Placement, data.Item);
    }

    public void Spend(PriceDef price, CurrencySpendEventData data = default) =>
        Spend(price.CurrencyId, price.Amount, data);

    public bool TrySpend(PriceDef price, CurrencySpendEventData data = default)
    {
        if (!CanSpend(price))
            return false;
        Spend(price, data);
        return true;
    }

    /// <summary>Reports a change of zero, so that listeners who add up spending see none.</summary>
    public void ResetCurrency(string currencyId)
    {
        _items[currencyId].Reset();
        Notify(currencyId, GameInteger.Zero);
    }

    private void Add(string currencyId, GameInteger change)
    {
        _items[currencyId].AddValue(change);
        Notify(currencyId, change);
        // Saving follows the notifications, so state that listeners change during the call is
        // saved too.
        if (currencyId is CurrencyIds.Hard or CurrencyIds.Manager)
            _stateHolder.SaveState();
    }

    private void Notify(string currencyId, GameInteger change)
    {
        // The amount is already stored here, so a listener that reads the balance sees the new
        // total.
        CurrencyChanged?.Invoke(currencyId);
        ValueChanged?.Invoke(currencyId, change);
    }
}
