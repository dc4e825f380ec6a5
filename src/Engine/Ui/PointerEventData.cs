namespace Engine.Ui;

/// <summary>The state of a pointer, in pixels from the lower left corner of the screen.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; set; }
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; set; }
}
