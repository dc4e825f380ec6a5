/*
 * Gives season dialogs shared access to the season, its offers and analytics, along with helpers
 * for events, selling and the countdown. Nothing here starts by itself: a derived dialog calls the
 * helpers while building its view. Their subscriptions go through the dialog's aggregator, so
 * callers do not detach handlers themselves.
 */
using Game.Progression.Offers;
using Game.Progression.SeasonPass;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.SeasonPass;

/// <summary>A dialog about one season. What it shows and sells is void once the next begins, so it closes then.</summary>
public abstract class DialogSeasonBase : DialogBase
{
    [Inject]
    protected readonly SeasonPassController _seasonPass = null!;

    [Inject]
    protected readonly OffersController _offers = null!;

    [Inject]
    protected readonly AnalyticsService _analytics = null!;

    protected SeasonLevels Levels => _seasonPass.Levels;

    protected void Listen(GameEvent gameEvent, Action handler) =>
        _subscribeAggregator.ListenGameEvent(gameEvent, handler);

    /// <summary>
    /// Has to be called by the derived dialog; without it the dialog stays open when the season
    /// changes.
    /// </summary>
    protected void CloseWithSeason() => Listen(_seasonPass.Scheduler.SeasonChanged, HandleCloseClicked);

    /// <summary>Puts an offer on its button.</summary>
    protected OfferProcessor Sell(string offerId, WidgetOfferButton button, Action onObtained)
    {
        // The returned processor is the same one that is bound to the button, so the caller can
        // use it directly. The Click event is sent on binding, not on a press.
        var offer = _offers.ProcessorsMap[offerId];
        _viewBuilder.AddInnerView(this, button, offer);
        offer.RewardReceived += onObtained;
        _subscribeAggregator.AddSubscription(offer, () => offer.RewardReceived -= onObtained);
        _analytics.SendOfferEvent(OfferStatusConstants.Click, offer);
        return offer;
    }

    /// <summary>
    /// The remaining time is worked out anew each frame from the season's end date, but show runs
    /// only when Countdown.Update returns true.
    /// </summary>
    protected void CountDownSeason(Action<string> show)
    {
        var countdown = new Countdown(_localization);
        EveryFrame(() =>
        {
            if (countdown.Update(_seasonPass.Scheduler.SeasonEndDate - WallClock.Now))
                show(countdown.Text);
        });
    }
}
