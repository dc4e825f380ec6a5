/*
 * Moves a top, a left and a right panel between an open and a closed pose, either at once or over
 * the set duration. Pose works out the targets for both ways, so a jump and an animation end at
 * the same places. Place and Move each stop the tween in _currentAnimation before they touch the
 * panels, and Move hands the callback to the sequence it builds.
 */
using Engine.Animation;

namespace Game.Ui.Foundation.FloorChange;

/// <summary>Moves the curtain's three panels.</summary>
public sealed class LevelChangeScreenAnimator(
    RectNode container,
    RectNode topPart,
    RectNode leftPart,
    RectNode rightPart,
    float duration,
    float additionalDelta
)
{
    private readonly RectNode _container = container;
    private readonly RectNode _topPart = topPart;
    private readonly RectNode _leftPart = leftPart;
    private readonly RectNode _rightPart = rightPart;
    private readonly float _duration = duration;
    private readonly float _additionalDelta = additionalDelta;
    private Tween? _currentAnimation;

    public void SetOpenedState() => Place(open: true);

    public void SetClosedState() => Place(open: false);

    public void CloseAnimation(Action callback) => Move(open: false, callback);

    public void OpenAnimation(Action callback) => Move(open: true, callback);

    private (RectNode Panel, Vector2 Position)[] Pose(bool open)
    {
        var top = open ? _topPart.Rect.Height + _additionalDelta : 0;
        // With a container 1000 wide and a delta of 50, open puts the side panels at -550 and 550,
        // and closed at 50 and -50, each pushed by the delta towards the other side.
        var side = open ? _container.Rect.Width / 2 + _additionalDelta : -_additionalDelta;
        return [(_topPart, new(0, top)), (_leftPart, new(-side, 0)), (_rightPart, new(side, 0))];
    }

    private void Place(bool open)
    {
        _currentAnimation?.Kill();
        foreach (var (panel, position) in Pose(open))
            panel.AnchoredPosition = position;
    }

    private void Move(bool open, Action callback)
    {
        // An earlier animation that is still running would otherwise go on writing the same
        // positions as the new one.
        _currentAnimation?.Kill();
        var sequence = new Sequence();
        foreach (var (panel, position) in Pose(open))
            sequence.Join(panel.TweenAnchoredPosition(position, _duration).SetEase(Ease.Linear));
        _currentAnimation = sequence.OnComplete(callback).SetUnscaled();
    }
}
