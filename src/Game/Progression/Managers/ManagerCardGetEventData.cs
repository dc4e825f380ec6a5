namespace Game.Progression.Managers;

/// <param name="Total">The manager's cards after the grant.</param>
public readonly record struct ManagerCardGetEventData(
    string ManagerId,
    int Amount,
    int Total,
    string Placement,
    string PlacementType = "main"
);
