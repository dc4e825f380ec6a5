/*
 * Shows one or two missing resources and opens the matching page of the shop. The BuildView
 * overloads all pass through Begin, which remembers the resource, wires the buttons and hides the
 * second row; ShowRow then fills and reveals the rows needed. A click on the shop button leads
 * through HandleShopClicked to OpenShop, which picks the page by the remembered name and closes
 * the dialog.
 */
using Game.Progression.Shop;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Foundation.Prompts;

/// <summary>Says how much is missing, and leads to the page of the shop that has it.</summary>
public sealed partial class DialogResourcesShortage : DialogBase
{
    /// <summary>
    /// Stands in _resourceName where a currency id would, so that OpenShop can tell cards from
    /// currencies.
    /// </summary>
    private const string ManagerCardResourceName = "manager_card";

    [Inject]
    private readonly ShopController _shopController = null!;

    private readonly Label[] _labelResourceName = new Label[2];
    private readonly Image[] _imageResourceIcon = new Image[2];
    private WidgetButton _widgetCloseButton = null!;
    private WidgetButton _widgetShopButton = null!;
    private string _resourceName = "";
    /// <summary>
    /// Null also means that the shop opens at once rather than on the next frame.
    /// </summary>
    private Action? _onBeforeShopOpened;

    public void BuildView(string currencyId, GameInteger currencyAmount, Action? onBeforeShopOpened)
    {
        Begin(currencyId, onBeforeShopOpened);
        // An id missing from the definitions shows its amount without an icon.
        ShowRow(
            0,
            Defs.Currencies.Currencies.ContainsKey(currencyId) ? CurrencyIcon(currencyId) : null,
            currencyAmount
        );
    }

    /// <summary>
    /// Passes an empty callback, not null, so this overload opens the shop on the next frame.
    /// </summary>
    public void BuildView(string currencyId, GameInteger currencyAmount) =>
        BuildView(currencyId, currencyAmount, () => { });

    public void BuildView(string currencyId, GameInteger currencyAmount, ManagerTier managerTier, int managerCardAmount)
    {
        // Must come before ShowCards, because Begin hides row 1. The shop button follows the
        // currency here, not the cards.
        BuildView(currencyId, currencyAmount, null);
        ShowCards(1, managerTier, managerCardAmount);
    }

    public void BuildView(ManagerTier managerTier, int managerCardAmount)
    {
        Begin(ManagerCardResourceName, null);
        ShowCards(0, managerTier, managerCardAmount);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Lets go of whatever the callback captured, as the sprites are let go below.
        _onBeforeShopOpened = null;
        foreach (var icon in _imageResourceIcon)
            icon.Sprite = null;
    }

    private void Begin(string resourceName, Action? onBeforeShopOpened)
    {
        (_resourceName, _onBeforeShopOpened) = (resourceName, onBeforeShopOpened);
        AddCloseButton(_widgetCloseButton);
        AddButton(_widgetShopButton, HandleShopClicked, ButtonStyle.Green);
        // Only the second row is hidden, since each overload fills the first.
        _labelResourceName[1].Node.Parent!.SetActive(false);
    }

    private void ShowCards(int row, ManagerTier tier, int amount) =>
        ShowRow(row, LoadSprite(Defs.Managers.Tiers[tier].CardsIcon), amount);

    private void ShowRow(int row, Sprite? icon, GameInteger amount)
    {
        _labelResourceName[row].Node.Parent!.SetActive(true);
        _labelResourceName[row].Text = ScientificNotation.ShowPrice(amount);
        _imageResourceIcon[row].Sprite = icon;
    }

    private void HandleShopClicked()
    {
        if (_onBeforeShopOpened is null)
        {
            OpenShop();
            return;
        }
        _onBeforeShopOpened();
        // The frame in between lets the callback's work take effect before the shop is opened.
        _processAggregator.FireOnNextFrame(OpenShop);
    }

    private void OpenShop()
    {
        switch (_resourceName)
        {
            case ManagerCardResourceName:
                _shopController.ShowManagerCardsOffers();
                break;
            case CurrencyIds.Soft:
                _shopController.ShowTimeSkipOffers();
                break;
            case CurrencyIds.Hard:
                _shopController.ShowHardCurrencyOffers();
                break;
            case CurrencyIds.Manager:
                _shopController.ShowManagerCurrencyOffers();
                break;
            default:
                // Thrown before the close below, so the dialog stays open for a resource without a
                // page.
                throw new NotImplementedException($"The shop has no page for \"{_resourceName}\".");
        }
        HandleCloseClicked();
    }
}
