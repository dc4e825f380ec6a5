/*
 * Builds the node tree of the burst: an emitter node that holds both the particle system and its
 * graphic, beside an empty node marking the default target. The returned box carries the
 * controller.
 */
using Engine.Animation;
using Engine.Particles;

namespace Game.Ui.Foundation.RewardFlights;

public sealed partial class RewardParticlesController
{
    public static RectNode Layout(out RewardParticlesController view, string sprite, int count)
    {
        // With these keys a particle of size 100 starts at 30, is full at a tenth of its life, has
        // 85 left at 0.8 and ends at nothing.
        var particles = new ParticleSystem
        {
            Burst = count,
            IsFlat = true,
            Lifetime = 0.95f,
            Speed = (400, 1100),
            Drag = 7,
            Size = (80, 115),
            Spin = 160,
            SizeOverLife = life => Curve.Keys(life, (0, 0.3f), (0.1f, 1), (0.8f, 0.85f), (1, 0)),
        };
        view = new RewardParticlesController
        {
            _particles = particles,
            _pivotParticlesStandardTarget = Kit.Gap(0).At(0, 900),
        };
        var emitter = Kit.Gap(0).With(particles).With(new ParticleGraphic(particles, Sprite.Get(sprite)));
        return Kit.Box(0, 0, emitter, view._pivotParticlesStandardTarget).With(view);
    }
}
