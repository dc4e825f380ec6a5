/*
 * Holds a colour as four floats, with the arithmetic to tint, blend and shade it. Darker and
 * Lighter are blends towards black and white through Lerp, and ToHex goes through the bytes of
 * Color32. Neither the constructor nor the product clamps, so keeping to the range is up to the
 * caller.
 */
namespace Engine.Rendering;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    /// <summary>
    /// Alpha multiplies too: two colours of alpha 0.5 give 0.25, and White changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes on this colour's alpha first, so that only the other three channels move.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>"RRGGBB", as a colour tag takes it after its "#".</summary>
    public string ToHex()
    {
        Color32 bytes = this;
        return $"{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}";
    }
}
