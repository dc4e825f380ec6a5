namespace Game.World.Seats;

/// <summary>Something shown only while a seat is in use or, when not <paramref name="Active"/>, only while it is idle.</summary>
public sealed record ProcessingObjectState(Node Object, bool Active);
