/*
 * Follows a run and turns it into timestamped lines in a text writer and a summary object at the
 * end. The constructor hooks Sample to the game's Stepped event, and Sample works at most once a
 * second of the game's clock: it feeds the ledger, then follows the quests, the floors and the
 * waits for money. Purchases come from the caller through Bought. The ledger supplies the income
 * that windfalls, gifts and quest rewards are priced in, and the extremes keep their range until
 * Report reads them.
 */
using Definitions.Currencies;
using Definitions.Quests;
using Definitions.Rewards.Specific;
using Game.App.Analytics;
using Game.Progression.Quests;
using Game.Progression.Reviews;
using Game.Ui.Foundation.Formatting;
using IntegerMath;

namespace Playtest.Play.Watching;

/// <summary>Keeps the time and the figures of a run, and writes down what happened when.</summary>
internal sealed class Diary
{
    private const double OpeningSeconds = 30 * 60;
    private const double SampleSeconds = 1;
    private const double PageSeconds = 10 * 60;

    private readonly TestGame _game;
    private readonly TextWriter _pages;
    private readonly DateTimeOffset _start;
    private readonly Dictionary<string, double> _floorReachedMinutes = [];
    private readonly Dictionary<string, int> _purchases = [];
    private readonly Ledger _ledger;
    private readonly Extremes _windfallMinutes = new();
    private readonly Extremes _questRewardMinutes = new();
    private readonly Extremes _giftMinutes = new();
    private readonly Extremes _giftByAdvertisementMinutes = new();

    /// <summary>
    /// These times are in seconds since the diary was made. They start at zero, so the first wait,
    /// pause and quest are measured from the start of the run.
    /// </summary>
    private double _sampledAt;
    private double _lastAffordableAt;
    private double _longestWait;
    private double _longestOpeningWait;
    private double? _firstPurchaseAt;
    private GameInteger? _startingPrestige;
    private double _boughtAt;
    private double _longestPause;
    private double _longestQuest;
    /// <summary>
    /// The quest seen at the previous sample, kept so that its status can still be read once the
    /// chain has moved on to the next.
    /// </summary>
    private Quest? _quest;
    private double _nextPageAt = PageSeconds;

    public Diary(TestGame game, TextWriter pages)
    {
        (_game, _pages, _start) = (game, pages, game.Clock.GetUtcNow());
        _ledger = new Ledger(game);
        game.Stepped += Sample;
    }

    public double Seconds => (_game.Clock.GetUtcNow() - _start).TotalSeconds;
    public double Minutes => Seconds / 60;
    /// <summary>
    /// Zero until a quest is claimed; StallWatch measures its quest limit from here.
    /// </summary>
    public double LastQuestAt { get; private set; }

    public void Note(string what) => _pages.WriteLine($"{Minutes, 6:0.0} {what}");

    /// <summary>
    /// The right side of the tuple is worked out before either field is set, so the pause is taken
    /// from the previous purchase: buying at 100 s and again at 160 s gives 60.
    /// </summary>
    public void Bought(Purchase purchase)
    {
        (_boughtAt, _longestPause) = (Seconds, Math.Max(_longestPause, Seconds - _boughtAt));
        var kind = $"{purchase.Place.GetType().Name.Replace("Controller", "")} {purchase.What}";
        _purchases[kind] = _purchases.GetValueOrDefault(kind) + 1;
        if (purchase.What == FloorPurchases.Room)
            Note($"BUILT {purchase.RoomId} for {ScientificNotation.ShowPrice(purchase.Price.Amount)}");
    }

    /// <summary>
    /// Adds a last line to the pages as well as building the summary. The longest pause and the
    /// longest quest cover finished spans only, because each is updated when a purchase or a claim
    /// ends it.
    /// </summary>
    public object Report(List<string> errors)
    {
        Note($"bought {string.Join(", ", _purchases.Select(kind => $"{kind.Key} x{kind.Value}").Order())}");
        return new
        {
            Minutes = Math.Round(Minutes, 1),
            Floor = _game.Floor.FloorNumber,
            Prestige = _game.State.Floors.Map.Values.Sum(floor => floor.LastReachedPrestige.ToDouble()),
            Purchases = _purchases.Values.Sum(),
            QuestsClaimed = _game.State.Floors.Map.Values.Sum(floor => floor.Quests.CurrentQuestIndex),
            LongestWaitSeconds = Math.Round(_longestWait),
            LongestOpeningWaitSeconds = Math.Round(_longestOpeningWait),
            LongestQuestSeconds = Math.Round(_longestQuest),
            LongestPauseInBuyingSeconds = Math.Round(_longestPause),
            FirstPurchaseSeconds = _firstPurchaseAt,
            FloorReachedMinutes = _floorReachedMinutes.Values,
            WindfallMinutes = _windfallMinutes.Report(),
            QuestRewardMinutes = _questRewardMinutes.Report(),
            GiftMinutes = _giftMinutes.Report(),
            GiftByAdvertisementMinutes = _giftByAdvertisementMinutes.Report(),
            Errors = errors,
        };
    }

    private void Sample()
    {
        // Nothing is sampled while the game loads. A step longer than a second still gives one
        // sample, because the time is set to now and not moved on by one second.
        if (Seconds < _sampledAt + SampleSeconds || !_game.IsLoaded)
            return;

        _sampledAt = Seconds;
        // Goes before the quests, because Watch refreshes the income that DescribeReward divides
        // by.
        FollowMoney(_ledger.Watch(Seconds));
        FollowQuests();
        // TryAdd keeps the time of the first sample on a floor and ignores the later ones.
        _floorReachedMinutes.TryAdd(_game.Floor.Id, Math.Round(Minutes, 1));
        // Seen in the prestige, because the first purchase is the tutorial's.
        if (_game.Prestige > (_startingPrestige ??= _game.Prestige))
            _firstPurchaseAt ??= Math.Round(Seconds);

        // While anything on offer can be paid for, the wait is zero. Otherwise it grows from the
        // last sample that could afford something: last at 100 s, now 130 s, makes 30.
        if (_game.OpenPurchases().Exists(_game.CanAfford))
            _lastAffordableAt = Seconds;
        _longestWait = Math.Max(_longestWait, Seconds - _lastAffordableAt);
        // Once the opening is over this copy stays as it is, while _longestWait may still grow.
        if (Seconds < OpeningSeconds)
            _longestOpeningWait = _longestWait;
    }

    private void FollowMoney(List<(string Placement, double Amount)> windfalls)
    {
        var income = _ledger.IncomePerMinute;
        foreach (var (placement, amount) in windfalls)
        {
            // The income is zero until the ledger has a minute of history. NaN then marks the
            // figure as unmeasured, and Extremes leaves it out. With an income of 200 a minute, a
            // windfall of 600 is 3 minutes.
            var minutes = income > 0 ? amount / income : double.NaN;
            // Quest rewards have a range of their own, filled by DescribeReward when the quest
            // comes up.
            if (placement != PlacementConstants.PlacementQuestReward)
                _windfallMinutes.Add(minutes);
            Note(
                $"{placement} +{ScientificNotation.ShowPrice((long)amount)}: {minutes:0.0} min of income "
                    + $"({amount / _ledger.OfficeIncomePerMinute:0.0} of the office's)"
            );
        }

        // A page that falls due before the ledger has settled is put off until it has, not
        // skipped.
        if (Seconds < _nextPageAt || !_ledger.IsSettled)
            return;

        // Goes to the next multiple of ten minutes, so a late page does not shift those after it:
        // written at 1230 s, the next is due at 1800 s.
        _nextPageAt = Math.Floor(Seconds / PageSeconds + 1) * PageSeconds;
        var office = _ledger.OfficeIncomePerMinute;
        var offered = _ledger.GiftsOnOffer().ToList();
        // Gifts are defined in minutes of the office's income, and the ratio turns them into
        // minutes of what is really earned. A gift of 30 minutes, with the office at 100 and the
        // income at 300, is worth 10.
        var gifts = offered
            .Where(gift => !gift.ByAdvertisement)
            .Select(gift => gift.Minutes * office / income)
            .ToList();
        var byAdvertisement = offered
            .Where(gift => gift.ByAdvertisement)
            .Select(gift => gift.Minutes * office / income)
            .ToList();
        gifts.ForEach(_giftMinutes.Add);
        byAdvertisement.ForEach(_giftByAdvertisementMinutes.Add);
        var (room, capacity) = _ledger.WeakestRoom();
        // Min and Max throw on an empty list, so the floor must offer a gift without an
        // advertisement; the sponsor's gift keeps the other list filled.
        Note(
            $"INCOME {ScientificNotation.ShowPrice((long)income)} a minute (office {ScientificNotation.ShowPrice((long)office)}), "
                + $"stream {_ledger.StreamPerMinute:0} a minute, weakest {room} {capacity:0} a minute, "
                + $"gifts {gifts.Min():0.0} to {gifts.Max():0.0} min, "
                + $"by advertisement {byAdvertisement.Min():0.0} to {byAdvertisement.Max():0.0} min"
        );
    }

    private string DescribeRating()
    {
        var reviews = _game.Get<ReviewsController>();
        // Each pair prints as a location and its count in brackets, such as [a, 2][b, 1].
        var complaints = reviews.Reviews.Where(review => !review.Positive).CountBy(review => review.LocationId);
        return $"rating {reviews.Rating} {string.Concat(complaints)}";
    }

    private void FollowQuests()
    {
        if (_quest is { Status: QuestStatus.RewardReceived })
        {
            // Counted from the previous claim, not from when this quest came up.
            var took = Seconds - LastQuestAt;
            (LastQuestAt, _longestQuest) = (Seconds, Math.Max(_longestQuest, took));
            Note($"quest {_quest.GetAnalyticsName()} in {took:0} s; prestige {_game.Prestige}, {DescribeRating()}");
        }

        // A reward is described when its quest is first seen, at the income of that moment.
        if (_game.Quests.Current is { } next && next != _quest)
            DescribeReward(next);
        _quest = _game.Quests.Current;
    }

    private void DescribeReward(Quest quest)
    {
        // Only soft currency can be set against the income, so other rewards are passed over.
        if (quest.Reward is not CurrencyRewardDef { CurrencyId: CurrencyIds.Soft } money)
            return;
        var income = _ledger.IncomePerMinute;
        var minutes = income > 0 ? money.Amount.ToDouble() / income : double.NaN;
        _questRewardMinutes.Add(minutes);
        Note($"next quest pays {ScientificNotation.ShowPrice(money.Amount)}: {minutes:0.0} min of income");
    }
}
