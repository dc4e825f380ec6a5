/*
 * Describes a figure as an immutable record, so variants are made as copies using with.
 */
namespace Game.Art.Figures;

/// <summary>Everything that tells one figure from another.</summary>
public sealed record Look(Outfit Outfit, Color Top, Color Bottom)
{
    /// <summary>The tie, trim or stripes.</summary>
    public Color Accent { get; init; } = Color.White;
    public Color Shoes { get; init; } = Color.Hex(0x262B3A);
    public Color Skin { get; init; } = Looks.Skins[0];
    public Color Hair { get; init; } = Looks.Hairs[0];
    public HairStyle HairStyle { get; init; }
    public FacialHair FacialHair { get; init; }
    public Eyewear Eyewear { get; init; }
    public Headwear Headwear { get; init; }
    /// <summary>
    /// Runs only at construction: a copy that changes Top keeps the old hat colour.
    /// </summary>
    public Color HatColor { get; init; } = Top;
}
