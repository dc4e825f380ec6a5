/*
 * Builds two effects as scene nodes that start by themselves when they are enabled. Teleport joins
 * a column of light, sparkles and a clip that drives both, while Gunfire pairs a particle system
 * with the renderer that draws it. Calls make new nodes but share the two static meshes, which are
 * white so that the tint or the particle colours decide the look.
 */
using Engine.Animation;
using Engine.Particles;
using Game.Art.Effects;
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Missions;

public static class MissionEffects
{
    private const float TeleportSeconds = .7f;

    private static readonly Mesh Column = new MeshBuilder().Cylinder(Color.White, 0, 0, 0, .55f, 2.1f, 12).Build();
    private static readonly Mesh Streak = new MeshBuilder().Ellipsoid(Color.White, 0, 0, 0, .5f, .5f, .5f, 5).Build();

    /// <summary>A column of light that swallows a figure, each time it is shown.</summary>
    public static Node Teleport()
    {
        var light = new Node("Light").With(new MeshRenderer(Column, Material.Unlit) { Tint = Neon });
        var sparks = Vfx.Sparkles();
        var flash = new AnimationClip(
            "Flash",
            TeleportSeconds,
            t =>
            {
                // The column opens from a fifth of its width to full at .3, holds until .55 and
                // shrinks to nothing at 1. Only x and z follow, so its height stays the same.
                var width = Curve.Keys(t, (0, .2f), (.3f, 1), (.55f, 1), (1, 0));
                light.LocalScale = new(width, 1, width);
            }
        )
        {
            // Restarting the sparkles at time 0 keeps them in step with the column when the clip
            // plays again.
            Events = [(0, sparks.Restart)],
        };
        return new Node("Teleport").With(light, sparks.Node).With(new ClipPlayer(flash) { PlayOnEnable = true });
    }

    /// <summary>Glowing pellets that fly along +z for as long as it is shown.</summary>
    public static Node Gunfire(Color color)
    {
        var pellets = new ParticleSystem
        {
            PlayOnEnable = true,
            Loop = true,
            Rate = 6,
            Lifetime = .55f,
            Spread = 4,
            Speed = (18, 22),
            Size = (.15f, .2f),
            Colors = [color, color.Lighter(.5f)],
        };
        // The quarter turn about x lays the stream along +z. At speeds of 18 to 22, a lifetime of
        // .55 carries a pellet about 10 to 12 units.
        return new Node("Gunfire") { LocalEuler = new(90, 0, 0) }
            .With(pellets)
            .With(new ParticleRenderer(pellets, Streak));
    }
}
