namespace Game.World.Cameras;

/// <summary>A level rectangle: <paramref name="Size"/> is its extent along world x and z.</summary>
public readonly record struct CameraMovementRect(Vector3 Center, Vector2 Size)
{
    public Vector2 Min => Center.Xz() - Size / 2;
    public Vector2 Max => Center.Xz() + Size / 2;
}
