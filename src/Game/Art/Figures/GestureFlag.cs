using Engine.Animation;

namespace Game.Art.Figures;

/// <summary>Raises a flag on the animator of whoever holds the item, so that a fork turns writing into eating.</summary>
internal sealed class GestureFlag(string flag) : Component
{
    protected override void OnEnable() => Node.GetInParents<Animator>()?.SetBool(flag, true);

    protected override void OnDisable() => Node.GetInParents<Animator>()?.SetBool(flag, false);
}
