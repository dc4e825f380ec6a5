/*
 * Stores a sign's amounts and switches it between two faces: the required prestige until the
 * player's floor prestige reaches it, and the price from then on. Initialize injects the services
 * that naming and the late update read. Show stores the amounts the first time the item is for
 * sale, after which each late update compares them with the player's prestige and currency.
 */
using AppSystems.Localization;
using Game.Simulation.Core;
using Game.Simulation.Economy;
using Game.Simulation.Locations;
using Game.Simulation.Purchases;
using Game.Ui.Foundation.Formatting;

namespace Game.World.Rooms;

/// <summary>The sign over a room for sale: its price, or the prestige it still takes.</summary>
public sealed partial class LocationBuyView : GameDomainView
{
    [Inject]
    private readonly LocalizationService _localization = null!;

    [Inject]
    private readonly LocationsController _locationsController = null!;

    [Inject]
    private readonly PrestigeController _prestigeController = null!;

    private GameInteger _softCurrencyPrice;
    private GameInteger _requiredPrestige;
    private GameInteger _providedPrestige;

    public bool IsCurrencyShown { get; private set; } = true;
    public bool IsPriceSet { get; private set; }

    public void Initialize() => DependencyScope.Game.Inject(this);

    public void SetNameByLocationId(string locationId) =>
        SetName(_locationsController.GetLocationDef(locationId).NameLabel);

    public void SetName(string labelId) => _labelName.Text = _localization.GetLabel(labelId);

    /// <summary>Shows or hides the sign. It keeps the first price that it is shown with.</summary>
    public void Show(bool isForSale, PriceDefBuyProcessor purchase)
    {
        if (isForSale && !IsPriceSet)
        {
            // Goes before SetPrice, which redraws both faces and so reads the prestige amounts.
            SetPrestigeData(purchase.Prestige);
            SetPrice(purchase.Price);
        }
        SetActive(isForSale);
    }

    public void SetPrestigeData(PrestigeDef? prestige)
    {
        // Without a prestige definition the stored amounts stay as they are.
        if (prestige is not null)
            (_requiredPrestige, _providedPrestige) = (prestige.Required, prestige.Provided);
    }

    public void SetPrice(PriceDef price)
    {
        _softCurrencyPrice = price.Amount;
        // Lets OnLateUpdate start working. The price face comes up first, and the next late update
        // swaps it if prestige is short.
        IsPriceSet = true;
        ShowBlock(isPrice: true);
    }

    protected override void OnLateUpdate()
    {
        if (!IsPriceSet)
            return;
        var isPriceDue = _requiredPrestige <= _prestigeController.FloorPrestige;
        // Redraws only on a change: with 50 required and a floor of 40, the price face gives way
        // once to the prestige face.
        if (isPriceDue != IsCurrencyShown)
            ShowBlock(isPriceDue);
        // Checked on every pass, since the currency can change while the face stays the same.
        if (isPriceDue)
            ShowAffordable(_inventory.Has(CurrencyIds.Soft, _softCurrencyPrice));
    }

    private void ShowBlock(bool isPrice)
    {
        IsCurrencyShown = isPrice;
        _labelPrice.Text = "<sprite name=Icon_SoftCurrency>" + ScientificNotation.ShowPrice(_softCurrencyPrice);
        _labelPrestige.Text = "<sprite name=Icon_PrestigeCurrency>" + ScientificNotation.ShowPrice(_requiredPrestige);
        _containerPrice.SetActive(isPrice);
        _containerRequiredPrestige.SetActive(!isPrice);
        // A gain of zero still shows the badge; only a negative one hides it.
        _containerGainPrestige.SetActive(isPrice && _providedPrestige >= 0);
    }
}
