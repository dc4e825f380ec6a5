using Engine.Animation;
using Engine.Routines;

namespace Game.World.Props;

/// <summary>Sets an animator's "State" a random moment after the scene starts, so that neighbours are out of step.</summary>
public sealed class AnimationSetter(Animator animator, int animationState) : Component
{
    protected override void OnStart() => this.StartRoutine(SetAfterDelay());

    private IEnumerator SetAfterDelay()
    {
        yield return new WaitForSeconds(Rng.Value);
        animator.SetInteger("State", animationState);
    }
}
