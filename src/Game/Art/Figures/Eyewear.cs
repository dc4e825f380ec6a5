/*
 * Lists the eyewear a figure can have, None being the default value.
 */
namespace Game.Art.Figures;

public enum Eyewear
{
    None,
    Glasses,
    Shades,
    Patch,
}
