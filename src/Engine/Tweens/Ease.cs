/*
 * Names the curves that Easing.Apply computes; a value without a formula there, as Linear, plays
 * evenly.
 */
namespace Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutBounce,
}
