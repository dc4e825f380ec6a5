namespace Game.Scenes.Floors;

/// <summary>The colours of one floor of the school.</summary>
public sealed record Theme(
    string Name,
    Color Wall,
    Color WallTop,
    Color Tiles,
    Color Runner,
    Color Facade,
    Color Registry,
    Color Wardrobe
);
