/*
 * Chooses how a part-filled sprite grows: as a sector, from the left or from the bottom.
 */
namespace Engine.Rendering;

public enum SpriteFill
{
    Clockwise,
    Rightwards,
    Upwards,
}
