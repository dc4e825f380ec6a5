using Newtonsoft.Json;

namespace Definitions;

/// <summary>A colour as the game data writes it: four bytes, or the same packed with red lowest.</summary>
public struct ColorDef(byte red, byte green, byte blue, byte alpha = byte.MaxValue)
{
    // A missing member must not be zeroed after reading: that would undo the other notation.
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public byte r = red,
        g = green,
        b = blue,
        a = alpha;

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    private long rgba
    {
        set => (r, g, b, a) = ((byte)value, (byte)(value >> 8), (byte)(value >> 16), (byte)(value >> 24));
    }

    public static implicit operator Color(ColorDef c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static ColorDef FromRgb(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
