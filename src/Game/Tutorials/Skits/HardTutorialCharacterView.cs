/*
 * Moves and turns one character with eased tweens, one of each kind at a time, so a walk and a
 * turn can overlap.
 */
namespace Game.Tutorials.Skits;

public sealed class HardTutorialCharacterView : Component
{
    private Tween? _moveTween;
    private Tween? _rotateTween;

    public void Move(Vector3 position, float duration)
    {
        // Ends the earlier move, or both would write the position.
        _moveTween?.Kill();
        _moveTween = Node.TweenPosition(position, duration).SetEase(Ease.InOutSine).SetId(this);
    }

    public void Rotate(Quaternion targetRotation, float duration)
    {
        _rotateTween?.Kill();
        _rotateTween = Node.TweenRotation(targetRotation, duration).SetEase(Ease.InOutSine).SetId(this);
    }

    public void Uninit()
    {
        // Finds the tweens by the id that Move and Rotate set.
        Tween.KillAll(this);
        _moveTween = _rotateTween = null;
    }
}
