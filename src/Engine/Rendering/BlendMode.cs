/*
 * Names the ways a material can blend; DrawList.Draw picks its groups by them.
 */
namespace Engine.Rendering;

public enum BlendMode
{
    Opaque,
    Transparent,
    Additive,
}
