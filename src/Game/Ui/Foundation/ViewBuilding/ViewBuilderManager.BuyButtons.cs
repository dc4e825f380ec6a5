/*
 * Supplies three kinds of buy button, each in a Create form for a new widget and an AddInnerView
 * form for an existing one. The first kind is driven by a price processor and event data, the
 * other two by a currency id and an action for when the price has been charged. The two forms of a
 * kind make the same BuildView call, so a changed signature has to be followed in both.
 */
using Game.Progression.Managers;
using Game.Progression.Wallet;
using Game.Simulation.Purchases;
using Game.Ui.Foundation.BuyButtons;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// The description may be null but has no default, so callers must say so explicitly.
    /// </summary>
    public WidgetProcessorBuyButton CreateProcessorBuyButton(
        Widget parent,
        Node pivot,
        PriceDefBuyProcessor processor,
        CurrencySpendEventData eventData,
        string? labelDescription,
        bool wouldShowShortageDialog = true
    ) =>
        Create<WidgetProcessorBuyButton>(
            parent,
            pivot,
            v => v.BuildView(processor, eventData, labelDescription, wouldShowShortageDialog)
        );

    /// <summary>
    /// Repeats the default of the Create form. The two must stay equal, or the same button would
    /// treat a shortage differently depending on how it was made.
    /// </summary>
    public WidgetProcessorBuyButton AddInnerView(
        Widget parent,
        WidgetProcessorBuyButton widget,
        PriceDefBuyProcessor processor,
        CurrencySpendEventData eventData,
        string? labelDescription,
        bool wouldShowShortageDialog = true
    ) => Bind(parent, widget, v => v.BuildView(processor, eventData, labelDescription, wouldShowShortageDialog));

    public WidgetConcretePriceBuyButton CreateConcretePriceBuyButton(
        Widget parent,
        Node pivot,
        string currencyId,
        Action onPriceCharged,
        string? labelDescription
    ) =>
        Create<WidgetConcretePriceBuyButton>(
            parent,
            pivot,
            v => v.BuildView(currencyId, onPriceCharged, labelDescription)
        );

    public WidgetConcretePriceBuyButton AddInnerView(
        Widget parent,
        WidgetConcretePriceBuyButton widget,
        string currencyId,
        Action onPriceCharged,
        string? labelDescription
    ) => Bind(parent, widget, v => v.BuildView(currencyId, onPriceCharged, labelDescription));

    /// <summary>
    /// Takes what the concrete price button takes, plus the manager, which goes last to BuildView.
    /// </summary>
    public WidgetManagerUpgradeButton CreateManagerUpgradeButton(
        Widget parent,
        Node pivot,
        string currencyId,
        Action onPriceCharged,
        string? labelDescription,
        Manager manager
    ) =>
        Create<WidgetManagerUpgradeButton>(
            parent,
            pivot,
            v => v.BuildView(currencyId, onPriceCharged, labelDescription, manager)
        );

    public WidgetManagerUpgradeButton AddInnerView(
        Widget parent,
        WidgetManagerUpgradeButton widget,
        string currencyId,
        Action onPriceCharged,
        string? labelDescription,
        Manager manager
    ) => Bind(parent, widget, v => v.BuildView(currencyId, onPriceCharged, labelDescription, manager));
}
