/*
 * Checks the shipped prices and durations of each floor by calculation, without starting a game.
 * Budgets lists the prices at which a player's possessions can change; for each of them StreamRate
 * gives the students who arrive and NarrowestRoom the room that lets the fewest pass, using
 * Capacity, and the two must stay close. Steps and RouteRooms decide which purchases and rooms
 * count. A separate test converts gifts and prizes to minutes of income and bounds those.
 */
using Definitions.CarouselGifts;
using Definitions.Common;
using Definitions.Floors;
using Definitions.Locations;
using Definitions.Locations.Types.IndependentSlots;
using Definitions.Locations.Types.Learning;
using Definitions.Pedestrians.Infected;
using Definitions.Rewards.Specific;
using IntegerMath;

namespace Game.Tests.Content;

/// <summary>
/// The balance of a floor as its prices alone decide it. A player who can afford a step is taken to own every cheaper
/// step of the floor, and nothing dearer.
/// </summary>
public sealed class EconomyContentTests
{
    /// <summary>
    /// Bounds the ratio both ways: with a stream of 12 a minute the narrowest room has to pass
    /// between 6 and 24.
    /// </summary>
    private const double MostStreamToRoom = 2;

    [Theory]
    [MemberData(nameof(Shipped.FloorIds), MemberType = typeof(Shipped))]
    public void The_stream_and_the_narrowest_room_stay_within_a_factor_of_two(string floorId)
    {
        var floor = Shipped.Floor(floorId);
        // Budgets below the price of the first room have an infinite capacity. They are dropped,
        // as their ratio of zero would fall below the lower bound.
        var ratios = Budgets(floor)
            .Select(budget => (budget, Stream: StreamRate(floor, budget), Room: NarrowestRoom(floor, budget)))
            .Where(point => point.Room.Capacity < double.PositiveInfinity)
            .Select(point =>
                (
                    point.budget,
                    point.Stream,
                    point.Room.Id,
                    point.Room.Capacity,
                    Ratio: point.Stream / point.Room.Capacity
                )
            )
            .ToList();

        // Assert.All passes on an empty list, so the points must be shown to exist first.
        Assert.NotEmpty(ratios);
        Assert.All(ratios, point => Assert.InRange(point.Ratio, 1 / MostStreamToRoom, MostStreamToRoom));
    }

    /// <summary>A gift is priced in minutes of the floor's income; an advertisement may multiply it afterwards.</summary>
    [Theory]
    [MemberData(nameof(Shipped.FloorIds), MemberType = typeof(Shipped))]
    public void Every_gift_prize_and_windfall_pays_one_to_ten_minutes_of_income(string floorId)
    {
        var floor = Shipped.Floor(floorId);
        // Each span carries a label, so that a failure tells which kind of gift is out of range.
        var spans = Shipped
            .All<TimeSkipRewardDef>(floor)
            .Select(skip => ("time skip", skip.Period))
            .Append(("sponsor", TimeSpan.FromSeconds(Shipped.Defs.CommonSettings.GiftOfferOfflineIncomeTimeInSec)))
            .Concat(floor.CarouselGifts.List.Select(gift => ($"{gift.Type}", gift.OfflineTimeRewardEquivalent)))
            .Concat(
                floor
                    .CarouselGifts.List.OfType<CarouselInstantGiftDef>()
                    .Select(aid => ("aid by advertisement", aid.AdOfflineTimeAdRewardsEquivalent))
            )
            .Concat(
                floor
                    .Pedestrians.Infected.Values.OfType<SoftCurrencyInfectedDef>()
                    .SelectMany(kind => kind.OfflineTimeRewardsEquivalent.Select(span => ("infected", span)))
            )
            .ToList();

        // The skips are found by a search through the floor. Without this line a search that found
        // none would go unnoticed.
        Assert.Contains(spans, span => span.Item1 == "time skip");
        Assert.All(spans, span => Assert.InRange(span.Item2.TotalMinutes, 1, 10));
    }

    /// <summary>Every price that a purchase of the floor's route has.</summary>
    private static IEnumerable<GameInteger> Budgets(FloorDef floor) =>
        floor
            .Students.Stream.Levels.Select(level => level.Price.Amount)
            .Concat(RouteRooms(floor).SelectMany(room => Steps(room).Select(step => step.Price.Amount)))
            .Distinct()
            .Order();

    /// <summary>
    /// Takes the last level within the budget, so the levels have to be listed by rising price.
    /// With prices 0, 50 and 200, a budget of 60 gives the second level. Last throws if even the
    /// first is too dear, so the first level must cost no more than the smallest budget.
    /// </summary>
    private static double StreamRate(FloorDef floor, GameInteger budget) =>
        floor.Students.Stream.Levels.Last(level => level.Price.Amount <= budget).StudentsPerMinute;

    /// <summary>
    /// Returns "none" and infinity when the budget doesn't reach the first room, which the caller
    /// filters out.
    /// </summary>
    private static (string Id, double Capacity) NarrowestRoom(FloorDef floor, GameInteger budget)
    {
        var narrowest = ("none", double.PositiveInfinity);
        foreach (var (id, room) in RouteRooms(floor).Select(room => (RoomId(floor, room), room)))
        {
            // Rooms open in the order of the route, so the walk ends at the first one out of
            // reach, even if a later one were cheaper.
            if (room.Price.Amount > budget)
                break;
            // For example, three affordable seats and lessons of 30 seconds pass 3 · 60 / 30 = 6
            // students a minute. Desks add up instead: two that take 20 and 30 seconds pass 3 + 2
            // = 5.
            var capacity = Capacity(room, budget);
            // Of two equally narrow rooms the earlier one is named.
            if (capacity < narrowest.Item2)
                narrowest = (id, capacity);
        }

        return narrowest;
    }

    /// <summary>Students a minute that pass the room, with all the seats and speed that the budget buys.</summary>
    private static double Capacity(LocationDef room, GameInteger budget) =>
        room switch
        {
            LearningLocationDef lessons => lessons.Slots.Count(seat => seat.Price.Amount <= budget)
                * 60
                / lessons.LearningDuration.Last(speed => speed.Price.Amount <= budget).DurationSec,
            IndependentSlotsLocationDef desks => desks
                .Slots.Where(desk => desk.Levels[0].Price.Amount <= budget)
                .Sum(desk => 60 / desk.Levels.Last(level => level.Price.Amount <= budget).ProcessingDurationSec),
            _ => double.PositiveInfinity,
        };

    /// <summary>
    /// Lists what can be bought in a room, the room itself first. A desk has no price apart from
    /// its levels: its first level is the purchase, which is also how Capacity tells whether it is
    /// owned. A kind of room added to Capacity needs its steps here too, or its upgrades would
    /// never become budgets.
    /// </summary>
    private static IEnumerable<IPurchaseStepDef> Steps(LocationDef room) =>
        room switch
        {
            LearningLocationDef lessons => [room, .. lessons.Slots, .. lessons.LearningDuration],
            IndependentSlotsLocationDef desks => [room, .. desks.Slots.SelectMany(desk => desk.Levels)],
            _ => [room],
        };

    /// <summary>The rooms that every student passes through, in their order; the dormitory is left to play.</summary>
    private static IEnumerable<LocationDef> RouteRooms(FloorDef floor)
    {
        // The route holds only ids, so the definitions are looked up by them. Stops marked
        // unnecessary drop out, and so do rooms that are neither for lessons nor with desks, for
        // which Capacity has no figure.
        var rooms = floor.Rooms();
        return floor
            .Locations.Route.LocationsOrder.Where(stop => !stop.IsUnnecessary)
            .Select(stop => rooms[stop.LocationId])
            .Where(room => room is LearningLocationDef or IndependentSlotsLocationDef);
    }

    /// <summary>
    /// A definition doesn't give its own id here, so it is found by identity among the floor's
    /// rooms. Single throws unless exactly one entry holds this very object.
    /// </summary>
    private static string RoomId(FloorDef floor, LocationDef room) =>
        floor.Rooms().Single(pair => ReferenceEquals(pair.Value, room)).Key;
}
