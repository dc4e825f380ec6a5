namespace Game.World.City;

/// <summary>Scenery that is shown once a dormitory block is bought.</summary>
public sealed record DormitoryRelatedCityZone(
    string DormitoryLocationId,
    int BlockIndex,
    params Node[] VelmoraLocations
);
