/*
 * Shows one week of daily rewards and lets the player claim today's, claim the rest at once, or
 * buy the second week from its preview. BuildView picks the week, creates the day cells and draws
 * them; after that Refresh runs every frame and calls UpdateView when the wait ends. The claim
 * handlers start the effects, apply rewards through DailyBonusController and then redraw or close.
 * UpdateView derives what is visible from the controller's state, _isPreview and _canBuyAll, so
 * those two must be set before it runs.
 */
using Game.Progression.DailyBonus;
using Game.Progression.Offers;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.Effects;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.DailyBonus;

/// <summary>One week of the daily bonus. While today's reward is ready, claiming it is the only way on.</summary>
public sealed partial class DialogDailyBonus : DialogBase
{
    private const string Placement = PlacementConstants.PlacementDailyBonusDialog;

    [Inject]
    private readonly DailyBonusController _dailyBonusController = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    [Inject]
    private readonly OffersController _offers = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly UiMaterialService _materials = null!;

    private readonly List<WidgetDailyBonusDay> _dayViews = [];

    private WidgetButton _widgetCloseButton = null!;
    private WidgetButton _widgetButtonClaim = null!;
    private WidgetButton _widgetBuyAllButton = null!;
    private WidgetOfferButton _widgetOfferButton = null!;
    private Label _labelHeader = null!;
    private Label _labelNextRewardTimer = null!;
    private RectNode _goGiftReadyContainer = null!;
    private RectNode _goNextRewardTimerContainer = null!;
    private RectNode _goLockedWithClaimAllContainer = null!;
    private RectNode _goComeBackLaterContainer = null!;
    private RectNode _goDiscount = null!;
    private RectNode _goBottomBgr = null!;
    private RectNode _containerScroll = null!;

    private OfferProcessor _offerProcessor = null!;
    private Material? _materialSaturated;
    private Action? _onClose;
    /// <summary>
    /// True when at least one day of the shown week has a product id; picks between the claim-all
    /// note and the come-back text.
    /// </summary>
    private bool _canBuyAll;
    /// <summary>
    /// Keeps UpdateView, which can run many times, from sending the week 1 offer event more than
    /// once per BuildView.
    /// </summary>
    private bool _week1OfferIsTracked;

    /// <summary>The second week is only previewed, with the offer that opens it.</summary>
    private bool _isPreview;

    private delegate WidgetDailyBonusDay DayFactory(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    );

    /// <summary>
    /// In a preview the index is 0, so no day counts as past and nothing is drawn as claimed.
    /// </summary>
    private int CurrentDay => _isPreview ? 0 : _dailyBonusController.CurrentDayIndex;
    private Countdown Countdown => field ??= new(_localization);

    public void BuildView(Action? onClose, bool openFromOffers)
    {
        (_onClose, _week1OfferIsTracked, _isPreview) = (onClose, false, _dailyBonusController.CanBuyWeek2Offer);
        AddCloseButton(_widgetCloseButton);
        AddButton(_widgetButtonClaim, HandleClaimClicked, ButtonStyle.Green);
        AddButton(_widgetBuyAllButton, HandleClaimAllClicked);

        _offerProcessor = _offers.ProcessorsMap[OfferIds.DailyBonusWeek2];
        // Receiving the offer's reward closes the dialog. CustomUninit removes the handler, since
        // the processor comes from a map the dialog does not own.
        _offerProcessor.RewardReceived += HandleCloseClicked;
        _viewBuilder.AddInnerView(this, _widgetOfferButton, _offerProcessor);
        if (_isPreview)
            _analytics.SendOfferEvent(OfferStatusConstants.Click, _offerProcessor);

        // A preview looks one week ahead: with CurrentWeekIndex 0 it shows index 1, the second
        // week, under the hard header.
        var week = _dailyBonusController.CurrentWeekIndex + (_isPreview ? 1 : 0);
        var days = Defs.DailyBonuses.Weeks[week].Days;
        CreateDays(days, isSecondWeek: week == 1);
        _labelHeader.Text = _localization.GetLabel(
            week == 0 ? "Dialog_DailyBonus_Header" : "Dialog_DailyBonus_HeaderHard"
        );
        _canBuyAll = days.Any(day => !string.IsNullOrEmpty(day.ProductId));
        _goDiscount.SetActive(_isPreview);
        UpdateView();
        EveryFrame(Refresh);
    }

    protected override void CustomAwake() => _materialSaturated = _materials.GrayscaleBlue;

    protected override void HandleBackPressed()
    {
        if (!_dailyBonusController.IsReady)
            base.HandleBackPressed();
    }

    protected override void CustomUninit()
    {
        _dayViews.Clear();
        _onClose?.Invoke();
        _onClose = null;
        _offerProcessor.RewardReceived -= HandleCloseClicked;
        base.CustomUninit();
    }

    /// <summary>
    /// Tracks occupied grid cells, not days, because a loot box takes two. With four columns and
    /// seven days, one of the earlier ones a loot box, the last day lands on cell 7, column 3, and
    /// spans 1; without the loot box it is cell 6, column 2, and spans 2.
    /// </summary>
    private void CreateDays(IReadOnlyList<DailyRewardDef> days, bool isSecondWeek)
    {
        var (cells, lastDayColumn) = (0, 0);
        foreach (var (index, day) in days.Index())
        {
            // A reward with no matching cell is skipped and takes no grid space. PlayEffect uses
            // the day index on _dayViews, so the two agree as long as no earlier day is skipped.
            if (CellFor(day.Reward, isSecondWeek, isLast: index == days.Count - 1) is not { } create)
                continue;
            _dayViews.Add(
                create(this, _containerScroll, day.Reward, index, CurrentDay, _materialSaturated, HandleClaimClicked)
            );
            lastDayColumn = cells++ % Columns;
            if (day.Reward is not LootBoxRewardDef)
                continue;
            _viewBuilder.CreateDailyBonusEmptyDay(this, _containerScroll);
            cells++;
        }
        // Replaces the span the widget set for itself, so the last face reaches the right edge of
        // the row.
        _dayViews.LastOrDefault()?.SetSpan(Columns - lastDayColumn);
    }

    private DayFactory? CellFor(RewardDef? reward, bool isSecondWeek, bool isLast) =>
        reward switch
        {
            LootBoxRewardDef => _viewBuilder.CreateDailyBonusLootBoxDay,
            CurrencyRewardDef { CurrencyId: CurrencyIds.Soft } => _viewBuilder.CreateDailyBonusSoftDay,
            CurrencyRewardDef { CurrencyId: CurrencyIds.Manager } => _viewBuilder.CreateDailyBonusManagerDay,
            CurrencyRewardDef { CurrencyId: CurrencyIds.Hard } => !isSecondWeek ? _viewBuilder.CreateDailyBonusHardDay
            : isLast ? _viewBuilder.CreateDailyBonusHardLongDayOfWeek2
            : _viewBuilder.CreateDailyBonusHardDayOfWeek2,
            _ => null,
        };

    private void UpdateView()
    {
        var bonus = _dailyBonusController;
        var isReady = bonus.IsReady;
        // Neither claimable nor a preview: the one state in which claim-all and the waiting notes
        // may show.
        var isWaiting = !isReady && !_isPreview;
        _goGiftReadyContainer.SetActive(isReady);
        _widgetButtonClaim.SetActive(isReady);
        _goNextRewardTimerContainer.SetActive(!isReady);
        _widgetCloseButton.SetActive(!isReady);
        _goBottomBgr.SetActive(!isReady);
        _goLockedWithClaimAllContainer.SetActive(isWaiting && _canBuyAll);
        _goComeBackLaterContainer.SetActive(isWaiting && !_canBuyAll);
        _widgetBuyAllButton.SetActive(isWaiting && bonus.IsFirstWeek);
        _widgetBuyAllButton.Interactable = bonus.CurrentWeek1OfferProductId.Length > 0;
        _widgetOfferButton.SetActive(_isPreview && (_offerProcessor.CanProcess || _offerProcessor.IsConsumable));
        foreach (var day in _dayViews)
            day.UpdateUI(CurrentDay);
        // Must come before UpdateTimerText, which reads Countdown.Text.
        Countdown.Update(bonus.TimeLeft);
        UpdateTimerText();

        if (_week1OfferIsTracked || !isWaiting || !_canBuyAll || !bonus.IsFirstWeek || bonus.IsFirstWeekEnd)
            return;
        _week1OfferIsTracked = true;
        bonus.TrackDailyBonusWeek1Offer(OfferStatusConstants.Click);
    }

    private void UpdateTimerText() =>
        _labelNextRewardTimer.Text = _isPreview
            ? $"{Shout("TotalReward")}: <sprite name=Icon_HardCurrency> {_dailyBonusController.GetWeek2TotalAmount()}"
            : $"{Shout("Dialog_DailyBonus_NextAward")}: {Countdown.Text}";

    private string Shout(string key) => _localization.GetLabel(key).ToUpperInvariant();

    private void Refresh()
    {
        // UpdateView hides the pill once a reward is ready, so this check also stops the polling
        // until the next wait.
        if (IsClosing || !_goNextRewardTimerContainer.ActiveSelf)
            return;
        if (_dailyBonusController.IsReady)
            UpdateView();
        else if (Countdown.Update(_dailyBonusController.TimeLeft))
            UpdateTimerText();
    }

    /// <summary>
    /// Serves both the claim button and today's cell. The check on IsReady means a second click
    /// pays nothing once the controller stops being ready.
    /// </summary>
    private void HandleClaimClicked()
    {
        var bonus = _dailyBonusController;
        if (bonus.IsReady)
        {
            var reward = bonus.GetRemainingRewards()[0];
            PlayEffect(reward, bonus.CurrentDayIndex);
            bonus.ApplyReward(reward, bonus.CurrentDayIndex, Placement);
        }
        if (bonus.IsSecondWeek || bonus.IsFirstWeekEnd)
            HandleCloseClicked();
        else
            UpdateView();
    }

    private void HandleClaimAllClicked()
    {
        var rewards = _dailyBonusController.GetRemainingRewards();
        // Remaining rewards are matched to cells from the current day on: with day index 3 and
        // three rewards, effects start from cells 3, 4 and 5.
        foreach (var (offset, reward) in rewards.Index())
            PlayEffect(reward, _dailyBonusController.CurrentDayIndex + offset);
        _dailyBonusController.ApplyRewards(rewards, Placement);
        HandleCloseClicked();
    }

    private void PlayEffect(RewardDef reward, int day) =>
        _screenGame.PlayRewardEffect(reward, _dayViews[day].PivotParticles);
}
