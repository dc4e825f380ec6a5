/*
 * Moves dialogs in and out by tweens run from coroutines. A shown dialog is recorded, put in its
 * hidden pose and queued; one coroutine, ShowDialogQueue, takes the entries in turn and waits for
 * each tween. Each hide has a coroutine of its own, picks its movement from the recorded type and
 * calls back at the end. Forget clears the shared collections of a dialog, and has to run before
 * the instance is used again.
 */
namespace Game.Ui.Foundation.ViewBuilding;

/// <summary>Animates dialogs in, one at a time in the order they were opened, and out again, with their sounds.</summary>
public sealed class DialogQueueAnimator
{
    private const float Duration = 0.25f;
    /// <summary>
    /// More than one full height, to clear the edge: a dialog 2000 high waits at y = -2200.
    /// </summary>
    private const float SlideHeights = 1.1f;
    private const float OwnAnimationMargin = 0.1f;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    private readonly SoundService _soundService = null!;

    private readonly List<DialogAnimationData> _dialogsForShow = [];
    /// <summary>
    /// Holds an entry from queuing until Forget, also after the show has ended, since the hide
    /// needs the type.
    /// </summary>
    private readonly Dictionary<DialogBase, DialogAnimationData> _dialogsOnScreen = [];
    private readonly Dictionary<DialogBase, ICoroutineProcessor> _hidingProcesses = [];
    private readonly Dictionary<DialogBase, Tween> _tweens = [];
    private ICoroutineProcessor? _showingProcess;

    public DialogQueueAnimator() => DependencyScope.Application.Inject(this);

    /// <summary>
    /// Null and views that are not dialogs are ignored.
    /// </summary>
    public void AddToShowQueue(WidgetBase? view, DialogAnimationType animationType)
    {
        if (view is DialogBase dialog)
            AddToQueue(dialog, animationType);
    }

    /// <summary>Hides the dialog alongside whatever else is moving; one that was never queued is not animated.</summary>
    public void AddToHideQueue(DialogBase view, Action onAnimationCompleted)
    {
        // Read before Forget, which removes the entry. With no entry the type is None: nothing
        // moves, but the sound and the callback still come.
        var type = _dialogsOnScreen.GetValueOrDefault(view)?.AnimationType ?? DialogAnimationType.None;
        Forget(view);
        _hidingProcesses[view] = _processAggregator.RegisterCoroutine(AnimateHide(view, type, onAnimationCompleted));
    }

    /// <summary>
    /// For dialogs closed without an animation. A hide still under way is stopped, so its callback
    /// does not come.
    /// </summary>
    public void NotifyDialogsClosed(IEnumerable<DialogBase> dialogs)
    {
        foreach (var dialog in dialogs)
            Forget(dialog);
    }

    /// <summary>
    /// Puts the waiting dialogs straight into their final pose, without their show sounds. The one
    /// already taken from the queue is not touched here: its tween goes on and clears its flag on
    /// completion.
    /// </summary>
    public void ShowAllQueueImmediately()
    {
        _showingProcess?.Stop();
        while (TakeNext() is var (dialog, type))
        {
            // Leftover tweens on the node are finished first, so that they cannot overwrite the
            // pose set next.
            Tween.CompleteAll(dialog.Node);
            SetPose(dialog, type, shown: true);
            dialog.SetAppearAnimationInProcess(false);
        }
    }

    private static Vector2 BelowScreen(DialogBase dialog) => new(0, -SlideHeights * dialog.RectNode.Rect.Height);

    /// <summary>
    /// The other two types have no pose to set, so their dialogs stay as they are.
    /// </summary>
    private static void SetPose(DialogBase dialog, DialogAnimationType type, bool shown)
    {
        if (type == DialogAnimationType.ScaleFromZero)
            dialog.Node.LocalScale = shown ? Vector3.One : Vector3.Zero;
        else if (type == DialogAnimationType.SlideFromBottom)
            dialog.RectNode.AnchoredPosition = shown ? Vector2.Zero : BelowScreen(dialog);
    }

    private void AddToQueue(DialogBase dialog, DialogAnimationType animationType)
    {
        if (!Enum.IsDefined(animationType))
            throw new ArgumentOutOfRangeException(nameof(animationType));

        var data = _dialogsOnScreen[dialog] = new DialogAnimationData(dialog, animationType);
        // A dialog without animation does not wait its turn; it brings the whole queue to its end
        // state instead.
        if (animationType == DialogAnimationType.None)
        {
            ShowAllQueueImmediately();
            return;
        }

        _dialogsForShow.Add(data);
        // Hidden at once, or the dialog would stand in full view while others ahead of it animate.
        SetPose(dialog, animationType, shown: false);
        // True when there is no process or the last one has completed. A running one finds the new
        // entry by itself on its next pass.
        if (_showingProcess is not { IsCompleted: false })
            _showingProcess = _processAggregator.RegisterCoroutine(ShowDialogQueue());
    }

    private DialogAnimationData? TakeNext()
    {
        if (_dialogsForShow is not [var next, ..])
            return null;
        _dialogsForShow.RemoveAt(0);
        return next;
    }

    private IEnumerator ShowDialogQueue()
    {
        // The pattern does not match null, so an empty queue ends the loop.
        while (TakeNext() is var (dialog, type))
        {
            dialog.SetAppearAnimationInProcess(true);
            // Only the scaling and sliding types give a tween to wait for. Animator gives null, so
            // the flag falls at once and the next dialog follows without a pause.
            if (AnimateShow(dialog, type) is { } tween)
                yield return Track(dialog, tween.OnComplete(() => dialog.SetAppearAnimationInProcess(false)));
            else
                dialog.SetAppearAnimationInProcess(false);
        }
    }

    private Tween? AnimateShow(DialogBase dialog, DialogAnimationType type)
    {
        PlaySound(dialog, dialog.ShowSound);
        return type switch
        {
            DialogAnimationType.ScaleFromZero => dialog
                .Node.TweenScale(Vector3.One, Duration)
                .SetEase(Ease.InOutQuad)
                .SetUnscaled(),
            DialogAnimationType.SlideFromBottom => dialog
                .RectNode.TweenAnchoredPosition(Vector2.Zero, Duration)
                .SetEase(Ease.OutQuad),
            _ => null,
        };
    }

    private IEnumerator AnimateHide(DialogBase dialog, DialogAnimationType type, Action onAnimationCompleted)
    {
        PlaySound(dialog, dialog.HideSound);
        if (type == DialogAnimationType.ScaleFromZero)
            yield return Track(dialog, dialog.Node.TweenScale(Vector3.Zero, Duration).SetEase(Ease.InOutQuad));
        else if (type == DialogAnimationType.SlideFromBottom)
            yield return Track(
                dialog,
                dialog.RectNode.TweenAnchoredPosition(BelowScreen(dialog), Duration).SetEase(Ease.InQuad)
            );
        else if (type == DialogAnimationType.Animator)
            yield return new CoroutineSystemWaitForSeconds(dialog.GetDialogHideAnimationTime() + OwnAnimationMargin);

        // Comes before the callback, so that nothing of this showing is left when the owner takes
        // over. It also stops this very coroutine, but the callback still runs, as there is no
        // yield in between.
        Forget(dialog);
        onAnimationCompleted();
    }

    /// <summary>
    /// Remembers the tween so that Forget can kill it, and returns the object the coroutine yields
    /// on.
    /// </summary>
    private object Track(DialogBase dialog, Tween tween) => (_tweens[dialog] = tween.SetId(this)).WaitForCompletion();

    // The instance goes back to its pool, where nothing of this showing may reach it any more.
    private void Forget(DialogBase dialog)
    {
        _dialogsOnScreen.Remove(dialog);
        _dialogsForShow.RemoveAll(data => data.Dialog == dialog);
        if (_tweens.Remove(dialog, out var tween))
            tween.Kill();
        if (_hidingProcesses.Remove(dialog, out var hiding))
            hiding.Stop();
    }

    private void PlaySound(DialogBase dialog, string sound)
    {
        if (!dialog.Mute && _soundService.Ui.SoundsLoaded)
            _soundService.Ui.PlaySound(sound);
    }
}
