/*
 * Connects the vending machine dialog to its controller: it fills the product list, the header and
 * the unlock button, and keeps the cover over the second row in step with SecondRowBought. A click
 * on the button asks the controller to buy, and the cover goes away only when the obtained
 * callback arrives. BuildView has to run before the handlers, because they read Controller.
 */
using Game.Progression.Quests;
using Game.Progression.Wallet;
using Game.Simulation.Catering;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Locations.Revenue;
using Game.Ui.Locations.Rooms;
using Game.Ui.Meta.QuestHints;

namespace Game.Ui.Locations.Catering;

/// <summary>The vending machine's products, the second row of them under a cover until it is bought.</summary>
public sealed partial class DialogVendingMachineLocation : DialogBaseLocation
{
    private const string Placement = PlacementConstants.PlacementVendingMachineDialog;
    private const string SecondRowItem = PlacementConstants.ItemUnlockVendingMachineSecondRow;

    [Inject]
    private readonly AnalyticsService _analyticsController = null!;

    [Inject]
    private readonly QuestsHelpController _helpController = null!;

    private WidgetRevenueItems _widgetRevenueItems = null!;
    private WidgetConcretePriceBuyButton _widgetBuyButton = null!;
    private WidgetLocationHeader _widgetLocationHeader = null!;
    private RectNode _goRowLocker = null!;

    public static QuestSoftTutorial QuestSoftTutorial { get; } = new();

    public VendingMachineLocationController Controller { get; private set; } = null!;

    /// <summary>
    /// InitDialog comes first, and Controller is set before UpdateRowLocker, which reads it.
    /// </summary>
    public void BuildView(VendingMachineLocationController controller)
    {
        InitDialog();
        Controller = controller;
        _locationId = controller.Id;
        _mapController.MoveCameraToLocationForUi(_locationId);

        var looks = controller.SpecificDef.ItemViewInfo;
        _viewBuilder.AddInnerView(
            this,
            _widgetRevenueItems,
            controller.RevenueItems,
            looks.IconOf,
            looks.NameOf,
            Placement
        );
        _viewBuilder.AddInnerView(this, _widgetLocationHeader, controller.SpecificDef.NameLabel, HandleCloseClicked);

        var price = controller.SpecificDef.SecondRowUnlockPrice;
        _viewBuilder.AddInnerView(this, _widgetBuyButton, price.CurrencyId, HandleUnlockClicked, "Common_Upgrade");
        _widgetBuyButton.SetCurrencyVolume(
            price.Amount,
            wouldReceivePrestigeOnUpgrade: false,
            wouldShowShortageDialog: true
        );
        // Listens first and then sets the cover once by hand, because a row bought before the
        // dialog opened needs the cover hidden from the start.
        _subscribeAggregator.ListenObtained(controller.BuySecondRow, HandleSecondRowObtained);
        UpdateRowLocker();

        // Counts the products that can be selected, taking the two rows to be equally long. With 8
        // items and the second row unbought, 8 / 2 gives 4, so a remembered selection of 5 moves
        // back to index 3. Once the row is bought, the divisor is 1 and the selection stays.
        var onSale = controller.RevenueItems.Items.Count / (controller.SecondRowBought ? 1 : 2);
        if (_widgetRevenueItems.SelectedItemIndex >= onSale)
            _widgetRevenueItems.SelectItem(onSale - 1);
        _subscribeAggregator.ListenQuestHelp(_helpController, QuestSoftTutorial, _locationId, SetSoftTutorialInfo);
    }

    private void UpdateRowLocker() => _goRowLocker.SetActive(!Controller.SecondRowBought);

    private void HandleSecondRowObtained()
    {
        _widgetBuyButton.SetActive(false);
        UpdateRowLocker();
    }

    /// <summary>
    /// Only requests the purchase and reports the step. The view isn't touched here, because
    /// HandleSecondRowObtained does that once the row is obtained.
    /// </summary>
    private void HandleUnlockClicked()
    {
        Controller.BuySecondRow.Buy(new CurrencySpendEventData(Placement, SecondRowItem));
        _analyticsController.TrackLevelStep(
            AnalyticsConstants.LevelSubNameVendingMachine,
            Placement,
            SecondRowItem,
            GameInteger.Zero
        );
    }

    /// <summary>
    /// Quest help can point only at the upgrade button of the product list. Another target throws,
    /// so a new kind of quest for this location needs a case here.
    /// </summary>
    private void SetSoftTutorialInfo(QuestTargetButton target) =>
        QuestSoftTutorial.Target =
            target == QuestTargetButton.RevenueItems
                ? _widgetRevenueItems.WidgetUpgradeButton.ButtonRect
                : throw QuestSoftTutorial.Unsupported(target);
}
