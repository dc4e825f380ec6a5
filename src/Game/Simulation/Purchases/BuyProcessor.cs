using Game.Progression.Wallet;

namespace Game.Simulation.Purchases;

/// <summary>One purchase step: its price, the owner's condition, and the owner's reaction to getting the thing.</summary>
public abstract class BuyProcessor<TPrice> : IBuyProcessor
{
    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    private Action _obtainedHandler;
    private Action? _boughtHandler;

    protected BuyProcessor(Func<bool> canObtain, Action obtainHandler)
    {
        CanObtainGetter = canObtain;
        _obtainedHandler = obtainHandler;
        DependencyScope.Game.Inject(this);
    }

    public event Action? Payed;

    /// <summary>Raised whenever the thing is obtained, paid for or not.</summary>
    public event Action? Obtained;

    /// <summary>Raised after a paid purchase only.</summary>
    public event Action? Bought;

    public bool IsPriceSet { get; private set; }

    public TPrice Price
    {
        get;
        set
        {
            field = value;
            IsPriceSet = true;
        }
    } = default!;

    public Func<bool> CanObtainGetter { private get; set; }
    public bool CanObtain => CanObtainGetter();

    public void SetObtainHandler(Action handler) => _obtainedHandler = handler;

    public void SetBoughtHandler(Action handler) => _boughtHandler = handler;

    public abstract bool CanBuy();

    public void Buy(CurrencySpendEventData eventData = default)
    {
        if (!CanBuy())
            throw new InvalidOperationException("Can not buy!");

        _stateHolder.DeferSaves(() =>
        {
            Pay(eventData);
            Payed?.Invoke();
            Obtain();
            _boughtHandler?.Invoke();
            Bought?.Invoke();
        });
    }

    public void Obtain()
    {
        _obtainedHandler();
        OnObtaining();
        Obtained?.Invoke();
    }

    protected abstract void Pay(CurrencySpendEventData eventData);

    /// <summary>Runs after the owner's handler and before the listeners.</summary>
    protected virtual void OnObtaining() { }
}
