namespace Game.Ui.Foundation.ColorStyles;

public sealed record ManagerColorStyle
{
    public static readonly ManagerColorStyle Default = new();

    /// <summary>The caption and the lock of a manager who works on another floor.</summary>
    public Color ManagerTextFloorColor { get; init; } = new(0.9f, 0.8f, 0.51f);
}
