namespace Game.App.Rendering;

/// <summary>A colour grading. The members are named after the shader's values; the defaults change nothing.</summary>
public sealed record ShaderParams
{
    public float _fogPower { get; init; }

    /// <summary>Tints upright faces below <see cref="_Height"/>, fully at <see cref="_HGradient"/> below it.</summary>
    public Color _HColor { get; init; } = Color.White;
    public float _HGradient { get; init; } = 1;
    public float _Height { get; init; }
    public float _SaturationNear { get; init; } = 1;
    public float _BrightnessNear { get; init; } = 1;
    public float _ContrastNear { get; init; } = 1;
}
