namespace Game.World.Cameras;

/// <summary>Where the camera may go: a rectangle at its lowest and at its highest, and all that lies between.</summary>
public sealed class CameraAreaSettings
{
    public Vector3 AreaZeroPoint { get; init; }
    public CameraMovementRect TopRect { get; init; }
    public CameraMovementRect BottomRect { get; init; }
    public Quaternion StartRotation { get; init; } = Quaternion.Identity;
    public Vector3 StartPosition { get; init; }
    public float FieldOfView { get; init; } = 60;
    public bool IsFixedState { get; init; }

    /// <summary>Euler degrees by which the area is turned about the world's origin.</summary>
    public Vector3 AreaRotation { get; init; }
    public float MinOrthographicSize { get; init; } = 6.5f;
    public float MaxOrthographicSize { get; init; } = 11;
    public Vector3 LastPosition { get; set; }

    /// <summary>Settings for a camera that may look at any point of <paramref name="ground"/> (world x and z).</summary>
    public static CameraAreaSettings Over(
        Rect ground,
        Vector3 startLookingAt,
        Quaternion rotation,
        float minSize,
        float maxSize
    )
    {
        const float headroom = 5;
        var standOff = Vector3.Transform(-Vector3.UnitZ, rotation) * CameraController.DistanceToTarget;
        var center = new Vector3(ground.Center.X, 0, ground.Center.Y) + standOff;
        return new CameraAreaSettings
        {
            BottomRect = new(center - Vector3.UnitY * headroom, ground.Size),
            TopRect = new(center + Vector3.UnitY * headroom, ground.Size),
            StartRotation = rotation,
            StartPosition = startLookingAt + standOff,
            MinOrthographicSize = minSize,
            MaxOrthographicSize = maxSize,
        };
    }

    public CameraMovementRect GetCurrentLimits(float positionY)
    {
        var t = Maths.InverseLerp(BottomRect.Center.Y, TopRect.Center.Y, positionY - AreaZeroPoint.Y);
        return new(
            Vector3.Lerp(BottomRect.Center, TopRect.Center, t) + AreaZeroPoint,
            Vector2.Lerp(BottomRect.Size, TopRect.Size, t)
        );
    }

    /// <summary>The nearest allowed position, and how far the given one was over a side of the area.</summary>
    public Vector3 ApplyLimits(Vector3 cameraPos, out float maxLimitBreak)
    {
        var rect = GetCurrentLimits(cameraPos.Y);
        var local = Vector3.Transform(cameraPos, Maths.Euler(-AreaRotation));
        var inside = Vector2.Clamp(local.Xz(), rect.Min, rect.Max);
        var overshoot = Vector2.Abs(local.Xz() - inside);
        maxLimitBreak = Math.Max(overshoot.X, overshoot.Y);
        var height = Math.Clamp(local.Y, BottomRect.Center.Y, TopRect.Center.Y);
        return Vector3.Transform(new Vector3(inside.X, height, inside.Y), Maths.Euler(AreaRotation));
    }
}
