namespace Game.Art.UiKit;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1E2A47);
    public static readonly Color Navy = Color.Hex(0x2F4B8F);
    public static readonly Color Sky = Color.Hex(0x58B7F0);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Green = Color.Hex(0x4CC25B);
    public static readonly Color Gold = Color.Hex(0xFFC632);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Red = Color.Hex(0xE8504A);
    public static readonly Color Purple = Color.Hex(0x9A5BE0);
    public static readonly Color Grey = Color.Hex(0x98A2B3);

    /// <summary>Secondary text on cream.</summary>
    public static readonly Color Slate = Color.Hex(0x5E6B8A);

    /// <summary>Green dark enough to be read as text on cream.</summary>
    public static readonly Color Leaf = Color.Hex(0x249137);

    /// <summary>Rules and edges on cream.</summary>
    public static readonly Color Sand = Color.Hex(0xE2CFA6);
}
