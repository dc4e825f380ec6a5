namespace Engine.Particles;

/// <summary>Draws each particle of a system as an instance of one mesh, tumbling as it spins.</summary>
public sealed class ParticleRenderer(ParticleSystem system, Mesh mesh, Material? material = null) : Renderer
{
    private static readonly Vector3 TumbleAxis = Vector3.Normalize(new Vector3(1, 0.6f, 0.8f));

    public override void Collect(DrawList list)
    {
        for (var i = 0; i < system.Count; i++)
        {
            var particle = system[i];
            var rotation = Quaternion.CreateFromAxisAngle(TumbleAxis, particle.Angle * Maths.DegToRad);
            var world = Maths.Compose(particle.Position, rotation, new Vector3(particle.Size));
            list.Add(mesh, material ?? Material.Unlit, world, particle.Color);
        }
    }
}
