/*
 * Maps a tween's linear progress to its eased progress. Apply settles both ends first, so the
 * formulas only see values strictly between 0 and 1. Most Out curves are their In curve turned
 * about, with time and result both subtracted from 1.
 */
namespace Engine.Tweens;

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack rise as far above 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a linear progress <paramref name="t"/>; exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutExpo => 1 - Ease.InExpo.Apply(1 - t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    /// <summary>
    /// Four parabolas that meet at 1, where the value touches its end and bounces off. For t = 0.5,
    /// x is 1.375 and the result is 0.125 squared plus 0.75, about 0.766.
    /// </summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peak) * (x - peak) + height;
    }
}
