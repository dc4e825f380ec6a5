/*
 * Shows every unlocked manager as a card, pads the page with secret cards, and displays how much
 * of the collection is complete. FillCards builds it all, both on opening and when a manager
 * without a card arrives. In the second case the old cards are removed first and the page is
 * rebuilt. The card lists and _managerCardToUpgrade describe the current fill only, so ForgetCards
 * must run before the next one.
 */
using Game.App.Restarts;
using Game.Progression.Interstitials;
using Game.Progression.Managers;
using Game.Progression.Shop;
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Locations.Managers;

/// <summary>The collection: a card for every manager found, and a secret for every other.</summary>
public sealed partial class DialogManagers : DialogBase
{
    /// <summary>
    /// Prefix for one preference key per manager id; the key's presence means the card has been
    /// shown before.
    /// </summary>
    private const string DialogManagersNewPrefsKey = "DialogManagersNew_";
    private const int ExtraTopSecretCards = 12;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    [Inject]
    private readonly ManagersController _managersController = null!;

    [Inject]
    private readonly InterstitialAdsController _interstitialAds = null!;

    private readonly List<WidgetManagerCardWithCount> _cards = [];
    private readonly List<WidgetTopSecretCard> _topSecretCards = [];

    private RectNode _containerAvailableCards = null!;
    private RectNode _containerNotAvailableCards = null!;
    private ScrollView _scrollRect = null!;
    private WidgetButton _widgetCloseButton = null!;
    private Image _imageProgress = null!;
    private Label _labelProgress = null!;
    private WidgetManagerCardWithCount? _managerCardToUpgrade;

    public void BuildView()
    {
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(true);
        AddCloseButton(_widgetCloseButton);
        FillCards();
        // Writes out the badge keys that AddCard has just set, once for the whole batch.
        Preferences.Save();
        _subscribeAggregator.ListenGameEvent(_managersController.OnManagerCardsAdded, HandleManagerCardGet);
        // Filled in by FillCards, so the check has to come after it. With nothing to upgrade, no
        // tutorial targets are registered.
        if (_managerCardToUpgrade is not null)
        {
            AddTutorialTarget(_scrollRect.RectNode, TutorialElements.ManagersScrollRect);
            AddTutorialTarget(_managerCardToUpgrade.RectNode, TutorialElements.ManagerCardToUpgrade);
        }
        _processAggregator.FireOnNextFrame(_scrollRect.ScrollToTop);
    }

    protected override void CustomUninit()
    {
        // Empties the lists so that another BuildView does not count old cards as found managers.
        ForgetCards();
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(false);

        _interstitialAds.TryShowInterstitialAd(PlacementConstants.PlacementManagersDialog);
        base.CustomUninit();
    }

    private void FillCards()
    {
        foreach (var id in _managersController.SortedIds.Where(_managersController.HasUnlockedManager))
            AddCard(_managersController.Map[id]);

        var total = _managersController.Map.Count;
        // Starts at the number of found managers, so each one takes the place of a secret. With 40
        // managers and 15 found, 37 secrets are added; with all 40 found, 12 remain.
        for (var i = _cards.Count; i < total + ExtraTopSecretCards; i++)
            _topSecretCards.Add(
                _viewBuilder.CreateTopSecretCard(this, _containerNotAvailableCards, HandleSelectManager)
            );

        _labelProgress.Text = _localization.GetLabelFormat("Managers_Recruited", _cards.Count, total);
        // The cast avoids integer division: 15 of 40 gives 0.375 rather than 0.
        _imageProgress.FillAmount = (float)_cards.Count / total;
    }

    private void AddCard(Manager manager)
    {
        var badgeKey = DialogManagersNewPrefsKey + manager.Id;
        // HasKey is read here before the key is set below; in the other order no card would get
        // the badge. The badge therefore lasts for one fill, and a rebuild already counts the card
        // as seen.
        var card = _viewBuilder.CreateManagerCardWithCount(
            this,
            _containerAvailableCards,
            manager,
            displayLocation: true,
            displayPin: false,
            displayManagerCardDialog: true,
            displayBadgeNew: !Preferences.HasKey(badgeKey),
            displayExpNumbers: true,
            displaySpecialization: true
        );
        _cards.Add(card);
        Preferences.SetInt(badgeKey, 1);
        // Keeps the first upgradable card in sorted order and ignores later ones.
        if (manager.CanBeUpgraded())
            _managerCardToUpgrade ??= card;
    }

    private void ForgetCards()
    {
        _managerCardToUpgrade = null;
        _cards.Clear();
        _topSecretCards.Clear();
    }

    private void HandleSelectManager() => _viewBuilder.ShowShop(ShopPage.Managers);

    private void HandleManagerCardGet(ManagerCardGetEventData data)
    {
        // A manager who already has a card needs no rebuild, because the number of found managers
        // has not changed.
        if (_cards.Exists(card => card.Manager?.Id == data.ManagerId))
            return;
        // The views are removed while the lists still hold them, as ForgetCards drops those
        // references.
        _topSecretCards.ForEach(RemoveInnerView);
        _cards.ForEach(RemoveInnerView);
        ForgetCards();
        FillCards();
        _containerAvailableCards.RebuildLayout();
    }
}
