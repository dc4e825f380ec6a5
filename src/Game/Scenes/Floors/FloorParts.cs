using Game.World.City;

namespace Game.Scenes.Floors;

/// <summary>What the builders of a floor's rooms leave for the floor as a whole.</summary>
public sealed class FloorParts(FloorPlan plan, FloorDef def)
{
    public FloorPlan Plan => plan;
    public FloorDef Def => def;

    public List<Bounds> Obstacles { get; } = [];
    public List<CityZone> Zones { get; } = [];
    public List<DormitoryRelatedCityZone> DormitoryZones { get; } = [];
    public List<CityObjectsGroup> CityObjects { get; } = [];

    /// <summary>Keeps walkers out of a rectangle of the ground, given by its centre.</summary>
    public void Block(float x, float z, float width, float depth) =>
        Obstacles.Add(new(new(x, 0, z), new(width, 2, depth)));
}
