/*
 * Each name completes a font's file name and its number indexes the cache of loaded fonts, so
 * values must run from zero without gaps and each needs its own file.
 */
namespace Engine.Text;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}
