/*
 * Lists the headgear; values above Headband make Flesh flatten tall hair, so order matters.
 */
namespace Game.Art.Figures;

public enum Headwear
{
    None,
    Headband,
    Cap,
    Beanie,
    Beret,
    Fedora,
    PeakedCap,
    ChefHat,
}
