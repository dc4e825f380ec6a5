namespace Engine.Ui;

/// <summary>The way in which an image grows with its fill amount. The radial ones start at the top.</summary>
public enum FillMethod
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}
