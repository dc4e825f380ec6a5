/*
 * Lists the outfits that Torso shapes; Shirt is the default value.
 */
namespace Game.Art.Figures;

public enum Outfit
{
    Shirt,
    Hoodie,
    Tracksuit,
    Sweater,
    Overalls,
    Tactical,
    Coat,
    Suit,
    Tuxedo,
    Apron,
    Dress,
}
