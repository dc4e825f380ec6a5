/*
 * Shows the cards of an opened loot box landing one after another in a grid, then lets the player
 * continue or take an offer priced in currency. BuildView makes one holder per reward and has to
 * run before StartCardShow, which starts the dealing coroutine. The coroutine and the skip button
 * drain the same queue and share one holder counter, so a skip carries on where dealing stopped.
 * Both paths end in ShowEndButton, and leaving goes through TryLeaveStage, which closes the dialog
 * and tells the view controller.
 */
using Engine.Particles;
using Game.Progression.LootBoxes;
using Game.Progression.Managers;
using Game.Progression.Offers;
using Game.Progression.Reviews;
using Game.Ui.Foundation.Header;
using Game.Ui.Meta.Shop.Managers;

namespace Game.Ui.Meta.LootBoxes;

/// <summary>Deals out the cards of a box over the garage scene. They are already the player's; this only shows them.</summary>
public sealed partial class DialogLootBoxOpening : DialogBase
{
    private const float GrowSeconds = 0.5f;
    private const float FlightSeconds = 0.6f;
    private const float GridFadeSeconds = 0.25f;
    private const float SettleSeconds = 0.1f;
    /// <summary>
    /// Longer than the 0.6-second flight, so a card has landed before the next one is dealt and
    /// _currentAnimation never has to track two at once.
    /// </summary>
    private const float CardIntervalSeconds = 1.3f;

    [Inject]
    private readonly ManagersController _managersController = null!;

    [Inject]
    private readonly StoreReviewsController _storeReviews = null!;

    [Inject]
    private readonly UiService _uiService = null!;

    [Inject]
    private readonly OffersController _offers = null!;

    [Inject]
    private readonly LootBoxesController _lootBoxes = null!;

    [Inject]
    private readonly SoundService _soundService = null!;

    private readonly float _initialCardScale = 0.15f;
    private readonly List<WidgetLootBoxCardHolder> _holders = [];

    private RectNode _containerScreenGameHeader = null!;
    private RectNode _pivotHoldersParent = null!;
    private RectNode _pivotCardSpawnParent = null!;
    private RectNode _goOfferButtonContainer = null!;
    private RectNode _continueHint = null!;
    private Button _buttonShowCardImmediately = null!;
    private Button _buttonTapToContinue = null!;
    private Button _buttonCards = null!;
    private WidgetGenericCurrencyButton _widgetOfferButton = null!;
    private ScrollView _scrollRect = null!;
    private CanvasGroup _gridGroup = null!;
    private ParticleSystem _caseSparkles = null!;

    /// <summary>
    /// Rewards not yet dealt. Taking one from here goes together with taking the next entry of
    /// _holders, which keeps rewards and holders in step.
    /// </summary>
    private Queue<ManagerCardLootBoxReward> _rewards = [];
    private LootBoxOpeningViewController _viewController = null!;
    private Sequence? _currentAnimation;
    private ICoroutineProcessor? _processor;
    /// <summary>
    /// Null when there is no offer to sell for currency; the offer button and the currency header
    /// then stay out of the show.
    /// </summary>
    private OfferProcessor? _offerProcessor;
    private WidgetScreenGameHeader? _widgetHeader;
    private int _usedHolders;

    public void BuildView(List<ManagerCardLootBoxReward> rewards, LootBoxOpeningViewController viewController)
    {
        // A click on the blocker would close the hidden dialog beneath.
        Node.Parent?.GetInChildren<InputBlocker>()?.SetActive(false);
        (_viewController, _rewards, _usedHolders) = (viewController, new(rewards), 0);
        // One holder per reward, so _usedHolders cannot run past the list while the queue still
        // has entries.
        _holders.AddRange(rewards.Select(_ => _viewBuilder.CreateLootBoxCardHolder(this, _pivotHoldersParent)));
        _gridGroup.Alpha = 0;

        _subscribeAggregator.ListenClick(_buttonShowCardImmediately, ShowCardsImmediately);
        _subscribeAggregator.ListenClick(_buttonTapToContinue, End);
        _subscribeAggregator.ListenClick(_buttonCards, End);
        _buttonShowCardImmediately.SetActive(true);
        _buttonTapToContinue.SetActive(false);
        CreateOfferButton();
        Canvas.UpdateAll();
        ScrollToTop();
    }

    public void StartCardShow() => _processor = _processAggregator.RegisterCoroutine(ProcessCardShow());

    /// <summary>
    /// The back key does nothing here, so it can neither cut the dealing short nor get round the
    /// hold after a skip.
    /// </summary>
    protected override void HandleBackPressed() { }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // The grid fades and the deal sequence carry this dialog as their id, so this stops them
        // before the holders they work on are dropped.
        Tween.KillAll(this);
        _caseSparkles.Clear();
        _holders.Clear();
        (_offerProcessor, _currentAnimation) = (null, null);
        RemoveHardCurrencyHeader();
    }

    private void CreateOfferButton()
    {
        _goOfferButtonContainer.SetActive(false);
        // The pattern fails both for a missing offer, where the lookup gives null, and for one
        // whose price is not in currency. No header is made then, and ShowEndButton keeps the
        // container hidden.
        if (
            _offers.ProcessorsMap.GetValueOrDefault(OfferProcessor.CurrentRewardOfferId)
            is not { PriceCharger.IsCurrencyPrice: true } offer
        )
            return;
        _offerProcessor = offer;
        _viewBuilder.AddInnerView(this, _widgetOfferButton, offer.Def.Price, HandlePurchaseClick, End);
        AddHardCurrencyHeader();
    }

    private void AddHardCurrencyHeader()
    {
        _widgetHeader = _viewBuilder.CreateScreenGameHeader(this, _containerScreenGameHeader);
        _widgetHeader.ShowHardCurrencyOnly();
        _widgetHeader.SetCurrenciesNoRaycasting(true);
    }

    // The copy itself goes back to its pool with the other inner views.
    private void RemoveHardCurrencyHeader()
    {
        _widgetHeader?.SetCurrenciesNoRaycasting(false);
        _widgetHeader = null;
    }

    /// <summary>
    /// Deals the cards in view 1.3 seconds apart and fills holders outside the viewport without
    /// waiting. With eight rewards and six holders in view, dealing takes 6 × 1.3 = 7.8 seconds and
    /// the other two cards add nothing.
    /// </summary>
    private IEnumerator ProcessCardShow()
    {
        yield return new CoroutineSystemWaitForSeconds(LootBoxOpeningViewController.EnteringSeconds);
        // Scrolling stays locked until ShowEndButton, because visibility is checked holder by
        // holder and a flight aims at the holder's position when it starts. A moving grid would
        // upset both.
        _scrollRect.Enabled = false;
        ScrollToTop();
        _gridGroup.TweenFade(1, GridFadeSeconds).SetId(this);
        yield return new CoroutineSystemWaitForSeconds(SettleSeconds);

        while (_rewards.TryDequeue(out var reward))
        {
            var holder = _holders[_usedHolders++];
            if (!IsVisible(holder))
            {
                holder.AssignShopManagerCard(CreateCardForManager(reward, playEffect: false));
                continue;
            }
            Deal(CreateCardForManager(reward, playEffect: true), holder);
            yield return new CoroutineSystemWaitForSeconds(CardIntervalSeconds);
        }
        ShowEndButton();
    }

    /// <summary>
    /// Growing (0.5 s) and flying (0.6 s) start together, so the landing callback waits for the
    /// longer one. Until it runs, the card is still a child of the spawn pivot, and the holder does
    /// not have it yet.
    /// </summary>
    private void Deal(WidgetShopManagerCard card, WidgetLootBoxCardHolder holder)
    {
        var manager = card.Manager!;
        _caseSparkles.Colors = [manager.TierDef.UnderlightColor, Color.White];
        _caseSparkles.Restart();
        _soundService.Fxs.PlaySound(manager.Tier == ManagerTier.Rare ? ResourceMap.SlotBuilt : ResourceMap.RoomBuilt);

        card.Node.LocalScale = new Vector3(_initialCardScale);
        _currentAnimation = new Sequence(this)
            .Append(card.Node.TweenScale(Vector3.One, GrowSeconds).SetEase(Ease.OutBack))
            .Join(card.Node.TweenPosition(holder.RectNode.WorldCenter, FlightSeconds).SetEase(Ease.OutCubic))
            .AppendCallback(() => holder.AssignShopManagerCard(card));
    }

    private WidgetShopManagerCard CreateCardForManager(ManagerCardLootBoxReward reward, bool playEffect)
    {
        var card = _viewBuilder.CreateShopManagerCard(this, _pivotCardSpawnParent);
        card.SetInfo(
            _managersController.Map[reward.ManagerId],
            showAmount: true,
            reward.Amount,
            reward.WasNew,
            playEffect
        );
        return card;
    }

    private void ShowCardsImmediately()
    {
        // Has to come first: a coroutine left running would find the queue empty and call
        // ShowEndButton again, which could end the hold below too early.
        _processAggregator.UnregisterCoroutineProcessor(_processor);
        _viewController.SpeedUpAnimationAndSkipCallback();
        // The card in flight has already left the queue, so the loop below does not place it; its
        // own sequence has to be brought to its end here.
        _currentAnimation?.Complete();
        _currentAnimation = null;
        _gridGroup.TweenFade(1, GridFadeSeconds).SetId(this);
        _soundService.Fxs.PlaySound(ResourceMap.RoomBuilt);

        while (_rewards.TryDequeue(out var reward))
        {
            var holder = _holders[_usedHolders++];
            // The remaining cards skip the flight, and those outside the viewport also go without
            // their effect.
            holder.AssignShopManagerCard(CreateCardForManager(reward, IsVisible(holder)));
        }
        _processAggregator.FireAfterDelay(ScrollToTop, SettleSeconds);
        // This turns continuing on, so the hold has to be set after it and not before.
        ShowEndButton();
        // The tap after the one that skipped would otherwise close the cards before they are seen.
        SetContinuable(false);
        _processAggregator.FireAfterDelay(() => SetContinuable(true), Defs.CommonSettings.LootBoxResultsHoldSeconds);
    }

    private bool IsVisible(WidgetLootBoxCardHolder holder) =>
        _uiService.IsRectOverlapRect(holder.RectNode, _scrollRect.Viewport);

    private void ScrollToTop() => _scrollRect.VerticalNormalizedPosition = 1;

    /// <summary>
    /// Common end of both paths. Whether the offer appears depends on CanProcess; whether the
    /// player can afford it just decides if its button reacts.
    /// </summary>
    private void ShowEndButton()
    {
        _scrollRect.Enabled = true;
        _buttonShowCardImmediately.SetActive(false);
        _buttonTapToContinue.SetActive(true);
        SetContinuable(true);
        _goOfferButtonContainer.SetActive(_offerProcessor is { CanProcess: true });
        UpdateOfferButtonState();
    }

    private void SetContinuable(bool can)
    {
        _buttonTapToContinue.Interactable = _buttonCards.Interactable = can;
        _continueHint.SetActive(can);
    }

    private void UpdateOfferButtonState()
    {
        if (_offerProcessor is not null)
            _widgetOfferButton.Interactable = _inventory.CanSpend(_offerProcessor.Def.Price.CurrencyPrice);
    }

    /// <summary>
    /// The rating prompt is tried only if this call closed the dialog and no further loot box was
    /// shown.
    /// </summary>
    private void End()
    {
        if (TryLeaveStage() && !_lootBoxes.TryShowNextLootBox())
            _storeReviews.TryShowRateUsOffer();
    }

    // This show ends before the next begins, so that they never pile up.
    private void HandlePurchaseClick()
    {
        // The offer is taken into a local first, because closing leads to CustomUninit, which
        // clears the field.
        if (_offerProcessor is { } offer && TryLeaveStage())
            offer.Process();
    }

    /// <summary>
    /// Returns true for the one call that starts the closing. A second tap gets false, so the show
    /// is not ended twice and the follow-up of End or a purchase does not run again.
    /// </summary>
    private bool TryLeaveStage()
    {
        if (IsClosing)
            return false;
        _viewBuilder.CloseDialog(this);
        _viewController.LootBoxShowEnded();
        return true;
    }
}
