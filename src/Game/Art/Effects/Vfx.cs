using Engine.Particles;
using Game.Art.Meshes;

namespace Game.Art.Effects;

/// <summary>The world's particle effects. Each is a system on a node of its own, to be placed and played.</summary>
public static class Vfx
{
    private static readonly Color Gold = Color.Hex(0xFFC632);
    private static readonly Color Sky = Color.Hex(0x58B7F0);
    private static readonly Color Green = Color.Hex(0x4CC25B);

    private static readonly Mesh Scrap = new MeshBuilder().Box(Color.White, 0, -.05f, 0, 1, .1f, .6f).Build();
    private static readonly Mesh Ball = new MeshBuilder().Sphere(Color.White, 0, 0, 0, .5f, 6).Build();

    private static readonly Mesh Spark = new MeshBuilder()
        .Lathe(Color.White, 0, 0, 0, [(0, -.7f), (.35f, 0), (0, .7f)], 4)
        .Build();

    /// <summary>A fountain of coloured paper over an area of the given width.</summary>
    public static ParticleSystem Confetti(float width = 3) =>
        Attach(
            nameof(Confetti),
            Scrap,
            new()
            {
                Burst = 30 + (int)(width * 8),
                Lifetime = 1.7f,
                Area = new(width, 0, width),
                Spread = 28,
                Speed = (8, 14),
                Drag = 2.2f,
                Gravity = new(0, -3.5f, 0),
                Size = (.2f, .32f),
                Spin = 600,
                Colors = [Gold, Sky, Green, Color.Hex(0xE8504A), Color.Hex(0x9A5BE0), Color.White],
            }
        );

    /// <summary>A cloud that hides something appearing or vanishing.</summary>
    public static ParticleSystem Dust(float width = 1) =>
        Attach(
            nameof(Dust),
            Ball,
            new()
            {
                Burst = 6 + (int)(width * 4),
                Lifetime = .45f + width * .04f,
                Area = new(width, .6f, width),
                Spread = 85,
                Speed = (1.5f, 3.5f),
                Drag = 4,
                Gravity = new(0, 3, 0),
                Size = (.25f + width * .06f, .45f + width * .14f),
                Colors = [Color.White, Color.Hex(0xE6EDF5)],
                FollowsNode = false,
            }
        );

    /// <summary>Rising golden sparks: one burst, or a steady shimmer for as long as the node is shown.</summary>
    public static ParticleSystem Sparkles(float width = 1, bool loop = false) =>
        Attach(
            nameof(Sparkles),
            Spark,
            new()
            {
                Burst = loop ? 0 : 12 + (int)(width * 5),
                Rate = loop ? 4 + width * 2 : 0,
                Loop = loop,
                PlayOnEnable = loop,
                Lifetime = .9f,
                Area = new(width, .8f, width),
                Spread = 30,
                Speed = (2, 5.5f),
                Drag = 2,
                Size = (.16f, .3f),
                Spin = 240,
                Colors = [Gold, Gold.Lighter(.5f), Color.White],
            }
        );

    /// <summary>A handful of banknotes thrown in the air, once or for as long as it plays.</summary>
    public static ParticleSystem Banknotes(bool loop = false) =>
        Attach(
            nameof(Banknotes),
            Scrap,
            new()
            {
                Burst = 5,
                Rate = loop ? 10 : 0,
                Loop = loop,
                Lifetime = .9f,
                Spread = 40,
                Speed = (3, 4.5f),
                Drag = 1,
                Gravity = new(0, -6, 0),
                Size = (.28f, .34f),
                Spin = 420,
                Colors = [Green, Green.Lighter(.3f)],
            }
        );

    private static ParticleSystem Attach(string name, Mesh mesh, ParticleSystem system)
    {
        new Node(name).With(system).With(new ParticleRenderer(system, mesh));
        return system;
    }
}
