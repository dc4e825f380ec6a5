/*
 * Creates a tile per revenue item and keeps a single selection, whose item feeds the detail card
 * and the one upgrade button. Clicks come back through each tile's OnClicked to SelectItem, which
 * moves the border, gives the button the new item's processor and redraws the card. Purchases,
 * prestige changes and the ads multiplier lead to UpdateView as well. Items follows the order of
 * the controller's list, so one index serves the tiles, the getters and SelectedItemIndex.
 */
using Game.Progression.Boosters;
using Game.Progression.Wallet;
using Game.Simulation.Economy;
using Game.Simulation.Revenue;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Revenue;

/// <summary>A room's revenue items as tiles, with one buy button for the selected one.</summary>
public sealed partial class WidgetRevenueItems : Widget
{
    [Inject]
    private readonly PrestigeController _prestigeController = null!;

    [Inject]
    private readonly AdsIncomeMultiplierController _adsIncomeMultiplier = null!;

    private RectNode _pivotItems = null!;
    private Label _labelSelectedItemName = null!;
    private Label _labelTotalIncome = null!;
    private Label _labelIncomeChange = null!;
    private WidgetProcessorBuyButton _widgetUpgradeButton = null!;
    private Label _labelPrestigeRequirement = null!;
    private RectNode _goMaxedOut = null!;
    private RectNode _goPrestigeRequirement = null!;
    private string _buyAnalyticsPlacement = "";

    public List<WidgetRevenueItem> Items { get; } = [];
    public int SelectedItemIndex { get; private set; }
    public RevenueItemsController Controller { get; private set; } = null!;
    /// <summary>
    /// Looked up at each read, so it follows SelectedItemIndex at once. It throws while Items is
    /// empty, so a room needs at least one item.
    /// </summary>
    public WidgetRevenueItem SelectedItem => Items[SelectedItemIndex];
    public RevenueItemController SelectedController => SelectedItem.Controller;
    public WidgetProcessorBuyButton WidgetUpgradeButton => _widgetUpgradeButton;

    private Func<int, int, string> LabelGetter { get; set; } = null!;
    /// <summary>
    /// Reads _buyAnalyticsPlacement, so BuildView must store that before it sets up the button.
    /// </summary>
    private CurrencySpendEventData SpendData =>
        new(_buyAnalyticsPlacement, PlacementConstants.ItemBuyOrUpgradeRevenueItem);

    /// <summary>The getters take an item's index and its level less one, and give a sprite name and a text key.</summary>
    public void BuildView(
        RevenueItemsController controller,
        Func<int, int, string> iconGetter,
        Func<int, int, string> labelGetter,
        string buyAnalyticsPlacement
    )
    {
        (Controller, LabelGetter, _buyAnalyticsPlacement) = (controller, labelGetter, buyAnalyticsPlacement);
        foreach (var (index, item) in controller.Items.Index())
        {
            _subscribeAggregator.ListenObtained(item.UpgradeProcessor, UpdateView);
            // One purchase can change the lock of other tiles, so all of them are checked again
            // and not just the one bought.
            _subscribeAggregator.ListenObtained(item.UpgradeProcessor, UpdateItemsLockedState);
            // The level is read when the getter runs, not now, so a later upgrade gets its own
            // icon. At level 0 the getter receives -1, which RevenueItemLooks clamps to the first
            // look.
            var tile = _viewBuilder.CreateRevenueItem(this, _pivotItems, item, () => iconGetter(index, item.Level - 1));
            tile.OnClicked = () => SelectItem(index);
            Items.Add(tile);
        }
        // Has to come before SelectItem, which refuses locked tiles.
        UpdateItemsLockedState();

        // Opens on the first item not yet obtained. With items 0 and 1 bought that is 2; with all
        // bought FindIndex gives -1, which becomes 0. It is set before the button is added,
        // because SelectedController depends on it.
        SelectedItemIndex = Math.Max(controller.Items.FindIndex(item => !item.IsObtained), 0);
        _viewBuilder.AddInnerView(
            this,
            _widgetUpgradeButton,
            SelectedController.UpgradeProcessor,
            SpendData,
            "Common_Upgrade",
            false
        );
        SelectItem(SelectedItemIndex);

        _subscribeAggregator.ListenPrestige(_prestigeController, UpdateView);
        _adsIncomeMultiplier.OnActiveStateChanged += AdsIncomeMultiplierActiveStateChanged;
    }

    /// <summary>
    /// A locked tile is ignored and the selection stays where it was.
    /// </summary>
    public void SelectItem(int index)
    {
        if (Items[index].IsLocked)
            return;
        // The old border must go before the index changes, since SelectedItem would already mean
        // the new tile afterwards.
        SelectedItem.SetSelectedState(false);
        SelectedItemIndex = index;
        SelectedItem.SetSelectedState(true);
        _widgetUpgradeButton.SetProcessor(
            SelectedController.UpgradeProcessor,
            SpendData,
            wouldShowShortageDialog: false
        );
        UpdateView();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // BuildView only appends, so tiles left over would push the new ones away from their
        // indexes.
        Items.Clear();
        _adsIncomeMultiplier.OnActiveStateChanged -= AdsIncomeMultiplierActiveStateChanged;
    }

    private void UpdateView()
    {
        var item = SelectedController;
        _goMaxedOut.SetActive(!item.HasNextLevel);
        _goPrestigeRequirement.SetActive(item.HasNextLevel && !item.HasEnoughPrestigeForUpgrade);
        _widgetUpgradeButton.SetActive(item.HasNextLevel && item.HasEnoughPrestigeForUpgrade);
        _widgetUpgradeButton.SetLabel(item.IsObtained ? "Common_Upgrade" : "Unlock");
        // NextLevelDef is read only when there is a next level; otherwise the old text stays in a
        // panel that is hidden.
        if (item.HasNextLevel)
            _labelPrestigeRequirement.Text = ScientificNotation.ShowPrice(item.NextLevelDef.Prestige.Required);

        // The total covers the whole controller, while the name and the change in brackets belong
        // to the selected item.
        _labelTotalIncome.Text = ScientificNotation.ShowPrice(Controller.CalculateTotalRevenue(true));
        _labelSelectedItemName.Text = _localization.GetLabel(LabelGetter(SelectedItemIndex, item.Level - 1));
        _labelIncomeChange.SetActive(item.HasNextLevel);
        _labelIncomeChange.Text = $"(+{ScientificNotation.ShowPrice(item.GetRevenueChange(true))})";
    }

    private void UpdateItemsLockedState() =>
        Items.ForEach(tile => tile.SetIsLockedState(Controller.IsLocked(tile.Controller)));

    private void AdsIncomeMultiplierActiveStateChanged(bool isActive) => UpdateView();
}
