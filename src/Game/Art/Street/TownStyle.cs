/*
 * Holds the palettes of the three town styles and turns base colours into the ones to draw.
 * Surfaces are multiplied by Light through Lit, while lamps and lit windows skip it so that they
 * stay bright at night. Callers choose walls, roofs and leaves by number, and the number wraps
 * round the palette. Pane uses a fixed rule instead of chance: at night n is dark when n * n % 7
 * is 2, as for 3 and 4, so two windows in seven are dark.
 */
using Game.Art.Props;

namespace Game.Art.Street;

/// <summary>The season and hour of the town round one floor.</summary>
/// <param name="Light">Tints everything that does not shine by itself.</param>
public sealed record TownStyle(string Name, Color Light, Color Grass, Color[] Foliage, Color[] Walls, Color[] Roofs)
{
    /// <summary>
    /// White light leaves the palette's colours as they are.
    /// </summary>
    public static readonly TownStyle Summer = new(
        nameof(Summer),
        Color.White,
        Color.Hex(0x86CF70),
        Colors(0x3FAE5A, 0x62C455, 0x2F9E58),
        Colors(0xE5866B, 0xFFE3A8, 0x8EC5EE, 0xF6B3B8, 0xA6DDC0),
        Colors(0xD9604C, 0x5C78B8, 0x8E9BB5)
    );

    public static readonly TownStyle Autumn = new(
        nameof(Autumn),
        Color.Hex(0xFFF0DC),
        Color.Hex(0xB9C765),
        Colors(0xF59433, 0xFFC93F, 0xDE5A3C),
        Colors(0xF5DDB0, 0xC9805A, 0x8FB59A, 0xEFBE6A, 0xB5A3C2),
        Colors(0x4F8A73, 0xA85A44, 0x9A8C80)
    );

    public static readonly TownStyle Night = new(
        nameof(Night),
        Color.Hex(0x8A8ECC),
        Color.Hex(0x6CC79A),
        Colors(0x49C2A5, 0xFFA8D8, 0x5ED0B0),
        Colors(0xB9C4E8, 0xD8B5E8, 0x9FD3E8, 0xE8D5D0, 0x9AA3C8),
        Colors(0x7B86B0, 0x9A7FB8, 0x6F93B0)
    )
    {
        IsNight = true,
    };

    /// <summary>
    /// The private init lets only this type set it, so other code cannot build a night style of its
    /// own.
    /// </summary>
    public bool IsNight { get; private init; }

    public Color Lawn => Lit(Grass);
    public Color Asphalt => Lit(Color.Hex(0x69738A));
    public Color Paving => Lit(Color.Hex(0xC6CAD6));
    public Color Gravel => Lit(Color.Hex(0xF0DFB8));
    public Color Trim => Lit(Paint.Snow);
    public Color Lamplight => IsNight ? Color.Hex(0xFFE58A) : Paint.Cream;

    /// <summary>
    /// Apply it once per colour; a second call would tint the result again.
    /// </summary>
    public Color Lit(Color color) => color * Light;

    /// <summary>
    /// With five walls, n = 7 gives entry 2. A negative n leaves a negative remainder and throws,
    /// as it does in Roof and Leaves.
    /// </summary>
    public Color Wall(int n) => Lit(Walls[n % Walls.Length]);

    public Color Roof(int n) => Lit(Roofs[n % Roofs.Length]);

    public Color Leaves(int n) => Lit(Foliage[n % Foliage.Length]);

    /// <summary>The n-th window of a building. At night most have a light on.</summary>
    public Color Pane(int n) =>
        IsNight
            ? n * n % 7 == 2
                ? Paint.Ink
                : Lamplight
            : Lit(Color.Hex(n % 3 == 0 ? 0x7DB9EA : 0x5A93D1));

    private static Color[] Colors(params int[] codes) => [.. codes.Select(code => Color.Hex(code))];
}
