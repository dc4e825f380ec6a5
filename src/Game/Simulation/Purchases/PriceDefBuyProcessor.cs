using Game.Progression.Wallet;
using Game.Simulation.Economy;

namespace Game.Simulation.Purchases;

/// <summary>A purchase paid in a currency, gated by prestige and adding to it.</summary>
public sealed class PriceDefBuyProcessor(Func<bool> canObtain, Action obtainHandler)
    : BuyProcessor<PriceDef>(canObtain, obtainHandler)
{
    [Inject]
    private readonly PrestigeController _prestigeController = null!;

    [Inject]
    private readonly InventoryController _inventory = null!;

    public PrestigeDef? Prestige { get; set; }

    public string CurrencyId => Price.CurrencyId;
    public bool HasEnoughCurrency => IsPriceSet && _inventory.Has(CurrencyId, Price.Amount);
    public bool HasEnoughPrestige => Prestige is null || Prestige.Required <= _prestigeController.FloorPrestige;
    public bool WouldGivePrestigeOnObtain => Prestige is not null && Prestige.Provided > GameInteger.Zero;
    public GameInteger CurrencyShortage => Price.Amount - _inventory.Get(CurrencyId);

    public override bool CanBuy() => CanObtain && HasEnoughCurrency && HasEnoughPrestige;

    /// <summary>Puts the next step of a ladder on sale; past the last step the price and prestige are empty.</summary>
    public void Offer(IPurchaseStepDef? step)
    {
        Price = step?.Price ?? new PriceDef();
        Prestige = step?.Prestige ?? new PrestigeDef();
    }

    protected override void Pay(CurrencySpendEventData eventData) =>
        _inventory.Spend(CurrencyId, Price.Amount, eventData);

    protected override void OnObtaining() => _prestigeController.RecalculateTotalPrestige();
}
