/*
 * Binds the buy button to a processor that holds the price, the prestige rule and the purchase
 * itself. A press leads through the base class to ChargePrice, which buys and then refreshes the
 * price, and the base class re-evaluates the button after that. BuildView comes first, as it
 * subscribes to events; SetProcessor then swaps the processor without subscribing again.
 */
using Game.Progression.Wallet;
using Game.Simulation.Purchases;

namespace Game.Ui.Foundation.BuyButtons;

/// <summary>Buys the next step of a purchase processor.</summary>
public sealed partial class WidgetProcessorBuyButton : WidgetBuyButton
{
    public PriceDefBuyProcessor Processor { get; private set; } = null!;
    public CurrencySpendEventData SpendEventData { get; private set; }

    // A step that has run out has no price left.
    protected override string CurrencyId => Processor.IsPriceSet ? Processor.CurrencyId : CurrencyIds.Soft;
    /// <summary>
    /// A processor with nothing to obtain, or with no prestige rule, requires zero.
    /// </summary>
    protected override GameInteger PrestigeRequired =>
        Processor is { CanObtain: true, Prestige: { } prestige } ? prestige.Required : GameInteger.Zero;
    protected override bool HasEnoughCurrency => Processor.CanObtain && Processor.HasEnoughCurrency;
    protected override bool IsRequirementsFulfilled => Processor.CanBuy();

    public void BuildView(
        PriceDefBuyProcessor processor,
        CurrencySpendEventData eventData,
        string? labelDescription,
        bool wouldShowShortageDialog
    )
    {
        (Processor, SpendEventData, _wouldShowShortageDialog) = (processor, eventData, wouldShowShortageDialog);
        SetLabel(labelDescription);
        // The processor is assigned before this call, because Initialize already reads the
        // currency and requirements through it.
        Initialize();
        UpdatePriceLabel();
    }

    public void SetProcessor(
        PriceDefBuyProcessor processor,
        CurrencySpendEventData eventData,
        bool wouldShowShortageDialog = true
    )
    {
        (Processor, SpendEventData, _wouldShowShortageDialog) = (processor, eventData, wouldShowShortageDialog);
        UpdateButtonActiveness();
        UpdatePriceLabel();
    }

    public void UpdatePriceLabel()
    {
        // After the last step the label and icon keep what they showed, as there is no new price
        // to read.
        if (!Processor.CanObtain)
            return;
        ShowPrice(Processor.Price.Amount);
        UpdateCurrencyIcon();
        _wouldReceivePrestigeOnUpgrade = Processor.WouldGivePrestigeOnObtain;
    }

    protected override void HandleClickInactive()
    {
        if (_wouldShowShortageDialog && Processor.CanObtain)
            ShowShortage(Processor.Price.Amount);
    }

    protected override void ChargePrice()
    {
        Processor.Buy(SpendEventData);
        UpdatePriceLabel();
    }
}
