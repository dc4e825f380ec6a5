using Engine.Animation;
using Engine.Particles;

namespace Game.Art.UiKit;

public static partial class Kit
{
    /// <summary>Stars that fly out from a point: each time it is shown, or when its particle system is restarted.</summary>
    public static RectNode StarBurst(bool playOnEnable = false)
    {
        var stars = new ParticleSystem
        {
            PlayOnEnable = playOnEnable,
            Burst = 18,
            IsFlat = true,
            Lifetime = 0.8f,
            Speed = (700, 1700),
            Drag = 4,
            Size = (44, 90),
            Spin = 300,
        };
        return Gap(0).At(0, 0).With(stars).With(new ParticleGraphic(stars, Sprite.Get("Icon_Star")));
    }

    /// <summary>Makes the node swell and shrink for as long as it is shown: something here waits to be claimed.</summary>
    public static RectNode Throbbing(this RectNode node)
    {
        var throb = new AnimationClip("Throb", 0.9f, t => node.Scaled(1 + 0.06f * Curve.Arc(t))) { Loop = true };
        return node.With(new ClipPlayer(throb) { PlayOnEnable = true });
    }
}
