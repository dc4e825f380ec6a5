namespace Game.World.City;

// TODO: the city zones.
public sealed class CityView : Component
{
    public void Init() { }

    public void UpdateLocation(string locationId, bool bought) { }
}
