/*
 * Shows one revenue item's state and reports clicks, but decides neither selection nor locking:
 * its owner pushes those in through SetSelectedState and SetIsLockedState. BuildView has to run
 * first, since everything else reads the Controller it stores. From then on purchases and prestige
 * changes redraw the tile through UpdateView, while a change of currency touches only the buy and
 * upgrade icons.
 */
using Game.Simulation.Economy;
using Game.Simulation.Revenue;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Revenue;

/// <summary>The tile of one dish, snack or piece of furniture.</summary>
public sealed partial class WidgetRevenueItem : Widget
{
    [Inject]
    private readonly PrestigeController _prestige = null!;

    private WidgetButton _button = null!;
    private Image _imageActiveIcon = null!;
    private Image _imageInactiveIcon = null!;
    private RectNode _goActiveBlock = null!;
    private RectNode _goInactiveBlock = null!;
    private RectNode _goUpgradeIcon = null!;
    private RectNode _goBuyIcon = null!;
    private RectNode _goBorder = null!;
    private RectNode _goTickIcon = null!;
    private Label _labelLevel = null!;
    private RectNode _goLockIcon = null!;
    private RectNode _goPrestigeIcon = null!;
    /// <summary>
    /// A getter and not a fixed string, because the icon may change with the level; it is called
    /// again at every UpdateView.
    /// </summary>
    private Func<string> _iconAddressGetter = null!;

    public RevenueItemController Controller { get; private set; } = null!;
    public bool IsSelected { get; private set; }
    public bool IsLocked { get; private set; }
    public Action? OnClicked { get; set; }
    public bool IsActive => Controller.IsObtained;
    public bool IsMaxed => !Controller.HasNextLevel;

    public void BuildView(RevenueItemController controller, Func<string> iconAddressGetter)
    {
        Controller = controller;
        _iconAddressGetter = iconAddressGetter;
        AddButton(_button, NotifyClicked);
        _subscribeAggregator.ListenObtained(controller.UpgradeProcessor, UpdateView);
        _subscribeAggregator.ListenPrestige(_prestige, UpdateView);
        // Attached by hand and not through the aggregator, so CustomUninit has to detach it.
        _inventory.CurrencyChanged += UpdateIcons;
        SetSelectedState(false);
        SetIsLockedState(false);
    }

    public void NotifyClicked() => OnClicked?.Invoke();

    public void SetSelectedState(bool state)
    {
        IsSelected = state;
        _goBorder.SetActive(state);
    }

    /// <summary>
    /// The lock decides between the padlock and the greyed picture, and hides the prestige icon.
    /// UpdateView follows because the buy and upgrade icons depend on IsLocked as well; in
    /// BuildView this call also does the first full draw.
    /// </summary>
    public void SetIsLockedState(bool state)
    {
        IsLocked = state;
        _goLockIcon.SetActive(state);
        _imageInactiveIcon.SetActive(!state);
        _goPrestigeIcon.SetActive(!state && Controller.GivesPrestigeOnUpgrade);
        UpdateView();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _inventory.CurrencyChanged -= UpdateIcons;
        OnClicked = null;
    }

    private void UpdateView()
    {
        _goActiveBlock.SetActive(IsActive);
        _goInactiveBlock.SetActive(!IsActive);
        _goTickIcon.SetActive(IsMaxed);
        _labelLevel.SetActive(!IsMaxed);
        _labelLevel.Text = $"{Controller.Level}";
        UpdateItemIcons();
        // Passes the soft currency's id to get through the filter in UpdateIcons, though no
        // balance has changed.
        UpdateIcons(CurrencyIds.Soft);
    }

    private void UpdateItemIcons() =>
        _imageActiveIcon.Sprite = _imageInactiveIcon.Sprite = LoadSprite(_iconAddressGetter());

    /// <summary>
    /// At most one icon shows: buy for an item not yet obtained, upgrade for one that is. A locked
    /// tile, or one that can't be upgraded now, shows neither.
    /// </summary>
    private void UpdateIcons(string currencyId)
    {
        if (currencyId != CurrencyIds.Soft)
            return;
        var canBuy = !IsLocked && Controller.CanBeUpgraded;
        _goBuyIcon.SetActive(canBuy && !IsActive);
        _goUpgradeIcon.SetActive(canBuy && IsActive);
    }
}
