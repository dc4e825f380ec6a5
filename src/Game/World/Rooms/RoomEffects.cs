using Engine.Animation;
using Engine.Particles;

namespace Game.World.Rooms;

/// <summary>The fanfare of a room being built, and the bursts that take turns as it is upgraded.</summary>
public sealed class RoomEffects(ClipPlayer created, IReadOnlyList<ParticleSystem> upgraded)
{
    private int _nextUpgrade;

    public void PlayCreated()
    {
        created.Play();
        DependencyScope.Game.Resolve<SoundService>().Fxs.PlaySound("RoomBuilt");
    }

    public void PlayUpgraded()
    {
        upgraded[_nextUpgrade].Restart();
        _nextUpgrade = (_nextUpgrade + 1) % upgraded.Count;
    }

    /// <summary>Level index 0 is the level that a room is built at.</summary>
    public void PlayLevelReached(int levelIndex)
    {
        if (levelIndex > 0)
            PlayUpgraded();
        else
            PlayCreated();
    }
}
