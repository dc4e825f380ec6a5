/*
 * Checks that a burst with a looping child system plays, ends, stops and plays again, and that the
 * child follows its parent.
 */
using Engine.Particles;

namespace Engine.Tests.Particles;

public sealed class ParticleSystemTests : SteppedTest
{
    [Fact]
    public void ABurstFliesWithItsChildrenAndEndsByItself()
    {
        var burst = new ParticleSystem
        {
            Burst = 3,
            Lifetime = 2,
            SimulationSpeed = 2,
            Spread = 0,
            Speed = (4, 4),
            Gravity = new(0, -2, 0),
        };
        var trail = new ParticleSystem { Rate = 8, Loop = true };
        Stage.Add(new Node().Placed(5, 0, 0).With(burst).With(new Node().With(trail)));

        burst.Play();
        Run(0.5f);
        // At double speed half a second counts as one: 4 up, less 1 for gravity, gives y = 3.
        Assert.Equal(new Vector3(5, 3, 0), burst[2].Position);
        Run(1);
        Assert.Equal((false, 8), (burst.IsPlaying, trail.Count));

        // Particles already in the air live on, so the trail still plays until they are gone.
        burst.Stop();
        Assert.True(trail.IsPlaying);
        Run(1);
        Assert.False(trail.IsPlaying);

        // Played again after resting, they fly as they did the first time.
        burst.Play();
        Run(0.5f);
        // Half a second at a rate of 8 gives 4, so none are left over from the first run.
        Assert.Equal((new Vector3(5, 3, 0), 4), (burst[2].Position, trail.Count));
    }
}
