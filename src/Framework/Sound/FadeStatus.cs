/*
 * Tells which fade a voice last started, if any.
 */
namespace Framework.Sound;

public enum FadeStatus
{
    None,
    FadeIn,
    FadeOut,
}
