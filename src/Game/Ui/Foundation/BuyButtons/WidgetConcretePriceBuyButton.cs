/*
 * Sells on terms that its owner pushes in: BuildView gives the currency and the callback, then
 * SetCurrencyVolume and SetPrestigeRequired, or Offer for both, give the price and the prestige.
 * ChargePrice only invokes the callback, so the owner has to spend the money and push the next
 * price itself. Each setter refreshes the button, and wallet and prestige events do so in between.
 */
using Game.Simulation.Purchases;

namespace Game.Ui.Foundation.BuyButtons;

/// <summary>Shows a price that its owner sets, and leaves the spending to the owner too.</summary>
public partial class WidgetConcretePriceBuyButton : WidgetBuyButton
{
    protected GameInteger _price;

    private GameInteger _prestigeAmount;
    private string _currencyId = "";
    private Action? _onPriceCharged;

    protected override string CurrencyId => _currencyId;
    protected override GameInteger PrestigeRequired => _prestigeAmount;
    protected override bool HasEnoughCurrency => _inventory.Has(_currencyId, _price);
    protected override bool IsRequirementsFulfilled =>
        HasEnoughCurrency && _prestigeController.FloorPrestige >= _prestigeAmount;

    public void BuildView(string currencyId, Action onPriceCharged, string? labelDescription)
    {
        // Set before Initialize, which picks the icon by this currency.
        _currencyId = currencyId;
        _onPriceCharged = onPriceCharged;
        _wouldReceivePrestigeOnUpgrade = false;
        SetLabel(labelDescription);
        Initialize();
    }

    public void SetCurrencyVolume(
        GameInteger volume,
        bool wouldReceivePrestigeOnUpgrade = false,
        bool wouldShowShortageDialog = true
    )
    {
        _price = volume;
        _wouldReceivePrestigeOnUpgrade = wouldReceivePrestigeOnUpgrade;
        _wouldShowShortageDialog = wouldShowShortageDialog;
        ShowPrice(volume);
        UpdateButtonInteractable();
    }

    public void SetPrestigeRequired(GameInteger amount)
    {
        _prestigeAmount = amount;
        UpdateButtonActiveness();
    }

    /// <summary>Puts the next step of a ladder on sale, or hides the button when none is left.</summary>
    public void Offer(IPurchaseStepDef? step)
    {
        if (step is not null)
        {
            // Steps sold this way pass false, so a press without enough money opens no shortage
            // dialog in this class.
            SetCurrencyVolume(step.Price.Amount, step.GivesPrestige, wouldShowShortageDialog: false);
            SetPrestigeRequired(step.Prestige.Required);
        }
        // With no step left, the old price and prestige stay stored behind the hidden button until
        // the next step replaces them.
        SetInteractable(step is not null);
        SetActive(step is not null);
    }

    public void SetWouldReceivePrestige(bool state) => _wouldReceivePrestigeOnUpgrade = state;

    public void SetButtonStyle(ButtonStyle style)
    {
        _button.Config.Style = style;
        _button.SetConfig(_button.Config);
    }

    protected override void HandleClickInactive()
    {
        if (_wouldShowShortageDialog)
            ShowShortage(_price);
    }

    protected override void ChargePrice() => _onPriceCharged?.Invoke();

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Initialize compares prestige before the owner can set a new requirement, so an old one
        // would lock the button at its next use.
        _prestigeAmount = GameInteger.Zero;
        _onPriceCharged = null;
    }
}
