namespace Game.World.City;

/// <summary>Scenery that is shown once a room is bought.</summary>
public sealed record CityZone(string RelatedLocationId, params Node[] VelmoraLocations);
