/*
 * Defines the looks of the game's people as data for FigureMeshes. Named characters are fixed
 * properties, while Student and Pedestrian compute a look from numbers, so equal numbers give
 * equal looks. Person replaces only skin, hair colour and hair style, and can be applied to any
 * look; Pedestrian uses it before adding a hat. Static initializers run from top to bottom, so the
 * palettes have to stay above the characters that read them.
 */
using static Engine.Rendering.Color;

namespace Game.Art.Figures;

/// <summary>The cast: students grade by grade, the staff and the people of the street.</summary>
public static class Looks
{
    public const int StudentGrades = 8;
    public const int StudentVariants = 4;

    /// <summary>How many different faces <see cref="Person"/> gives.</summary>
    public const int Faces = 18;

    /// <summary>
    /// Look takes its default skin and hair from the first entries here and in Hairs, even while
    /// this class is still initializing. Both arrays must therefore be declared before the first
    /// Look is created.
    /// </summary>
    public static readonly Color[] Skins = [Hex(0xFFD2B0), Hex(0xE9B183), Hex(0xFFDFC8), Hex(0xC4865A), Hex(0x8F5B3C)];

    public static readonly Color[] Hairs =
    [
        Hex(0x5B3A24),
        Hex(0x2A2530),
        Hex(0xE8B948),
        Hex(0x8A5429),
        Hex(0xC9572C),
        Hex(0x3A2A26),
        Hex(0x2E3550),
    ];

    private static readonly Color Silver = Hex(0xDDE1E8);
    private static readonly Color Navy = Hex(0x2F4B8F);
    private static readonly Color Night = Hex(0x252A3A);
    private static readonly Color Red = Hex(0xE8504A);
    private static readonly Color Gold = Hex(0xFFC632);
    private static readonly Color Denim = Hex(0x4A6FA8);
    /// <summary>
    /// Student picks from these by variant and Pedestrian by remainder, so reordering them
    /// recolours both.
    /// </summary>
    private static readonly Color[] Brights =
    [
        Red,
        Hex(0x4CC25B),
        Hex(0x9A5BE0),
        Gold,
        Hex(0x35BFC4),
        Hex(0xF285B4),
        Hex(0xFF8A2B),
    ];

    public static Look Teacher { get; } =
        new(Outfit.Suit, Hex(0x9A6B45), Hex(0x5A4636))
        {
            Accent = Hex(0x2E8B57),
            Hair = Silver,
            HairStyle = HairStyle.Bald,
            FacialHair = FacialHair.Moustache,
            Eyewear = Eyewear.Glasses,
        };

    public static Look Coach { get; } =
        new(Outfit.Tracksuit, Red, Red)
        {
            Skin = Skins[4],
            Hair = Hairs[1],
            Headwear = Headwear.Cap,
            HatColor = White,
            Shoes = White,
        };

    public static Look Sergeant { get; } =
        new(Outfit.Tactical, Hex(0x6F8A4A), Hex(0x4E6136))
        {
            Accent = Hex(0xC7B27A),
            Skin = Skins[1],
            FacialHair = FacialHair.Beard,
            Eyewear = Eyewear.Patch,
            Headwear = Headwear.Beret,
            HatColor = Red,
        };

    public static Look Scientist { get; } =
        new(Outfit.Coat, White, Denim)
        {
            Accent = Brights[4],
            Hair = Silver,
            HairStyle = HairStyle.Curly,
            Eyewear = Eyewear.Glasses,
        };

    /// <summary>
    /// HatColor is left alone because the chef's hat is drawn in a fixed colour.
    /// </summary>
    public static Look Cook { get; } =
        new(Outfit.Apron, White, Night)
        {
            Accent = Red,
            Skin = Skins[1],
            FacialHair = FacialHair.Moustache,
            Headwear = Headwear.ChefHat,
        };

    /// <summary>
    /// With no HatColor given, the cap takes the navy of the suit.
    /// </summary>
    public static Look Watchman { get; } =
        new(Outfit.Suit, Navy, Navy)
        {
            Accent = Gold,
            Skin = Skins[3],
            Hair = Silver,
            FacialHair = FacialHair.Moustache,
            Headwear = Headwear.PeakedCap,
        };

    /// <summary>
    /// Accent keeps its default, which gives the dress a white belt.
    /// </summary>
    public static Look Clerk { get; } =
        new(Outfit.Dress, Brights[2], Night)
        {
            Skin = Skins[2],
            Hair = Hairs[4],
            HairStyle = HairStyle.Bun,
            Eyewear = Eyewear.Glasses,
        };

    public static Look Agent { get; } =
        new(Outfit.Suit, Night, Night)
        {
            Accent = Red,
            Hair = Hairs[1],
            HairStyle = HairStyle.Quiff,
            Eyewear = Eyewear.Shades,
        };

    public static Look Spy { get; } =
        new(Outfit.Coat, Hex(0xC9A468), Night)
        {
            Accent = Night,
            Eyewear = Eyewear.Shades,
            Headwear = Headwear.Fedora,
            HatColor = Hex(0x6B5638),
        };

    /// <summary>The look with the skin and hair of the numbered person.</summary>
    public static Look Person(this Look look, int number) =>
        look with
        {
            Skin = Skins[number % Faces % Skins.Length],
            Hair = Hairs[number % Faces % Hairs.Length],
            HairStyle = (HairStyle)(number % (int)HairStyle.Bald),
        };

    /// <summary>A student's clothes; grades and variants count from 1.</summary>
    public static Look Student(int grade, int variant)
    {
        // Read before the grade is looked at, so a variant of 0 or below, or above 7, throws for
        // any grade. In grade 1 the accent is four places further on: variant 1 has colours 0 and
        // 4, variant 4 has 3 and 0, so the two never match. A grade outside 1 to 7 gets the
        // tuxedo.
        var own = Brights[variant - 1];
        return grade switch
        {
            1 => new(Outfit.Hoodie, own, Denim) { Accent = Brights[(variant + 3) % Brights.Length], Shoes = White },
            2 => new(Outfit.Tracksuit, Hex(0x3FA9F0), Hex(0x2C7FD0))
            {
                Accent = variant % 2 == 0 ? White : Gold,
                Shoes = White,
            },
            3 => new(Outfit.Sweater, Hex(0x3E9E5B), Hex(0xCDB98A)) { Accent = Gold },
            4 => new(Outfit.Overalls, Hex(0xFF8A2B), Hex(0xE8741A)) { Headwear = Headwear.Headband, HatColor = Red },
            5 => new(Outfit.Tactical, Hex(0x5E6B85), Hex(0x3C465C)) { Accent = Brights[4] },
            6 => new(Outfit.Coat, Hex(0xD9B678), Hex(0x5A4636)) { Accent = own },
            7 => new(Outfit.Suit, Navy, Navy) { Accent = own, Eyewear = Eyewear.Shades },
            _ => new(Outfit.Tuxedo, Night, Night) { Accent = variant % 2 == 0 ? Red : Gold, Eyewear = Eyewear.Shades },
        };
    }

    /// <summary>
    /// Every part of the look cycles at its own pace, so neighbours in number differ. Number 1
    /// wears a dress in lightened gold and a cap in colour 1, with skin 1, hair 1 and a Quiff,
    /// which Flesh then flattens under the cap. Numbers must not be negative, since a negative
    /// remainder is no valid index.
    /// </summary>
    public static Look Pedestrian(int number)
    {
        // Shirt is listed twice to make it twice as common; likewise None below leaves every
        // second number bareheaded.
        Outfit[] outfits = [Outfit.Shirt, Outfit.Dress, Outfit.Sweater, Outfit.Coat, Outfit.Shirt];
        Headwear[] hats = [Headwear.None, Headwear.Cap, Headwear.None, Headwear.Beanie];
        // Steps of 3 through seven colours still reach all of them: 0, 3, 6, 2, 5, 1, 4.
        var top = Brights[number * 3 % Brights.Length].Lighter(.25f);
        var look = new Look(outfits[number % outfits.Length], top, number % 2 == 0 ? Denim : Hex(0x6D6A78));
        // Person repeats after 18 numbers: 20 gives skin 2, hair 2 and Long, just as 2 does. Its
        // style has a cycle of 6, which divides 18, so it repeats in step.
        return look.Person(number) with
        {
            Headwear = hats[number % hats.Length],
            HatColor = Brights[number % Brights.Length],
        };
    }
}
