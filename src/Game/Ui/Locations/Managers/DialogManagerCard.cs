/*
 * Shows one manager's card, location and modifiers, lets the player step through the unlocked
 * managers, and raises the grade. BuildView wires the inner widgets once, and UpdateView then
 * redraws everything that depends on _manager. Stepping, upgrading and receiving cards all end in
 * UpdateView. The inner widgets hold their own manager, so changing _manager alone is not enough;
 * ChangeManager passes the new one on.
 */
using Game.Progression.Managers;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Managers;

/// <summary>One manager's dossier, where their grade is raised.</summary>
public sealed partial class DialogManagerCard : DialogBase
{
    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    [Inject]
    private readonly ManagersController _managersController = null!;

    /// <summary>
    /// Colours of the required card count, chosen in UpdateUpgradeButton by whether the manager has
    /// enough cards.
    /// </summary>
    private readonly Color _enoughCardsColor = Palette.Leaf;
    private readonly Color _notEnoughCardsColor = Palette.Red;

    private WidgetButton _widgetPrevManagerButton = null!;
    private WidgetButton _widgetNextManagerButton = null!;
    private WidgetButton _widgetCloseButton = null!;
    private Label _labelName = null!;
    private Label _labelTierName = null!;
    private Label _labelUpgradeRequiredCardCount = null!;
    /// <summary>
    /// Filled by the layout with the images that take the tier's colour and the tier's card icon.
    /// Both are arrays, so UpdateView loops over them without knowing how many there are.
    /// </summary>
    private Image[] _imageTierBgrs = null!;
    private Image[] _imageTierCards = null!;
    private WidgetManagerCardWithCount _widgetManagerCardWithCount = null!;
    private WidgetManagerLocation _widgetManagerLocation = null!;
    private RectNode _goNotAssignedView = null!;
    private RectNode _goMaxedView = null!;
    private WidgetManagerModifiersBlock _widgetModifiersBlock = null!;
    private WidgetManagerUpgradeButton _widgetUpgradeButton = null!;
    private Manager _manager = null!;

    /// <summary>
    /// Read from the controller at each use, so a manager unlocked while the dialog is open becomes
    /// reachable through the arrows.
    /// </summary>
    private IList<Manager> Unlocked => _managersController.UnlockedSortedMap.Values;

    public void BuildView(Manager manager)
    {
        // Changes the sorting of the currencies in the shared header. CustomUninit has to undo it,
        // or the header would keep the override after the dialog is gone.
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(true);
        _manager = manager;
        AddCloseButton(_widgetCloseButton);
        _viewBuilder.AddInnerView(
            this,
            _widgetModifiersBlock,
            manager,
            comparisonTarget: null,
            showNextGrade: true,
            showMaxLevel: true
        );
        AddButton(_widgetPrevManagerButton, HandlePrevManagerClicked, ButtonStyle.Gray);
        AddButton(_widgetNextManagerButton, HandleNextManagerClicked, ButtonStyle.Gray);
        _viewBuilder.AddInnerView(
            this,
            _widgetManagerCardWithCount,
            manager,
            displayLocation: false,
            displayPin: false,
            displayManagerCardDialog: false,
            displayBadgeNew: false,
            displayExpNumbers: true,
            displaySpecialization: true
        );
        _viewBuilder.AddInnerView(
            this,
            _widgetUpgradeButton,
            CurrencyIds.Manager,
            HandleUpgradeClick,
            "Common_Upgrade",
            manager
        );
        _viewBuilder.AddInnerView(this, _widgetManagerLocation, manager, displayLocation: true);
        // Must come after the inner views are added, because it updates those same widgets.
        UpdateView();
        AddTutorialTarget(_widgetUpgradeButton.RectNode, TutorialElements.UpgradeManagerButton);
        // Refreshes for any manager's cards, not just this one's, since a newly unlocked manager
        // can also change which arrows have a neighbour.
        _subscribeAggregator.ListenGameEvent(_managersController.OnManagerCardsAdded, _ => UpdateView());
        EveryFrame(_widgetModifiersBlock.UpdateView);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(false);
        // Drops the references to the loaded tier icons. UpdateView assigns them again from the
        // manager's tier definition.
        foreach (var image in _imageTierCards)
            image.Sprite = null;
        _manager = null!;
    }

    /// <summary>
    /// Redraws from the current state of _manager and keeps nothing between calls, so it can be
    /// called after any change.
    /// </summary>
    private void UpdateView()
    {
        foreach (var image in _imageTierBgrs)
            image.Color = ManagersUtility.GetTierColor(_manager.Def);
        foreach (var image in _imageTierCards)
            image.Sprite = LoadSprite(_manager.TierDef.CardsIcon);
        _widgetManagerLocation.SetActive(_manager.HasLocation);
        _goNotAssignedView.SetActive(!_manager.HasLocation);
        _widgetManagerLocation.UpdateView(displayLocation: true);
        _labelName.Text = _localization.GetLabel(_manager.Def.NameLabel);
        _labelTierName.Text = _localization.GetLabel(ManagersUtility.GetTierLocalizationLabel(_manager.Def));
        _widgetModifiersBlock.UpdateView();
        UpdateUpgradeButton();
        UpdateArrow(_widgetPrevManagerButton, -1);
        UpdateArrow(_widgetNextManagerButton, 1);
    }

    private void UpdateUpgradeButton()
    {
        var next = _manager.GetNextGradeDef();
        // Having exactly the required number is enough: with 10 required, 9 cards give a red
        // number and a disabled button, and 10 give the other colour and an enabled one. The price
        // plays no part in this test and is only handed to the button.
        var hasCards = _manager.CardsCount >= next.RequiredCardsAmount;
        _labelUpgradeRequiredCardCount.Text = $"{next.RequiredCardsAmount}";
        _labelUpgradeRequiredCardCount.Color = hasCards ? _enoughCardsColor : _notEnoughCardsColor;
        _widgetUpgradeButton.SetManager(_manager);
        _widgetUpgradeButton.SetCurrencyVolume(next.Price);
        _widgetUpgradeButton.SetInteractable(hasCards);
        // At the top grade the button gives way to the maxed panel. The next grade's definition is
        // still read above in that case, so GetNextGradeDef has to return one there too.
        _widgetUpgradeButton.SetActive(!_manager.IsMaxGrade);
        _goMaxedView.SetActive(_manager.IsMaxGrade);
    }

    /// <summary>
    /// Two separate states: the arrow is hidden when the shown manager is not among the unlocked
    /// ones, and merely disabled when there is no neighbour on that side.
    /// </summary>
    private void UpdateArrow(WidgetButton arrow, int indexOffset)
    {
        arrow.SetActive(Unlocked.Contains(_manager));
        arrow.SetArrowEnabled(GetNeighbour(indexOffset) is not null);
    }

    /// <summary>
    /// Does not wrap around. At index 0 an offset of -1 asks for element -1, and ElementAtOrDefault
    /// returns null for it, as it does past the end. A manager outside the list has index -1 and
    /// gets null before any offset is added.
    /// </summary>
    private Manager? GetNeighbour(int indexOffset) =>
        Unlocked.IndexOf(_manager) is >= 0 and var index ? Unlocked.ElementAtOrDefault(index + indexOffset) : null;

    private void HandlePrevManagerClicked() => ChangeManager(-1);

    private void HandleNextManagerClicked() => ChangeManager(1);

    private void ChangeManager(int indexOffset)
    {
        if (GetNeighbour(indexOffset) is not { } manager)
            return;
        // The card, modifiers and location widgets are switched here, while the upgrade button
        // gets the new manager from UpdateUpgradeButton inside UpdateView.
        _manager = manager;
        _widgetManagerCardWithCount.SetManager(manager);
        _widgetModifiersBlock.SetManager(manager);
        _widgetManagerLocation.SetManager(manager);
        UpdateView();
    }

    private void HandleUpgradeClick()
    {
        // Upgrade receives TrackUpgrade as a callback that supplies the currency and amount spent.
        // The view is refreshed afterwards, whether or not the grade changed.
        _manager.Upgrade(TrackUpgrade);
        UpdateView();
    }

    private void TrackUpgrade(string currencyId, GameInteger amount)
    {
        _analytics.SendCurrencySpendEvent(
            currencyId,
            amount,
            PlacementConstants.PlacementManagerCardDialog,
            $"{_manager.Id}_{PlacementConstants.ItemUpgradeManager}"
        );
        // Reports the index plus one, so a GradeIndex of 2 at the time of the callback is sent as
        // 3.
        _analytics.TrackManagerUpgrade(_manager.Id, _manager.GradeIndex + 1);
    }
}
