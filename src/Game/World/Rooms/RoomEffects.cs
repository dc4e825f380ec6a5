using Engine.Animation;
using Engine.Particles;

namespace Game.World.Rooms;

/// <summary>The fanfare of a room being built, and the bursts that take turns as it is upgraded.</summary>
public sealed class RoomEffects(ClipPlayer vfxRoomCreated, IEnumerable<ParticleSystem> vfxRoomUpgraded)
{
    private readonly ClipPlayer _vfxRoomCreated = vfxRoomCreated;
    private readonly Queue<ParticleSystem> _roomUpgradedOrderedFvx = new(vfxRoomUpgraded);

    public void PlayCreated()
    {
        _vfxRoomCreated.Play();
        DependencyScope.Game.Resolve<SoundService>().Fxs.PlaySound(ResourceMap.RoomBuilt);
    }

    public void PlayUpgraded()
    {
        var burst = _roomUpgradedOrderedFvx.Dequeue();
        burst.Restart();
        _roomUpgradedOrderedFvx.Enqueue(burst);
    }
}
