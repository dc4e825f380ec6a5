/*
 * Keeps the player's place in the daily bonus as a saved week index, day index and next bonus
 * time, and moves them on as rewards are taken. Initialize has to run first, because it reads the
 * feature lock and subscribes to new benefits. ApplyReward takes one day and ApplyRewards the rest
 * of the week; both pay through Grant and end a finished week in CompleteWeek. The second week
 * begins from there if its offer is already bought, or from HandleBenefitAdded if the benefit
 * arrives after the first week has ended.
 */
using Game.Progression.Benefits;
using Game.Progression.Offers;
using Game.Progression.Rewards;
using Game.Simulation.Core;
using Game.Ui.Foundation.Features;

namespace Game.Progression.DailyBonus;

/// <summary>One reward a day along a free first week, then along a second that an offer opens.</summary>
public sealed class DailyBonusController : GameDomainController
{
    private const int FirstWeek = 0;
    private const int SecondWeek = 1;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly BenefitsController _benefits = null!;

    [Inject]
    private readonly OffersController _offers = null!;

    [Inject]
    private readonly RewardsController _rewards = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    /// <summary>
    /// Taken once in Initialize from the week that is current then, and empty if none of its days
    /// has a product. It stands in for today's product in the offer's analytics.
    /// </summary>
    private string _firstWeek1Product = "";
    private bool _dailyBonusUnlocked;

    public event Action? OnDailyBonusEnd;
    public event Action? OnDailyBonusWeek2Start;

    public int CurrentWeekIndex => State.WeekIndex;
    public int CurrentDayIndex => State.DayIndex;
    public DateTime NextBonusTime => State.NextBonusTime;
    public TimeSpan TimeLeft => NextBonusTime - WallClock.Now;

    public bool IsAvailable => _dailyBonusUnlocked && !IsWeekEnd(CurrentWeekIndex);
    public bool IsReady => IsAvailable && TimeLeft <= TimeSpan.Zero;
    public bool IsFirstWeek => CurrentWeekIndex == FirstWeek;
    public bool IsSecondWeek => CurrentWeekIndex == SecondWeek;
    public bool IsFirstWeekEnd => IsFirstWeek && IsWeekEnd(FirstWeek);
    public bool SecondWeekIsBought => _offers.IsOfferBought(OfferIds.DailyBonusWeek2);
    public bool CanBuyWeek2Offer => IsFirstWeekEnd && !SecondWeekIsBought;
    /// <summary>
    /// IsAvailable guards the index: it is false once the day index has reached the number of days,
    /// so Days is read only within its range.
    /// </summary>
    public string CurrentWeek1OfferProductId => IsAvailable ? Days[CurrentDayIndex].ProductId ?? "" : "";

    private DailyBonusState State => UserState.DailyBonus;
    /// <summary>
    /// A week index past the configured weeks gives an empty list, which makes IsWeekEnd true for
    /// that week and so turns IsAvailable off.
    /// </summary>
    private IReadOnlyList<DailyRewardDef> Days => CurrentWeekIndex < Weeks.Count ? Weeks[CurrentWeekIndex].Days : [];
    private List<WeekRewardsDef> Weeks => Defs.DailyBonuses.Weeks;

    public void Initialize()
    {
        _benefits.BenefitAdded += HandleBenefitAdded;
        _subscribeAggregator.AddSubscription(_benefits, () => _benefits.BenefitAdded -= HandleBenefitAdded);
        _firstWeek1Product = Days.Select(day => day.ProductId).FirstOrDefault(id => !string.IsNullOrEmpty(id)) ?? "";
        _dailyBonusUnlocked = _unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.DailyBonus);
        // The |= keeps the flag set when some other feature is unlocked later.
        _subscribeAggregator.ListenGameEvent(
            _unlockFeatureService.OnFeatureUnlocked,
            feature => _dailyBonusUnlocked |= feature == LockedFeatureTags.DailyBonus
        );
    }

    /// <summary>
    /// Earlier weeks count as ended and later ones do not. The current week ends when the day index
    /// equals its number of days: in a week of 7, index 6 is the last open day and 7 is the end.
    /// </summary>
    public bool IsWeekEnd(int weekIndex) =>
        weekIndex < CurrentWeekIndex || (weekIndex == CurrentWeekIndex && CurrentDayIndex >= Days.Count);

    /// <summary>
    /// Adds up the currency rewards whatever their currency, and skips rewards of other kinds.
    /// </summary>
    public GameInteger GetWeek2TotalAmount() =>
        Weeks[SecondWeek]
            .Days.Select(day => day.Reward)
            .OfType<CurrencyRewardDef>()
            .Aggregate(GameInteger.Zero, (sum, reward) => sum + reward.Amount);

    /// <summary>Today's claim. The views offer it only while <see cref="IsReady"/>.</summary>
    public void ApplyReward(RewardDef rewardDef, int dayIndex, string placement) =>
        _stateHolder.SaveAsOne(() =>
        {
            Grant(rewardDef, dayIndex, placement);
            State.DayIndex++;
            // The day has to be counted before this test, so that claiming the last day ends the
            // week instead of setting another waiting time.
            if (IsWeekEnd(CurrentWeekIndex))
                CompleteWeek();
            else
                ApplyNextBonusTime();
        });

    /// <summary>Takes the rest of the week at once, which counts as one in-app purchase.</summary>
    public void ApplyRewards(IReadOnlyList<RewardDef> rewards, string placement) =>
        _stateHolder.SaveAsOne(() =>
        {
            // A count above zero also turns off interstitial advertisements, through
            // InterstitialAdsController.IsEnabled.
            UserState.Offers.PurchasesAmount++;
            foreach (var (index, reward) in rewards.Index())
                Grant(reward, index, placement);
            CompleteWeek();
        });

    /// <summary>The rewards from today to the end of the week.</summary>
    public List<RewardDef> GetRemainingRewards() => [.. Days.Skip(CurrentDayIndex).Select(day => day.Reward)];

    public void ShowDailyBonus(Action? onClose, bool openFromOffers)
    {
        // The second week's dialog also serves a player who has finished the first week and not
        // yet bought the offer.
        if (CanBuyWeek2Offer || IsSecondWeek)
            _viewBuilder.ShowDailyBonusHard(onClose, openFromOffers);
        else
            _viewBuilder.ShowDailyBonus(onClose, openFromOffers);
    }

    public void TrackDailyBonusWeek1Offer(string offerStatus)
    {
        var productId = CurrentWeek1OfferProductId is { Length: > 0 } today ? today : _firstWeek1Product;
        if (Defs.Offers.Products.TryGetValue(productId, out var product))
            _analytics.SendOfferEvent(offerStatus, OfferIds.DailyBonusWeek1, product.StoreId, product.Group);
    }

    private void Grant(RewardDef reward, int dayIndex, string placement)
    {
        // Day indexes start at 0, while the analytics count days from 1.
        _analytics.TrackDailyBonus(dayIndex + 1);
        _rewards.ApplyReward(reward, placement);
    }

    private void ApplyNextBonusTime()
    {
        var now = WallClock.Now;
        var newDayTime = Defs.DailyBonuses.NewDayTime;
        // The next bonus comes at the coming NewDayTime. If that is 5:00, a claim at 4:40 waits
        // until 5:00 the same day, and a claim at 5:10 waits until 5:00 tomorrow.
        State.NextBonusTime = now.Date.AddDays(now.Hour >= newDayTime.Hours ? 1 : 0) + newDayTime;
    }

    private void CompleteWeek()
    {
        // ApplyRewards arrives here with the day index still at the first day it took, so the
        // index is moved to the end by hand. This comes before the event, whose listeners then see
        // the week as ended.
        State.DayIndex = Days.Count;
        OnDailyBonusEnd?.Invoke();
        if (IsFirstWeek && SecondWeekIsBought)
            ApplyWeek2OfferReward();
    }

    private void ApplyWeek2OfferReward()
    {
        State.WeekIndex = SecondWeek;
        State.DayIndex = 0;
        // A time one day in the past makes TimeLeft negative, so the second week's first reward
        // needs no wait.
        State.NextBonusTime = WallClock.Now.AddDays(-1);
        OnDailyBonusWeek2Start?.Invoke();
    }

    private void HandleBenefitAdded(string benefitId)
    {
        // A benefit that arrives during the first week does nothing here, and CompleteWeek starts
        // the second week later. Once that has begun IsFirstWeekEnd is false, so the same benefit
        // cannot reset its progress.
        if (benefitId == BenefitIds.DailyBonusSecondWeek && IsFirstWeekEnd)
            ApplyWeek2OfferReward();
    }
}
