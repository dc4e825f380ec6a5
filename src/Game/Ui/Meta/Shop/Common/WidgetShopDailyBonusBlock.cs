/*
 * Shows one week of the daily bonus in the shop, with either a claim button or a countdown. A
 * subclass names the week and texts and calls Block from its Layout to create the nodes. BuildView
 * wires the clicks, draws the first state and starts Refresh, which calls UpdateView when
 * readiness changes and writes the remaining time while waiting. Claiming a reward also ends in
 * UpdateView, so the visible state is set in one place.
 */
using Game.Art.Props;
using Game.Progression.DailyBonus;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.Effects;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop.Common;

/// <summary>A running week of the daily bonus: today's claim, or the time to the next one.</summary>
public abstract class WidgetShopDailyBonusBlock(int weekIndex, string readyKey, string waitingKey) : ShopSection
{
    protected const string Placement = PlacementConstants.PlacementShopDialog;
    private const float ButtonWidth = 420;

    [Inject]
    protected readonly DailyBonusController _dailyBonusController = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private readonly int _weekIndex = weekIndex;

    /// <summary>
    /// Readiness as last drawn, not as it is now. UpdateView sets it, and Refresh compares it with
    /// the live IsReady to notice a change.
    /// </summary>
    protected bool _isReady;

    private Label _labelBannerText = null!;
    private Label _labelTimer = null!;
    private Button _buttonBackground = null!;
    private WidgetButton _widgetFreeButton = null!;
    private RectNode _goTimerContainer = null!;

    private bool IsAvailable =>
        _dailyBonusController.CurrentWeekIndex == _weekIndex && _dailyBonusController.IsAvailable;
    /// <summary>
    /// Readiness counts only for this block's own week: with CurrentWeekIndex at 0, the block of
    /// week 1 is not ready, whatever the controller's IsReady says.
    /// </summary>
    private bool IsReady => IsAvailable && _dailyBonusController.IsReady;

    public override void BuildView()
    {
        // The banner itself opens the daily bonus dialog and passes UpdateView along as a
        // callback, so the block can be redrawn from there.
        _subscribeAggregator.ListenClick(
            _buttonBackground,
            () => _dailyBonusController.ShowDailyBonus(UpdateView, openFromOffers: false)
        );
        AddButton(_widgetFreeButton, HandleClaimClicked, ButtonStyle.Green);
        UpdateView();
        _processAggregator.RegisterCoroutine(Refresh());
    }

    protected virtual void UpdateView()
    {
        // Stored before anything else, since the lines below and the overrides in subclasses read
        // it.
        _isReady = IsReady;
        SetActive(IsAvailable);
        _labelBannerText.Text = _localization.GetLabel(_isReady ? readyKey : waitingKey);
        _goTimerContainer.SetActive(!_isReady);
        _widgetFreeButton.SetActive(_isReady);
    }

    /// <summary>The countdown takes the claim's place, so that a double click finds no other button there.</summary>
    protected RectNode Block(string picture, string nameKey, params IEnumerable<Node> otherButtons) =>
        OfferKit
            .Banner(
                "Btn_Blue",
                picture,
                Kit.Heading(nameKey, 66),
                OfferKit.Blurb(out _labelBannerText).Height(120),
                Kit.Row(
                        20,
                        [
                            .. otherButtons,
                            Kit.Spring(),
                            Kit.Box(
                                ButtonWidth,
                                Kit.ButtonHeight,
                                Kit.TextButton(out _widgetFreeButton, ButtonStyle.Green, "Common_Claim", ButtonWidth)
                                    .Named("ClaimButton"),
                                _goTimerContainer = OfferKit.Wait(out _labelTimer, ButtonWidth)
                            ),
                        ]
                    )
                    .Wide()
            )
            .With(out _buttonBackground, new Button());

    /// <summary>
    /// The effect starts at the free button's node, including when a subclass grants several
    /// rewards at once.
    /// </summary>
    protected void PlayEffect(RewardDef reward) => _screenGame.PlayRewardEffect(reward, _widgetFreeButton.RectNode);

    private IEnumerator Refresh()
    {
        var countdown = new Countdown(_localization);
        // The loop is bound to this block's week rather than to its visibility, so it also runs
        // while the block is hidden.
        while (!_dailyBonusController.IsWeekEnd(_weekIndex))
        {
            // Redraws on a flip alone. When the wait ends, IsReady is true while _isReady is still
            // false, so the button replaces the timer; on the next frame both agree and nothing is
            // redrawn.
            if (IsReady != _isReady)
                UpdateView();
            if (IsAvailable && !_isReady)
                _labelTimer.Text = countdown.Format(_dailyBonusController.TimeLeft);
            yield return null;
        }
        // Availability may have changed with the end of the week, and no later pass would notice
        // it.
        UpdateView();
    }

    private void HandleClaimClicked()
    {
        // Asks for the live state, because _isReady can lag behind until the next pass of Refresh.
        if (!IsReady)
            return;
        // The first remaining reward is taken as today's, so the list must not be empty while
        // IsReady holds.
        var reward = _dailyBonusController.GetRemainingRewards()[0];
        // Played before UpdateView, which may hide the button from which the effect starts.
        PlayEffect(reward);
        _dailyBonusController.ApplyReward(reward, _dailyBonusController.CurrentDayIndex, Placement);
        UpdateView();
    }
}
