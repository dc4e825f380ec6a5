/*
 * Shows the prizes of the gift lottery over its suitcases and pays out either the chosen one or
 * all of them. After BuildView the owner reports the chosen suitcase, reveals prizes and then
 * shows the claim buttons. A free claim pays the chosen prize and closes; the advertisement path
 * pays nothing itself but reports to the owner through onClaim, and payment follows from the
 * claim-all button. Rewards, amounts, prize widgets and opened suitcases are matched by index, so
 * their order must agree. On teardown onClose learns whether a payment was made.
 */
using Game.Progression.Lottery;
using Game.Progression.Offline;
using Game.Progression.Rewards;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.Header;

namespace Game.Ui.Meta.Lottery;

/// <summary>Lies over the lottery's back room, which drives it step by step, and pays the prizes.</summary>
public sealed partial class DialogGiftsLotteryOpening : DialogBase
{
    /// <summary>
    /// Order given to CustomUpdate, which projects world points through the main camera. If the
    /// camera moved later in the same frame, the bubble and prizes would trail one frame behind it.
    /// </summary>
    private const int AfterCameraOrder = 1000;
    private const float PrizeHeight = .15f;
    private const float CloseDelay = 1;

    [Inject]
    private readonly OfflineIncomeController _offlineIncomeController = null!;

    [Inject]
    private readonly UiService _uiService = null!;

    [Inject]
    private readonly GiftsLotteryController _giftsLotteryController = null!;

    /// <summary>
    /// Amounts worked out once in InitRewards, so the sum paid is the sum shown even if the income
    /// changes while the dialog is open.
    /// </summary>
    private readonly List<GameInteger> _currencyRewards = [];
    private Camera _mainCamera = null!;
    private WidgetButton _widgetClaimFreeButton = null!;
    private WidgetButton _widgetClaimAllButton = null!;
    private WidgetAdsButtonsView _widgetAdsButtonsView = null!;
    private RectNode _goCurrenciesContainer = null!;
    private RectNode _goButtonsContainer = null!;
    private WidgetGiftsLotteryCurrency[] _widgetCurrencies = [];
    private RectNode _pivotBubble = null!;
    private WidgetButton _widgetBackButton = null!;
    private RectNode _containerScreenGameHeader = null!;
    private RectNode _containerBannerNoAds = null!;
    private Action<bool>? _onClaim;
    private Action<bool>? _onClose;
    /// <summary>
    /// Index of the chosen suitcase, or -1 before a choice. The free claim uses it to index the
    /// rewards, so the choice must be set before the claim buttons are shown.
    /// </summary>
    private int _selectedSuitcaseIndex;
    private List<RewardDef> _rewardsDefs = [];
    /// <summary>
    /// The caller's own list, not a copy: a suitcase the caller adds later is followed from the
    /// next update on.
    /// </summary>
    private List<Node> _openedSuitcases = [];
    private WidgetScreenGameHeader? _widgetHeader;
    private WidgetBannerNoAds? _widgetBannerNoAds;
    private Vector3 _bubblePos;
    private bool _isPaid;

    private bool IsSuitcaseChosen => _selectedSuitcaseIndex != -1;

    public void BuildView(
        Vector3 bubblePos,
        List<RewardDef> rewardsDefs,
        List<Node> openedSuitcases,
        Action<bool> onClaim,
        Action<bool> onClose
    )
    {
        (_bubblePos, _rewardsDefs, _openedSuitcases) = (bubblePos, rewardsDefs, openedSuitcases);
        (_selectedSuitcaseIndex, _isPaid, _onClaim, _onClose) = (-1, false, onClaim, onClose);
        _mainCamera = Camera.Main!;
        _widgetHeader = _viewBuilder.CreateScreenGameHeader(this, _containerScreenGameHeader);
        _widgetHeader.RectNode.Stretch();
        InitRewards();

        AddButton(_widgetClaimFreeButton, HandleClaimFreeClicked, ButtonStyle.Green);
        AddButton(_widgetClaimAllButton, HandleClaimAllClicked, ButtonStyle.Green).SetActive(false);
        AddButton(_widgetBackButton, HandleCloseClicked, ButtonStyle.GrayWide);
        _viewBuilder
            .AddInnerView(
                this,
                _widgetAdsButtonsView,
                PlacementConstants.PlacementGiftLottery,
                _localization.GetLabel("ClaimAll"),
                HandlePlayAdsClicked,
                HandleClaimFreeClicked
            )
            .SetInteractable(true);
        _goButtonsContainer.SetActive(false);
        _pivotBubble.SetActive(true);
        _widgetBannerNoAds = _viewBuilder.CreateBannerNoAds(this, _containerBannerNoAds, useOffset: false);
        _widgetBannerNoAds.SetActive(false);
        SetHeaderNoRaycasting(true);
        EveryFrame(CustomUpdate, AfterCameraOrder);
        Canvas.UpdateAll();
    }

    /// <summary>
    /// From here on the player is committed: the back button goes away and HandleBackPressed stops
    /// closing the dialog.
    /// </summary>
    public void SetCurrentSuitcaseIndex(int selectedSuitcaseIndex)
    {
        _selectedSuitcaseIndex = selectedSuitcaseIndex;
        _widgetBackButton.SetActive(false);
        _pivotBubble.SetActive(false);
    }

    public void ShowCurrency(int index) => _widgetCurrencies[index].SetActive(true);

    public void ShowClaimButtons()
    {
        _goButtonsContainer.SetActive(true);
        _widgetBannerNoAds!.SetActive(true);
    }

    public void ShowClaimAllButton() => _widgetClaimAllButton.SetActive(true);

    protected override void HandleBackPressed()
    {
        if (!IsSuitcaseChosen)
            base.HandleBackPressed();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        SetHeaderNoRaycasting(false);
        // It goes back to a pool, and the next dialog expects it to be showing.
        _widgetBannerNoAds?.SetActive(true);
        // Called before the callbacks and lists are cleared below. The lists are replaced and not
        // emptied, because they belong to the caller.
        _onClose?.Invoke(_isPaid);
        (_widgetHeader, _widgetBannerNoAds, _onClaim, _onClose) = (null, null, null, null);
        (_rewardsDefs, _openedSuitcases) = ([], []);
        _currencyRewards.Clear();
    }

    private void SetHeaderNoRaycasting(bool state)
    {
        _widgetHeader?.SetPrestigeNoRaycasting(state);
        _widgetHeader?.SetCurrenciesNoRaycasting(state);
    }

    /// <summary>
    /// Needs at least as many prize widgets as rewards, since both use the same index. A time skip
    /// is turned into the income of its period, so a skip of two hours is calculated from 120
    /// minutes. A reward of another kind gets the amount zero.
    /// </summary>
    private void InitRewards()
    {
        foreach (var widget in _widgetCurrencies)
            widget.SetActive(false);
        foreach (var (index, reward) in _rewardsDefs.Index())
        {
            var amount = reward switch
            {
                CurrencyRewardDef currency => currency.Amount,
                TimeSkipRewardDef skip => _offlineIncomeController.CalculateOfflineIncome(
                    (float)skip.Period.TotalMinutes
                ),
                _ => GameInteger.Zero,
            };
            _currencyRewards.Add(amount);
            var icon = Defs.Currencies.Currencies[RewardsUtility.GetCurrencyIdForReward(reward)].Icon;
            _viewBuilder.AddInnerView(this, _widgetCurrencies[index], icon, amount);
        }
    }

    private void CustomUpdate()
    {
        // Taps must reach the suitcases, and the blocker comes back whenever another view opens or closes.
        if (Node.SiblingIndex > 0)
            Node.Parent!.Children[Node.SiblingIndex - 1].Get<InputBlocker>()?.SetActive(false);

        _pivotBubble.AnchoredPosition = _uiService.WorldPointToCanvas(_mainCamera, _bubblePos, RectNode);
        // Runs over the opened suitcases and not over the widgets, so prizes whose suitcase is
        // still closed are left where they are.
        for (var i = 0; i < _openedSuitcases.Count; i++)
            _widgetCurrencies[i].RectNode.AnchoredPosition = _uiService.WorldPointToCanvas(
                _mainCamera,
                _openedSuitcases[i].Position + Vector3.UnitY * PrizeHeight,
                _goCurrenciesContainer
            );
    }

    private void HandleClaimFreeClicked()
    {
        // This handler is also given to the advertisement widget, so it can be reached in two
        // ways; the check lets one claim through.
        if (!TryUseButtons())
            return;
        _widgetBannerNoAds!.SetActive(false);
        Pay([_selectedSuitcaseIndex]);
        _onClaim?.Invoke(false);
        CloseAfterDelay();
    }

    /// <summary>
    /// Pays nothing. It uses up the buttons and passes true to the owner, while the free claim
    /// passes false.
    /// </summary>
    private void HandlePlayAdsClicked()
    {
        if (TryUseButtons())
            _onClaim?.Invoke(true);
    }

    // The advertisement answers frames later, so the free claim may have come first.
    private bool TryUseButtons()
    {
        // The visible state of the container serves as a one-time permit: the first caller finds
        // it shown, hides it and gets true, and later callers get false.
        var wereShown = _goButtonsContainer.ActiveSelf;
        _goButtonsContainer.SetActive(false);
        return wereShown;
    }

    private void HandleClaimAllClicked()
    {
        // The dialog stays open for another second, and without this a second tap in that time
        // would pay again.
        _widgetClaimAllButton.SetInteractable(false);
        Pay(Enumerable.Range(0, _rewardsDefs.Count));
        CloseAfterDelay();
    }

    /// <summary>
    /// Using up the offer and receiving the prizes belong in the same SaveAsOne call. With three
    /// rewards and suitcase 1 chosen, the free claim passes [1] and claim-all passes 0, 1 and 2.
    /// </summary>
    private void Pay(IEnumerable<int> prizes) =>
        _stateHolder.SaveAsOne(() =>
        {
            _isPaid = true;
            _giftsLotteryController.UseUpOffer();
            foreach (var index in prizes)
                Receive(index);
        });

    private void Receive(int index)
    {
        var currencyId = RewardsUtility.GetCurrencyIdForReward(_rewardsDefs[index]);
        _inventory.Receive(currencyId, _currencyRewards[index], new(PlacementConstants.PlacementGiftLottery));
        _widgetHeader!.PlayCurrencyRewardEffect(
            _widgetCurrencies[index].PivotParticles.Position,
            isUiElement: true,
            currencyId
        );
    }

    /// <summary>
    /// The wait gives the currency effect time to play on this dialog's header before it closes.
    /// </summary>
    private void CloseAfterDelay() => _processAggregator.FireAfterDelay(HandleCloseClicked, CloseDelay);
}
