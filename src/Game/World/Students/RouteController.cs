/*
 * Works out a student's path over the floor's ordered lists of rooms. Initialize walks the forward
 * list once and stores the grade held after each room, so it must run before the grade lookups.
 * The route queries pick the forward or the return list from the walker's flags, find the current
 * room in it and scan onward. Nothing about a student is stored here, so an answer holds only for
 * the flags, the visit requirements and the built rooms at the time of the call.
 */
using Game.Simulation.Dormitory;
using Game.Simulation.Locations;

namespace Game.World.Students;

/// <summary>Answers questions about the floor's route: which room comes next, and what grade a student holds there.</summary>
public sealed class RouteController
{
    [Inject]
    private readonly LocationsController _locationsController = null!;

    [Inject]
    private readonly FloorService _floorService = null!;

    private readonly Dictionary<string, string> _studentGradeUpByLocation = [];

    public RouteDef Def => _floorService.Def.Locations.Route;

    private List<string> Grades => _floorService.Def.Students.GradesOrder;

    /// <summary>
    /// Can be run again, since it clears the map first. With grades A, B, C and grade-up rooms
    /// second and fourth, five rooms get A, B, B, C, C. Further grade-up rooms keep the last grade,
    /// and a room listed twice makes Add throw.
    /// </summary>
    public void Initialize()
    {
        _studentGradeUpByLocation.Clear();
        var grade = 0;
        foreach (var stop in Def.LocationsOrder)
        {
            if (Room(stop.LocationId).StudentGradeUp && grade < Grades.Count - 1)
                grade++;
            _studentGradeUpByLocation.Add(stop.LocationId, Grades[grade]);
        }
    }

    /// <summary>
    /// The return list needs both flags. A returning student who never had a bed still gets the
    /// forward list, but GetNextLocationId sends that one out before using it.
    /// </summary>
    public List<RouteLocationDef> GetLocationsOrder(bool isReturning, bool isVisitedDormitory) =>
        isReturning && isVisitedDormitory ? Def.ReturnLocationsOrder : Def.LocationsOrder;

    /// <summary>The next room, or "" when the student is to leave. A necessary room is named even when it is not built.</summary>
    public string GetNextLocationId(IRouteWalker student, string currentLocationId)
    {
        if (student is { IsReturning: true, IsVisitedDormitory: false })
            return "";
        var stops = StopsOf(student);
        // Only a student setting out gets here, and the first room is given without asking whether
        // it is wanted or built.
        if (currentLocationId == "" && !student.IsVisitedDormitory)
            return stops[0].LocationId;

        // A missing room gives -1, which ends the route, except for a returning student between
        // lists: there the scan below starts at index 0.
        var current = IndexOf(stops, currentLocationId);
        if (current < 0 && !(currentLocationId == "" && student.IsReturning))
            return "";
        for (var i = current + 1; i < stops.Count; i++)
        {
            var id = stops[i].LocationId;
            // The way back is never begun at a closed door.
            var isNecessary = i > 0 && !stops[i].IsUnnecessary;
            // Unwanted or unbuilt optional rooms are passed over. Index 0 is reached only on the
            // way back, where even a necessary room must be wanted and built; a necessary room
            // further on is returned unbuilt, and the caller has to deal with that. The walker's
            // requirements must cover the same list, or the lookup throws.
            if (isNecessary || (student.GetVisitRequirement()[id] && Room(id).IsObtained))
                return id;
        }
        return "";
    }

    /// <summary>
    /// Without a current room it answers NextIsBuilt unchecked. An unknown room throws here,
    /// whereas GetNextLocationId treats it as the end.
    /// </summary>
    public RouteReachability GetNextLocationReachability(IRouteWalker student, string currentLocationId)
    {
        if (currentLocationId == "")
            return RouteReachability.NextIsBuilt;
        var stops = StopsOf(student);
        var current = IndexOf(stops, currentLocationId);
        if (current < 0)
            throw new InvalidOperationException($"Given id is not found in route def. Given: {currentLocationId}");
        // Compares with the last stop that is necessary or wanted. In A, B and an unwanted
        // optional C that stop is B, at index 1, so a student at B has reached the end.
        if (
            current
            >= stops.FindLastIndex(stop => !stop.IsUnnecessary || student.GetVisitRequirement()[stop.LocationId])
        )
            return RouteReachability.EndOfRoute;

        // If only a wanted but unbuilt optional room remains, the route is not at its end and yet
        // no next room is found. That gives NextIsNotBuilt, so callers must expect an empty next
        // id along with it.
        var next = GetNextLocationId(student, currentLocationId);
        return next != "" && Room(next).IsObtained ? RouteReachability.NextIsBuilt : RouteReachability.NextIsNotBuilt;
    }

    public RouteLocationDef? GetRouteLocationDefById(IRouteWalker student, string locationId) =>
        StopsOf(student).Find(stop => stop.LocationId == locationId);

    /// <summary>The grade a student holds after the room.</summary>
    public string GetStudentGradeUpInLocation(string locationId, string? currentGrade) =>
        locationId != "" && currentGrade is not null && !Room(locationId).ChangesGrade
            ? currentGrade
            : GradeAfter(locationId);

    /// <summary>The grade a student holds on reaching the room.</summary>
    public string GetStudentGradeInLocation(string locationId) =>
        GradeAfter(GetPreviousRouteLocationId(locationId, true, false));

    /// <summary>
    /// Takes the first dormitory in forward order, and throws when the route has none.
    /// </summary>
    public DormitoryLocationController GetFirstDormitoryOnRoute() =>
        Def.LocationsOrder.Find(IsDormitory) is { } stop
            ? _locationsController.DormitoryLocationsMap[stop.LocationId]
            : throw new InvalidOperationException("No dormitory on forward route!");

    /// <summary>
    /// Finds whichever comes first, the room or a dormitory. If it is the room itself the answer is
    /// false, so the first dormitory does not count as lying after itself.
    /// </summary>
    public bool LocationInRouteAfterDormitory(string locationId) =>
        Def.LocationsOrder.Find(stop => stop.LocationId == locationId || IsDormitory(stop)) is { } first
            ? first.LocationId != locationId
            : throw new InvalidOperationException("No dormitory found on route and location id is not found!");

    /// <summary>Either flag skips both kinds of room; the first room of the route is never skipped.</summary>
    public string GetPreviousRouteLocationId(string locationId, bool skipUnnecessary, bool skipNonLearning) =>
        Neighbour(locationId, -1, skipUnnecessary || skipNonLearning);

    /// <summary>Either flag skips both kinds of room; the last room of the route is never skipped.</summary>
    public string GetNextRouteLocationId(string locationId, bool skipUnnecessary, bool skipNonLearning) =>
        Neighbour(locationId, 1, skipUnnecessary || skipNonLearning);

    /// <summary>
    /// Counts down from the last stop and so ends at -1 when the id is absent; callers test for a
    /// negative index.
    /// </summary>
    private static int IndexOf(List<RouteLocationDef> stops, string locationId)
    {
        var index = stops.Count - 1;
        while (index >= 0 && stops[index].LocationId != locationId)
            index--;
        return index;
    }

    /// <summary>
    /// An unknown room, or one already at the end in that direction, gives back its own id.
    /// Otherwise it moves at least one stop and, with onlyLessons, goes on past non-lessons until
    /// the end. From the third stop of lesson, optional, lesson, a step of -1 gives the first.
    /// </summary>
    private string Neighbour(string locationId, int step, bool onlyLessons)
    {
        var stops = Def.LocationsOrder;
        var end = step < 0 ? 0 : stops.Count - 1;
        var index = IndexOf(stops, locationId);
        if (index < 0 || index == end)
            return locationId;
        do index += step;
        while (onlyLessons && index != end && !IsLesson(stops[index]));
        return stops[index].LocationId;
    }

    private bool IsLesson(RouteLocationDef stop) =>
        !stop.IsUnnecessary && _locationsController.Learning.HasLocation(stop.LocationId);

    private bool IsDormitory(RouteLocationDef stop) =>
        _locationsController.DormitoryLocationsMap.ContainsKey(stop.LocationId);

    /// <summary>
    /// Rooms missing from the map, which is all of them before Initialize, give the lowest grade.
    /// </summary>
    private string GradeAfter(string locationId) =>
        _studentGradeUpByLocation.GetValueOrDefault(locationId) ?? Grades[0];

    private List<RouteLocationDef> StopsOf(IRouteWalker student) =>
        GetLocationsOrder(student.IsReturning, student.IsVisitedDormitory);

    private LocationController Room(string locationId) => _locationsController.LocationsMap[locationId];
}
