/*
 * Lists the managers' looks, women and men apart, and registers a mesh for each with the asset
 * catalog. An entry is written as one Dressed call, which turns plain colour numbers into a Look,
 * followed by Hat for those who wear something on the head. Meshes walks both lists and derives
 * the asset names from the positions, so the order of entries is part of their identity.
 */
using static Engine.Rendering.Color;
using static Game.Art.Figures.Eyewear;
using static Game.Art.Figures.FacialHair;
using static Game.Art.Figures.HairStyle;
using static Game.Art.Figures.Headwear;
using static Game.Art.Figures.Outfit;

namespace Game.Art.Figures;

/// <summary>The managers' figures, each dressed like the portrait of the same name.</summary>
public static class ManagerLooks
{
    /// <summary>
    /// Colours stay plain numbers so that they can be constants and mix with literals in the
    /// tables; Dressed and Hat convert them.
    /// </summary>
    private const int Fair = 0xFFD9B8,
        Tan = 0xF2BC8F,
        Olive = 0xC98E5E,
        Deep = 0x8E5B3A;
    private const int Brown = 0x7A4A2B,
        Raven = 0x2F3145,
        Blond = 0xF5CE62,
        Ginger = 0xDB6A2E,
        Snow = 0xE6EAF0;
    private const int Red = 0xE8504A,
        Orange = 0xFF8A2B,
        Gold = 0xFFC632,
        Sky = 0x58B7F0,
        Navy = 0x2F4B8F,
        Purple = 0x9A5BE0;
    /// <summary>
    /// Slate is also the colour Dressed gives to most trousers, so changing it reaches far beyond
    /// the entries that name it.
    /// </summary>
    private const int Teal = 0x2EC4B6,
        Slate = 0x3A4563,
        Khaki = 0x5E8C4A,
        Sand = 0xE3B26E,
        Milk = 0xFAFAF5;

    /// <summary>
    /// The fifth entry becomes Human_Female_Manager_05. Add new ones at the end, since inserting
    /// one renames all that follow.
    /// </summary>
    public static IReadOnlyList<Look> Women { get; } =
    [
        Dressed(Sweater, Teal, Milk, Fair, Brown, Bun, Glasses),
        Dressed(Tracksuit, Orange, Milk, Deep, Raven, Curly).Hat(Headband, Red),
        Dressed(Tracksuit, Sky, Milk, Tan, Blond, Ponytail),
        Dressed(Hoodie, Slate, Red, Fair, 0xFF8FB8, Long),
        Dressed(Tactical, Khaki, Gold, Tan, Ginger, Long).Hat(Beret, 0x3F6B3A),
        Dressed(Coat, Milk, Sky, Olive, Raven, Long, Glasses),
        Dressed(Dress, Purple, Gold, Fair, Snow, Bun, Glasses),
        Dressed(Sweater, Red, Raven, Olive, Brown, Ponytail, Patch),
        Dressed(Coat, Red, Gold, Fair, Blond, Long, Shades).Hat(Fedora, Slate),
        Dressed(Tuxedo, Navy, Gold, Deep, Snow, Long).Hat(PeakedCap, Milk),
    ];

    /// <summary>
    /// Numbered separately from the women, from 01 to 14. Entries with whiskers but no eyewear name
    /// the argument, because eyewear comes first in the parameter list.
    /// </summary>
    public static IReadOnlyList<Look> Men { get; } =
    [
        Dressed(Sweater, 0x4CC25B, Milk, Fair, Ginger, Quiff, Glasses),
        Dressed(Overalls, 0x98A2B3, Slate, Olive, Raven, Bald, whiskers: Moustache),
        Dressed(Tracksuit, Red, Milk, Tan, Brown, Short).Hat(Headband, Red),
        Dressed(Suit, Sky, Navy, Deep, Raven, Short),
        Dressed(Sweater, Sand, Teal, Fair, Brown, Short, whiskers: Beard).Hat(Beanie, Teal),
        Dressed(Tracksuit, Orange, Red, Tan, Blond, Quiff),
        Dressed(Coat, Milk, Purple, Fair, Snow, Curly, Glasses, Moustache),
        Dressed(Suit, Slate, Red, Deep, Raven, Bald, Shades, Beard),
        Dressed(Tactical, Khaki, Gold, Olive, Raven, Short).Hat(Beret, Red),
        Dressed(Coat, Sand, Red, Tan, Brown, Short, whiskers: Moustache).Hat(Fedora, 0x8B5A35),
        Dressed(Tuxedo, Milk, Raven, Tan, Raven, Quiff, Shades),
        Dressed(Tuxedo, Slate, Purple, Fair, Snow, Short, whiskers: Moustache).Hat(Fedora, Slate),
        Dressed(Tuxedo, Navy, Gold, Olive, Snow, Short, Patch, Beard).Hat(PeakedCap, Navy),
        Dressed(Suit, Purple, Gold, Deep, Raven, Short, Shades).Hat(Fedora, Milk),
    ];

    [AssetFamily]
    private static void Meshes()
    {
        foreach (var (kind, looks) in new[] { ("Female", Women), ("Male", Men) })
        {
            // Index counts from 0 and the names from 01. The loop variable is new on each pass, so
            // a delegate keeps its own look, and the mesh is built only when the delegate runs.
            foreach (var (index, look) in looks.Index())
                AssetCatalog.Add($"Human_{kind}_Manager_{index + 1:00}", () => FigureMeshes.Whole(look));
        }
    }

    /// <summary>
    /// Tracksuits and suits get trousers in a slightly darker shade of the top, and other outfits
    /// get Slate. Headwear stays None unless Hat follows.
    /// </summary>
    private static Look Dressed(
        Outfit outfit,
        int top,
        int accent,
        int skin,
        int hair,
        HairStyle style,
        Eyewear eyewear = default,
        FacialHair whiskers = default
    ) =>
        new(outfit, Hex(top), outfit is Tracksuit or Suit ? Hex(top).Darker(.15f) : Hex(Slate))
        {
            Accent = Hex(accent),
            Skin = Hex(skin),
            Hair = Hex(hair),
            HairStyle = style,
            Eyewear = eyewear,
            FacialHair = whiskers,
        };

    /// <summary>
    /// Returns a copy and sets the colour together with the hat, which would otherwise take that of
    /// the top.
    /// </summary>
    private static Look Hat(this Look look, Headwear headwear, int color) =>
        look with
        {
            Headwear = headwear,
            HatColor = Hex(color),
        };
}
