/*
 * Holds the ordered table from which the route, room tiers and prerequisites are read. Route turns
 * each row into a stop in table order, so moving a row changes the path students take, and Room
 * looks up one row for callers that need its tier. Stop decides from the ratio alone whether a
 * visit is optional.
 */
using Definitions.Locations.Route;

namespace Authoring.Data.School;

/// <summary>The rooms that every floor has, in the order students walk through them.</summary>
internal static class SchoolPlan
{
    private const int ReviewChancePercent = 20;
    private const float CanteenVisitsOnReturn = 0.3f;

    /// <summary>
    /// Tiers never fall from one row to the next, and each OpensAfter names a room listed earlier.
    /// </summary>
    public static readonly PlannedRoom[] Rooms =
    [
        new(RoomIds.Registry, Tier: 0),
        new(RoomIds.Wardrobe, Tier: 0, GradesUp: true),
        new(RoomIds.Learning(1), Tier: 0),
        new(RoomIds.Learning(2), Tier: 1, GradesUp: true),
        new(RoomIds.Vending, Tier: 1.4, VisitRatio: 0.35f),
        new(RoomIds.Learning(3), Tier: 2),
        new(RoomIds.FieldExam, Tier: 3, GradesUp: true),
        new(RoomIds.Learning(4), Tier: 4, GradesUp: true, OpensAfter: RoomIds.FieldExam),
        new(RoomIds.CallCenter, Tier: 5),
        new(RoomIds.Dormitory, Tier: 5.6, OpensAfter: RoomIds.CallCenter),
        new(RoomIds.Learning(5), Tier: 6.6, GradesUp: true, OpensAfter: RoomIds.Dormitory),
        new(RoomIds.Canteen, Tier: 7, VisitRatio: 0.5f),
        new(RoomIds.Learning(6), Tier: 7.8),
        new(RoomIds.Learning(7), Tier: 8.8, GradesUp: true),
        new(RoomIds.FinalExam, Tier: 9.7, GradesUp: true),
    ];

    /// <summary>
    /// Single throws when the id is missing or listed twice, so ids must stay unique.
    /// </summary>
    public static PlannedRoom Room(string id) => Rooms.Single(room => room.Id == id);

    public static RouteDef Route() =>
        new()
        {
            LocationsOrder = [.. Rooms.Select(room => Stop(room.Id, room.VisitRatio))],
            ReturnLocationsOrder = [Stop(RoomIds.Canteen, CanteenVisitsOnReturn)],
        };

    /// <summary>
    /// A null ratio makes a required stop with ratio 1. The canteen is optional both ways, with 0.5
    /// on the main route and 0.3 on the return.
    /// </summary>
    private static RouteLocationDef Stop(string id, float? visitRatio) =>
        new()
        {
            LocationId = id,
            SuccessReviewChance = ReviewChancePercent,
            IsUnnecessary = visitRatio is not null,
            VisitRatio = visitRatio ?? 1f,
        };
}
