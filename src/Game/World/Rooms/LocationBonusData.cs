namespace Game.World.Rooms;

/// <summary>The prop that shows the room's bonus of that index.</summary>
public sealed record LocationBonusData(Node Object, int Index);
