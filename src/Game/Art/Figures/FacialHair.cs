/*
 * Lists the facial hair a figure can have, None being the default value.
 */
namespace Game.Art.Figures;

public enum FacialHair
{
    None,
    Moustache,
    Beard,
}
