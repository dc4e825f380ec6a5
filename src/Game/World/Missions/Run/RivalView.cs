/*
 * Counts down a rival's lifetime and switches its animation and shooting effects when it runs out.
 * Spawn starts the countdown, and the block's update drives it through CustomUpdate.
 */
using Engine.Animation;
using Game.Art.Props.Subjects;

namespace Game.World.Missions.Run;

/// <summary>A henchman who shoots until his time is up.</summary>
public sealed class RivalView(Animator animator, params Node[] shootEffects) : Component
{
    public const string AnimationStateKey = "AnimationState";
    public const int Shooting = 0;
    public const int Dead = 1;

    private readonly Animator _animator = animator;
    private readonly Node[] _shootEffects = shootEffects;
    /// <summary>
    /// Seconds left to live. It is zero until the first Spawn, so an unspawned rival counts as
    /// dead.
    /// </summary>
    private float _lifeTime;

    public bool IsDead => _lifeTime <= 0;

    public void Spawn(float lifeTime)
    {
        _lifeTime = lifeTime;
        SetVisible(true);
        _animator.SetInteger(AnimationStateKey, Shooting);
        SetEffectsVisible(true);
    }

    public void SetVisible(bool visible) => SetActive(visible);

    public void SetEffectsVisible(bool visible)
    {
        foreach (var effect in _shootEffects)
            effect.SetActive(visible);
    }

    public void CustomUpdate()
    {
        // Leaving early here lets Death run only once, in the frame in which the lifetime crosses
        // zero.
        if (IsDead)
            return;
        _lifeTime -= Time.Delta;
        if (IsDead)
            Death();
    }

    private void Death()
    {
        _animator.SetInteger(AnimationStateKey, Dead);
        SetEffectsVisible(false);
    }
}
