namespace Game.World.Students;

/// <summary>What the route needs to know of a student.</summary>
public interface IRouteWalker
{
    bool IsReturning { get; }
    bool IsVisitedDormitory { get; }

    /// <summary>For each room of the route it is on, whether it means to visit it.</summary>
    IReadOnlyDictionary<string, bool> GetVisitRequirement();
}
