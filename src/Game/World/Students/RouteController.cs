using Game.Simulation.Dormitory;

namespace Game.World.Students;

// TODO: the route queries.
public sealed class RouteController
{
    public List<RouteLocationDef> GetLocationsOrder(bool isReturning, bool isVisitedDormitory) =>
        throw new NotImplementedException();

    public string GetNextLocationId(Student student, string currentLocationId) => throw new NotImplementedException();

    public string GetPreviousRouteLocationId(string locationId, bool skipUnnecessary, bool skipNonLearning) =>
        throw new NotImplementedException();

    public string GetStudentGradeUpInLocation(string locationId, string? currentGrade) =>
        throw new NotImplementedException();

    public string GetStudentGradeInLocation(string locationId) => throw new NotImplementedException();

    public DormitoryLocationController GetFirstDormitoryOnRoute() => throw new NotImplementedException();

    public bool LocationInRouteAfterDormitory(string locationId) => throw new NotImplementedException();
}
