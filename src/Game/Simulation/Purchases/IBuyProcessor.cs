/*
 * Lets callers handle a purchase without knowing its price type; CanBuy should be asked first, as
 * BuyProcessor.Buy throws when it is false.
 */
using Game.Progression.Wallet;

namespace Game.Simulation.Purchases;

public interface IBuyProcessor
{
    bool IsPriceSet { get; }
    Func<bool> CanObtainGetter { set; }
    bool CanObtain { get; }

    void SetBoughtHandler(Action handler);
    bool CanBuy();
    void Buy(CurrencySpendEventData eventData);
}
