using Engine.Particles;

namespace Game.World.Pedestrians;

/// <summary>How one kind of infection looks, and the effect that plays when it is cured.</summary>
public sealed record InfectionState(string Name, Node Object, ParticleSystem VfxHeal);
