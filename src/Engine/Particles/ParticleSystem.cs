namespace Engine.Particles;

/// <summary>
/// Emits particles, in its node's units. Each one's flight is a function of its age, so only drawing costs anything.
/// A <see cref="ParticleRenderer"/> on the node shows them in the world, a <see cref="ParticleGraphic"/> in the UI.
/// </summary>
public sealed class ParticleSystem : Component
{
    private readonly List<Seed> _seeds = [];
    private Random? _random;
    private double _time;
    private double _emitUntil;
    private float _owed;

    public bool PlayOnEnable { get; init; }
    public bool Loop { get; init; }

    /// <summary>How many appear at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second, for <see cref="Duration"/> or, looping, until stopped.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = 1;
    public bool EmissionEnabled { get; set; } = true;
    public float Lifetime { get; init; } = 1;
    public float SimulationSpeed { get; init; } = 1;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Degrees by which a particle's course may stray from the node's up; 180 is any direction.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Keeps courses in the node's xy plane, as the UI needs.</summary>
    public bool IsFlat { get; init; }
    public (float Min, float Max) Speed { get; init; }
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly, per second, the starting speed dies away.</summary>
    public float Drag { get; init; }
    public (float Min, float Max) Size { get; init; } = (1, 1);
    public float StartRotation { get; set; }

    /// <summary>The fastest spin either way, in degrees a second.</summary>
    public float Spin { get; init; }
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The size factor over a life from 0 to 1. By default a particle pops up and shrinks away.</summary>
    public Func<float, float> SizeOverLife { get; init; } = life => Math.Min(1, Math.Min(life * 10, (1 - life) * 3));
    public Func<float, float>? AlphaOverLife { get; init; }

    /// <summary>Particles travel with the node; otherwise they stay where they were born.</summary>
    public bool FollowsNode { get; init; } = true;

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _seeds.Count > 0;
    public int Count => _seeds.Count;

    public Particle this[int index]
    {
        get
        {
            var seed = _seeds[index];
            var age = (float)(_time - seed.Birth);
            var life = age / Lifetime;
            var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            var place = seed.Origin + seed.Velocity * travel;
            var scale = MathF.Abs(Node.WorldScale.Y);
            return new Particle(
                (FollowsNode ? Node.TransformPoint(place) : place) + Gravity * (scale * age * age / 2),
                seed.Size * SizeOverLife(life) * scale,
                seed.Angle + seed.Spin * age,
                AlphaOverLife is null ? seed.Color : seed.Color.WithAlpha(seed.Color.A * AlphaOverLife(life))
            );
        }
    }

    /// <summary>Starts this system and those beneath it; particles already out live on.</summary>
    public void Play() =>
        ForTree(
            Node,
            static system =>
            {
                system.SetIdle(false);
                system.IsEmitting = system.Rate > 0;
                system._emitUntil = system.Loop ? double.MaxValue : system._time + system.Duration;
                system.Emit(system.Burst);
            }
        );

    public void Restart()
    {
        Clear();
        Play();
    }

    /// <summary>Stops emitting; particles already out live on.</summary>
    public void Stop() => ForTree(Node, static system => system.IsEmitting = false);

    public void Clear() => ForTree(Node, static system => system._seeds.Clear());

    public void Emit(int count)
    {
        if (!EmissionEnabled || count <= 0)
            return;
        SetIdle(false);
        for (var i = 0; i < count; i++)
        {
            var origin = Area * new Vector3(Either(0.5f), Either(0.5f), Either(0.5f));
            var velocity = RandomCourse() * Between(Speed);
            if (!FollowsNode)
                (origin, velocity) = (Node.TransformPoint(origin), Vector3.TransformNormal(velocity, Node.WorldMatrix));
            var angle = StartRotation + (Spin == 0 ? 0 : Either(180));
            _seeds.Add(
                new Seed(
                    _time,
                    origin,
                    velocity,
                    Between(Size),
                    angle,
                    Either(Spin),
                    Colors[Random.Next(Colors.Length)]
                )
            );
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        _seeds.Clear();
    }

    protected override void OnUpdate()
    {
        // Nothing changes until it is played or emits again, and both wake it.
        if (!IsPlaying)
        {
            SetIdle(true);
            return;
        }
        var delta = Time.Delta * SimulationSpeed;
        _time += delta;

        var dead = 0;
        while (dead < _seeds.Count && _time - _seeds[dead].Birth >= Lifetime)
            dead++;
        _seeds.RemoveRange(0, dead);

        if (!IsEmitting)
            return;
        _owed += Rate * delta;
        Emit((int)_owed);
        _owed %= 1;
        IsEmitting = _time < _emitUntil;
    }

    // A generator of its own, so that how much sparkle is shown does not sway the game's luck.
    private Random Random => _random ??= Rng.Fork();

    private static void ForTree(Node node, Action<ParticleSystem> action)
    {
        if (node.Get<ParticleSystem>() is { } system)
            action(system);
        for (var i = 0; i < node.Children.Count; i++)
            ForTree(node.Children[i], action);
    }

    private float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Random.NextSingle());

    private float Either(float limit) => Between((-limit, limit));

    private Vector3 RandomCourse()
    {
        var spread = Spread * Maths.DegToRad;
        var (sin, cos) = MathF.SinCos(IsFlat ? Either(spread) : MathF.Acos(Between((MathF.Cos(spread), 1))));
        var (z, x) = MathF.SinCos(IsFlat ? 0 : Either(MathF.PI));
        return new Vector3(sin * x, cos, sin * z);
    }

    private readonly record struct Seed(
        double Birth,
        Vector3 Origin,
        Vector3 Velocity,
        float Size,
        float Angle,
        float Spin,
        Color Color
    );
}
