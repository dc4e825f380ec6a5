/*
 * Restarts the particle system and moves its emitter to the target, so the burst travels as one
 * body. Play fixes the start, the heading and the flight time, then registers Move, which starts
 * the tweens and reports arrival before they end. The tweens carry this controller as their id, by
 * which the next Play completes them and OnDisable kills them.
 */
using Engine.Particles;

namespace Game.Ui.Foundation.RewardFlights;

/// <summary>Bursts into a handful of icons and carries them to a target.</summary>
public sealed partial class RewardParticlesController : Component
{
    /// <summary>The share of the flight after which the particles count as arrived.</summary>
    public const float ParticlesOnTargetTimeRatio = 0.8f;

    private const float FlightShareOfLifetime = 0.85f;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    private ParticleSystem _particles = null!;
    private RectNode _pivotParticlesStandardTarget = null!;
    /// <summary>
    /// Kept between flights, because each one leaves the emitter at its target. Zero means not
    /// captured yet.
    /// </summary>
    private Vector2 _particlesStartPos;

    public bool IsPlaying => _particles.IsPlaying;

    public void Play() => Play(_pivotParticlesStandardTarget.Position, overrideStartPos: false, null);

    public void Play(Vector3 targetPos, bool overrideStartPos, Action? onParticlesInTarget)
    {
        var emitter = _particles.Node;
        if (overrideStartPos)
            emitter.LocalPosition = Vector3.Zero;
        if (overrideStartPos || _particlesStartPos == Vector2.Zero)
            _particlesStartPos = emitter.Position.Xy();

        // Completing an unfinished flight puts the emitter at the old target, so the start is
        // captured before this and restored after it.
        Tween.CompleteAll(this);
        emitter.Position = new Vector3(_particlesStartPos, 0);
        emitter.Rotation = Quaternion.Identity;
        _particles.Restart();

        var course = targetPos.Xy() - _particlesStartPos;
        // Move gets this less 90, which turns the emitter's up axis to the course: straight up
        // gives 90 - 90 = 0, straight right 0 - 90 = -90.
        var angle = MathF.Atan2(course.Y, course.X) * Maths.RadToDeg;
        // A lifetime of 0.95 at simulation speed 1 gives 0.8075 s, with the callback at about
        // 0.646 s.
        var flightTime = _particles.Lifetime / _particles.SimulationSpeed * FlightShareOfLifetime;
        _processAggregator.RegisterCoroutine(
            Move(targetPos, new Vector3(0, 0, angle - 90), flightTime, onParticlesInTarget)
        );
    }

    protected override void OnCreate() => DependencyScope.Game.Inject(this);

    protected override void OnDisable()
    {
        _processAggregator.Uninit();
        Tween.KillAll(this);
    }

    private IEnumerator Move(Vector3 targetPos, Vector3 targetAngles, float flightTime, Action? onParticlesInTarget)
    {
        var startTime = Time.Now;
        _particles.Node.TweenRotation(targetAngles, flightTime).SetEase(Ease.OutExpo).SetId(this);
        _particles.Node.TweenPosition(targetPos, flightTime).SetEase(Ease.InExpo).SetId(this);
        while ((Time.Now - startTime) / flightTime < ParticlesOnTargetTimeRatio)
            yield return null;
        onParticlesInTarget?.Invoke();
    }
}
