using System.Globalization;
using Definitions.CarouselGifts;
using Definitions.Currencies;
using Definitions.Pedestrians.Infected;
using Definitions.Rewards.Specific;
using Engine.Services.Tracking;
using Game.App.Analytics;
using Game.Progression.Offline;
using Game.Progression.Wallet;
using Game.Simulation.Enrollment;
using Game.Simulation.Locations;
using Game.World.Students;
using IntegerMath;

namespace Playtest.Play.Watching;

/// <summary>
/// Tells the money that the school earns from the money that falls from the sky, and sets both against the income
/// of a minute. The school's earnings are every soft gain but the windfalls; the pay for time away counts as earned.
/// </summary>
internal sealed class Ledger
{
    /// <summary>Long enough to smooth the students' arrivals, short enough to follow the purchases.</summary>
    private const double RateSeconds = 3 * 60;

    private const double FirstRateSeconds = 60;

    private static readonly HashSet<string> Windfalls =
    [
        PlacementConstants.PlacementQuestReward,
        PlacementConstants.PlacementGiftLottery,
        PlacementConstants.PlacementInfectedPedestrian,
        PlacementConstants.PlacementAdsGiftOffer,
        PlacementConstants.PlacementGiftFinancialAid,
        PlacementConstants.PlacementGiftAlienInvasion,
        PlacementConstants.PlacementGiftSpyHungerGames,
        PlacementConstants.PlacementMissionRewardDialog,
        PlacementConstants.PlacementShopDialog,
        "loot_box",
    ];

    private readonly TestGame _game;
    private readonly Queue<(double Seconds, double Earned)> _history = new();

    private InventoryController? _wallet;
    private string? _floorId;
    private double _gained;
    private double _windfallsGained;
    private TrackedEvent? _lastEvent;

    public Ledger(TestGame game) => _game = game;

    /// <summary>What the rooms earned on this floor, in soft currency.</summary>
    public double Earned => _gained - _windfallsGained;

    /// <summary>Measured over the last few minutes; zero for the first minute after the floor loads.</summary>
    public double IncomePerMinute
    {
        get
        {
            if (_history.Count < 2 || _history.Last().Seconds - _history.Peek().Seconds < FirstRateSeconds)
                return 0;
            var (first, last) = (_history.Peek(), _history.Last());
            return (last.Earned - first.Earned) / (last.Seconds - first.Seconds) * 60;
        }
    }

    /// <summary>The measure covers the whole span, so that a floor that has just loaded does not count.</summary>
    public bool IsSettled => _history.Count > 1 && _history.Last().Seconds - _history.Peek().Seconds >= RateSeconds - 2;

    /// <summary>What the office shows, and what every span of time is priced at.</summary>
    public double OfficeIncomePerMinute => _game.Get<OfflineIncomeController>().CalculateOfflineIncome(1).ToDouble();

    public float StreamPerMinute => _game.Get<StudentsStreamController>().RealStudentsAmountPerMinute;

    /// <summary>
    /// Follows the wallet across restarts and floors; a new floor starts a new measure. Returns the soft windfalls paid
    /// since the last call, by placement.
    /// </summary>
    public List<(string Placement, double Amount)> Watch(double seconds)
    {
        var wallet = _game.Wallet;
        if (!ReferenceEquals(wallet, _wallet))
        {
            _wallet?.ValueChanged -= Count;
            (_wallet = wallet).ValueChanged += Count;
        }

        if (_game.Floor.Id != _floorId || !_game.IsLoaded)
        {
            (_floorId, _gained, _windfallsGained) = (_game.Floor.Id, 0, 0);
            _history.Clear();
        }

        // Taken out first, so that no windfall is counted as earned.
        var windfalls = TakeWindfalls();
        _history.Enqueue((seconds, Earned));
        while (_history.Peek().Seconds < seconds - RateSeconds)
            _history.Dequeue();
        return windfalls;
    }

    private List<(string Placement, double Amount)> TakeWindfalls()
    {
        var events = _game.Analytics.ToList();
        var start = _lastEvent is null ? 0 : events.FindLastIndex(e => ReferenceEquals(e, _lastEvent)) + 1;
        _lastEvent = events.LastOrDefault() ?? _lastEvent;
        var found = new List<(string, double)>();
        foreach (var tracked in events.Skip(start))
        {
            if (
                tracked.Name != AnalyticsConstants.CurrencyGet
                || !tracked.Parameters.TryGetValue("placement", out var placement)
                || !Windfalls.Contains($"{placement}")
                || $"{tracked.Parameters.GetValueOrDefault("currency_name")}" != CurrencyIds.Soft
            )
                continue;
            var amount = double.Parse($"{tracked.Parameters["value"]}", CultureInfo.InvariantCulture);
            _windfallsGained += amount;
            found.Add(($"{placement}", amount));
        }

        return found;
    }

    /// <summary>The narrowest room of the route that students walk, as far as it is built.</summary>
    public (string Id, float PerMinute) WeakestRoom()
    {
        var rooms = _game.Get<LocationsController>().LocationsMap;
        var weakest = ("none", float.PositiveInfinity);
        foreach (var stop in _game.Get<RouteController>().GetLocationsOrder(false, false))
        {
            var room = rooms[stop.LocationId];
            if (stop.IsUnnecessary)
                continue;
            if (!room.IsObtained)
                break;
            var perMinute = room.GetBandwidthPerMinute(false);
            if (perMinute < weakest.Item2)
                weakest = (stop.LocationId, perMinute);
        }

        return weakest;
    }

    /// <summary>What each gift of the floor pays, in minutes of the office's income, and whether an advertisement is watched for it.</summary>
    public IEnumerable<(string Gift, double Minutes, bool ByAdvertisement)> GiftsOnOffer()
    {
        var floor = _game.Floor.Def;
        yield return ("sponsor", _game.Defs.CommonSettings.GiftOfferOfflineIncomeTimeInSec / 60.0, true);
        foreach (var prize in floor.GiftsLottery.Slots.SelectMany(slot => slot.Rewards))
        {
            if (prize.Reward is TimeSkipRewardDef skip)
                yield return ("suitcase", skip.Period.TotalMinutes, false);
        }

        foreach (var gift in floor.CarouselGifts.List)
        {
            var minutes = gift.OfflineTimeRewardEquivalent.TotalMinutes;
            yield return ($"{gift.Type}", minutes, false);
            yield return gift switch
            {
                CarouselInstantGiftDef aid => ($"{gift.Type}", aid.AdOfflineTimeAdRewardsEquivalent.TotalMinutes, true),
                CarouselGiftWithPreAdsDef alien => ($"{gift.Type}", minutes * alien.RewardAdsMultiplier, true),
                CarouselGiftWithPostAdsDef games => ($"{gift.Type}", minutes * games.RewardAdsMultiplier, true),
                _ => ($"{gift.Type}", minutes, false),
            };
        }

        foreach (var infected in floor.Pedestrians.Infected.Values.OfType<SoftCurrencyInfectedDef>())
        {
            foreach (var span in infected.OfflineTimeRewardsEquivalent)
                yield return ("infected", span.TotalMinutes, false);
        }
    }

    /// <summary>A load puts the floor's saved balance back in the wallet, which is nothing earned.</summary>
    private void Count(string currencyId, GameInteger change)
    {
        if (currencyId == CurrencyIds.Soft && change > GameInteger.Zero && _game.IsLoaded)
            _gained += change.ToDouble();
    }
}
