namespace Game.World.Students;

/// <summary>What lies after a room of a student's route.</summary>
public enum RouteReachability
{
    NextIsBuilt,
    NextIsNotBuilt,
    EndOfRoute,
}
