using Engine.Animation;
using Game.Scenes;

namespace Game.Tutorials.Pointers;

/// <summary>A tapping hand that stays on its target.</summary>
public abstract class WidgetFollowingPointer : Widget
{
    /// <summary>After the camera has moved.</summary>
    public const int FollowOrder = 1000;

    protected SkeletonGraphic _hand = null!;

    [Inject(Id = StartScene.MainCamera)]
    private readonly Camera _camera = null!;

    [Inject]
    private readonly UiService _uiService = null!;

    /// <summary>Follows the middle of a UI element, or, given the rectangle that the hand lies in, a point of the world.</summary>
    protected void Follow(Node target, RectNode? worldTargetFrame, float rotationZ)
    {
        Node.LocalEuler = new Vector3(0, 0, rotationZ);
        _hand.SetAnimation(HandArt.Touch, loop: true);
        EveryFrame(
            () =>
            {
                if (target.IsDestroyed)
                    return;
                Node.Position = worldTargetFrame is null
                    ? ((RectNode)target).WorldCenter
                    : worldTargetFrame.TransformPoint(
                        new Vector3(_uiService.WorldPointToCanvas(_camera, target.Position, worldTargetFrame), 0)
                    );
            },
            FollowOrder
        );
    }
}
