namespace Game.World.City;

/// <summary>Something that takes up a box of the city while it is active.</summary>
public interface IHasWorldBounds
{
    Bounds WorldBounds { get; }
    bool Active { get; }
}
