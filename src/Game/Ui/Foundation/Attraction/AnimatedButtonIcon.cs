/*
 * Drives the badge through the stages of ShowState. Show starts the appearance and queues the idle
 * clips; Hide only records the wish, and HandleAnimationCompleted acts on it when a clip ends.
 * That handler also reorders the nodes: it moves the badge in front of the button once it is out,
 * and behind it before it goes back.
 */
using Engine.Animation;

namespace Game.Ui.Foundation.Attraction;

/// <summary>A badge that comes out from behind a button, fidgets in front of it, and goes back when told to.</summary>
public sealed partial class AnimatedButtonIcon : Component
{
    private readonly string _appearAnimationId = "appear";
    private readonly string[] _idleAnimationIds = ["wobble", "pulse"];
    private readonly string _disappearAnimationId = "disappear";

    private Node _pivotButtonImage = null!;
    private SkeletonGraphic _skeleton = null!;
    private RectNode _goBackgroundImage = null!;
    private RectNode _goForegroundImage = null!;
    private ShowState _showState;

    /// <summary>
    /// Stays true until the disappearing clip has ended, not just until Hide is called.
    /// </summary>
    public bool IsActive => _showState != ShowState.Hide;

    public void Show()
    {
        _showState = ShowState.Display;
        SetImagesActive(true);
        _skeleton.SetAnimation(_appearAnimationId, loop: false);
        // Wobble plays once and pulse loops, as only the last id is looped.
        foreach (var id in _idleAnimationIds)
            _skeleton.AddAnimation(id, loop: id == _idleAnimationIds[^1]);
        _skeleton.AddAnimation(_idleAnimationIds[1], loop: true);
    }

    /// <summary>The running animation plays to its end first.</summary>
    public void Hide()
    {
        // Ignored when the badge is hidden or already on its way out, so a repeated Hide cannot
        // restart the ending.
        if (_showState == ShowState.Display)
            _showState = ShowState.WaitForAnimationEnd;
    }

    protected override void OnCreate()
    {
        SetImagesActive(false);
        _skeleton.Completed += HandleAnimationCompleted;
    }

    private void HandleAnimationCompleted(string id)
    {
        // Tested first, so a Hide during the appearance waits for the clip after it to end as
        // well.
        if (id == _appearAnimationId)
            _goForegroundImage.SetTransformAfterOrBefore(_pivotButtonImage, isBefore: false);
        else if (_showState == ShowState.WaitForAnimationEnd)
        {
            _showState = ShowState.EndAnimationStarted;
            _goForegroundImage.SetTransformAfterOrBefore(_pivotButtonImage, isBefore: true);
            _skeleton.SetAnimation(_disappearAnimationId, loop: false);
        }
        else if (_showState == ShowState.EndAnimationStarted)
        {
            SetImagesActive(false);
            _showState = ShowState.Hide;
        }
    }

    private void SetImagesActive(bool active)
    {
        _goBackgroundImage.SetActive(active);
        _goForegroundImage.SetActive(active);
    }
}
