namespace Game.App.Rendering;

/// <summary>A colour grading. The defaults change nothing.</summary>
public sealed record ShaderParams
{
    public float FogPower { get; init; }

    /// <summary>Tints upright faces below <see cref="Height"/>, fully at <see cref="HGradient"/> below it.</summary>
    public Color HColor { get; init; } = Color.White;
    public float HGradient { get; init; } = 1;
    public float Height { get; init; }
    public float SaturationNear { get; init; } = 1;
    public float BrightnessNear { get; init; } = 1;
    public float ContrastNear { get; init; } = 1;
}
