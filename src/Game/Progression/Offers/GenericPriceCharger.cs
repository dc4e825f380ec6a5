/*
 * Charges one price and reports the outcome as a bool. SetDef picks the price and, for an in-app
 * one, its product; CanCharge tells whether a charge could go through now; Charge performs it and
 * reports to Charged first, then to its own callback. OfferProcessor grants its reward from
 * Charged, so that order decides what the callback sees.
 */
using Game.Progression.Wallet;

namespace Game.Progression.Offers;

/// <summary>Takes a price in currency or by a rewarded advertisement. An in-app price succeeds at once.</summary>
public sealed class GenericPriceCharger
{
    private const string NothingToCharge = "No price charge for free offer!";

    [Inject]
    private readonly InventoryController _inventory = null!;

    [Inject]
    private readonly AdServices _adServices = null!;

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    public GenericPriceCharger() => DependencyScope.Game.Inject(this);

    public GenericPriceCharger(string id, GenericPriceDef def)
        : this()
    {
        // The other constructor has injected _definitionsHolder by now, which SetDef reads for an
        // in-app price.
        SetId(id);
        SetDef(def);
    }

    public event Action<bool>? Charged;

    /// <summary>The item reported with a spend.</summary>
    public string Id { get; private set; } = "";
    public GenericPriceDef Def { get; private set; } = new();
    public ProductDef? Product { get; private set; }

    public bool IsInAppPurchase => Def.PriceType == OfferPriceType.InAppPurchase;
    public bool IsCurrencyPrice => Def.PriceType == OfferPriceType.Currency;
    public bool IsAdPrice => Def.PriceType == OfferPriceType.Ad;
    public string Sku => Product?.StoreId ?? "";
    public string SkuGroup => Product?.Group ?? "";

    public void SetId(string id) => Id = id;

    /// <summary>
    /// Product has to follow Def, so both change here together. It is null for other price types
    /// and for an unknown ProductId, and Sku is then empty.
    /// </summary>
    public void SetDef(GenericPriceDef def)
    {
        Def = def;
        Product = IsInAppPurchase
            ? _definitionsHolder.Defs.Offers.Products.GetValueOrDefault(def.ProductId ?? "")
            : null;
    }

    public bool CanCharge()
    {
        if (IsCurrencyPrice)
            return _inventory.Has(Def.CurrencyPrice);
        if (IsAdPrice)
            return _adServices.CanShowRewardedAd;
        Log.Info(NothingToCharge);
        return true;
    }

    public void Charge(Action<bool>? callback = null)
    {
        switch (Def.PriceType)
        {
            case OfferPriceType.Currency:
                // The handlers run inside the same save as the spend, so the price and what they
                // grant are stored together.
                _stateHolder.SaveAsOne(() =>
                    Report(_inventory.TrySpend(Def.CurrencyPrice, new CurrencySpendEventData(Def.PlacementId, Id)))
                );
                break;
            case OfferPriceType.Ad:
                // A watched advertisement reports from within a save, as the handlers grant the
                // reward there; a failure is reported without one.
                _adServices.ShowRewardedAd(ReportPaid, (_, _, _) => Report(false), Def.PlacementId);
                break;
            case OfferPriceType.InAppPurchase:
                _stateHolder.State.Offers.PurchasesAmount++;
                ReportPaid();
                break;
            default:
                Log.Info(NothingToCharge);
                break;
        }

        void ReportPaid() => _stateHolder.SaveAsOne(() => Report(true));

        void Report(bool success)
        {
            Charged?.Invoke(success);
            callback?.Invoke(success);
        }
    }
}
