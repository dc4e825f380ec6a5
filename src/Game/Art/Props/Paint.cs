/*
 * Holds the shared prop colours, which the model classes import with using static so that they can
 * write bare names. The first ten are read from Palette once, when the class is initialised, and
 * the others are fixed here. Any hands out colours by number from the list at the end.
 */
namespace Game.Art.Props;

/// <summary>The colours that props are painted in.</summary>
public static class Paint
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Navy = Palette.Navy;
    public static readonly Color Sky = Palette.Sky;
    public static readonly Color Cream = Palette.Cream;
    public static readonly Color Green = Palette.Green;
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Orange = Palette.Orange;
    public static readonly Color Red = Palette.Red;
    public static readonly Color Purple = Palette.Purple;
    public static readonly Color Grey = Palette.Grey;
    public static readonly Color Snow = Color.Hex(0xF7FAFF);
    public static readonly Color Steel = Color.Hex(0xC5CEDC);
    public static readonly Color Slate = Color.Hex(0x4A566F);
    public static readonly Color Pine = Color.Hex(0xE3B273);
    public static readonly Color Oak = Color.Hex(0xB97A46);
    public static readonly Color Walnut = Color.Hex(0x7A4B31);
    public static readonly Color Leaf = Color.Hex(0x2F9E58);
    public static readonly Color Teal = Color.Hex(0x2BC0B4);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Wine = Color.Hex(0xA82F45);
    public static readonly Color Neon = Color.Hex(0x7CF7FF);
    public static readonly Color Lime = Color.Hex(0x9BFF7A);
    /// <summary>
    /// Alpha of .3 makes this see-through, while Beam at .9 is nearly solid.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x4FB4FF, .3f);
    public static readonly Color Beam = Color.Hex(0xFF2A3C, .9f);

    /// <summary>
    /// Must stay below the colours it lists: static fields are initialised in textual order, so an
    /// earlier list would hold unset values. Any wraps, so 9 gives Sky, but a negative number
    /// throws.
    /// </summary>
    private static readonly Color[] Assorted = [Red, Sky, Gold, Green, Purple, Orange, Teal, Pink];

    /// <summary>A cheerful colour for the n-th of many things, such as books on a shelf.</summary>
    public static Color Any(int n) => Assorted[n % Assorted.Length];
}
