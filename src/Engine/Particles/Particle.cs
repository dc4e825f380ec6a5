namespace Engine.Particles;

/// <summary>A particle as it is to be drawn now: in world space, its angle in degrees.</summary>
public readonly record struct Particle(Vector3 Position, float Size, float Angle, Color Color);
