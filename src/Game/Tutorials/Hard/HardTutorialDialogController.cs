/*
 * Opens and closes the overlays of a line: input blocker, fade, hand, speech and text. Init must
 * come first, as it injects the swapper and shows the dialogs that the other methods use. Steps
 * register cleanup through Finally or KeepOpen and may dispose it early. Uninit runs whatever is
 * left, undoes the swaps and closes the overlays, so a line can be cut short at any step.
 */
using Game.Tutorials.Overlays;
using Game.Tutorials.Speeches;
using Game.World.Tapping;

namespace Game.Tutorials.Hard;

/// <summary>The overlays of one line, and whatever else its steps must give back if the line is cut short.</summary>
public sealed class HardTutorialDialogController(ViewBuilderManager viewBuilder)
{
    [Inject]
    private readonly HardTutorialProxySwapperService _swapper = null!;

    /// <summary>
    /// Cleanups not yet run, oldest first; each Loan takes itself out when disposed.
    /// </summary>
    private readonly List<Loan> _loans = [];
    /// <summary>
    /// Also marks whether Init has run, since it is null before Init and after Uninit.
    /// </summary>
    private DialogHardTutorialInputBlocker? _dialogInputBlocker;
    private DialogHardTutorialFade _dialogHardTutorialFade = null!;
    private DialogTutorialSpeech? _dialogTutorialSpeech;
    private DialogTutorialTextContainer? _dialogTutorialTextContainer;
    /// <summary>
    /// Stays true during a fade-out and turns false only when the hiding callback runs.
    /// </summary>
    private bool _fadeIsEnabled;

    public DialogHandContainer DialogHandContainer { get; private set; } = null!;
    public bool HasAnyFade => _fadeIsEnabled;

    public void Init()
    {
        DependencyScope.Game.Inject(this);
        _dialogInputBlocker = viewBuilder.ShowHardTutorialInputBlocker();
        _dialogHardTutorialFade = viewBuilder.ShowHardTutorialFade();
        DialogHandContainer = viewBuilder.ShowHandContainer();
        // The fade is created now but stays inactive until ShowFade.
        _dialogHardTutorialFade.Node.SetActive(false);
    }

    public void Uninit()
    {
        // Makes a second call, or one without Init, do nothing.
        if (_dialogInputBlocker is null)
            return;
        // Runs cleanups newest first, so A, B, C are undone as C, B, A. The loop ends because
        // Dispose removes the entry.
        while (_loans.Count > 0)
            _loans[^1].Dispose();
        _swapper.SwapBackAll();
        Close(ref _dialogInputBlocker);
        viewBuilder.CloseDialog(_dialogHardTutorialFade);
        viewBuilder.CloseDialog(DialogHandContainer);
        CloseText();
        CloseDialogSpeech();
    }

    /// <summary>Runs the action when the result is disposed, or else when the line ends.</summary>
    public IDisposable Finally(Action giveBack)
    {
        _loans.Add(new Loan(_loans, giveBack));
        return _loans[^1];
    }

    /// <summary>
    /// Closes the overlay when the result is disposed or when the line ends, whichever comes first.
    /// </summary>
    public IDisposable KeepOpen(DialogBase overlay) => Finally(() => viewBuilder.CloseDialog(overlay));

    public DialogHardTutorialFade ShowFade(bool immediate) => ShowFade(new FadeSettingsDef(), null, immediate);

    public DialogHardTutorialFade ShowFade(FadeSettingsDef fadeSettingsDef, Node? holeFollowTarget, bool immediate)
    {
        _fadeIsEnabled = true;
        _dialogHardTutorialFade.Node.SetActive(true);
        if (fadeSettingsDef.ShowHole)
            _dialogHardTutorialFade.SetFadeWithHole(
                immediate,
                holeFollowTarget,
                fadeSettingsDef.HoleRadius,
                fadeSettingsDef.HoleTargetXOffset,
                fadeSettingsDef.HoleTargetYOffset
            );
        else
            _dialogHardTutorialFade.SetFade(true, immediate);
        return _dialogHardTutorialFade;
    }

    /// <summary>
    /// The node is switched off in the callback, not at once, so that a gradual fade can finish
    /// while still visible.
    /// </summary>
    public void HideFade(bool immediate) =>
        _dialogHardTutorialFade.SetFade(
            false,
            immediate,
            () =>
            {
                _fadeIsEnabled = false;
                _dialogHardTutorialFade.Node.SetActive(false);
            }
        );

    /// <summary>
    /// Returns without waiting if no fade is on; otherwise it waits frame by frame until the
    /// callback clears the flag.
    /// </summary>
    public IEnumerator HideFadeAndWaitForCompletion(bool immediate)
    {
        if (_fadeIsEnabled)
            HideFade(immediate);
        while (_fadeIsEnabled)
            yield return null;
    }

    public void ShowDialogSpeech(
        Action? onClick,
        string mentorId,
        ReactionType reaction,
        string speechLabelKey,
        bool showIconNext
    )
    {
        // An open speech dialog is reused, so consecutive lines of speech change its content
        // without reopening it.
        _dialogTutorialSpeech ??= viewBuilder.ShowTutorialSpeech(mentorId, reaction);
        _dialogTutorialSpeech.SetNextSpeech(speechLabelKey, onClick, showIconNext, mentorId, reaction);
    }

    public void KeepSpeechClearOf(RectNode target) => _dialogTutorialSpeech?.KeepClearOf(target);

    public void CloseDialogSpeech() => Close(ref _dialogTutorialSpeech);

    /// <summary>
    /// False also when no speech is open.
    /// </summary>
    public bool TryStopSpeechOnEmptyClick() => _dialogTutorialSpeech?.TryStopSpeechOnEmptyClick() ?? false;

    /// <summary>A text that is open already keeps its words, but answers to the new caller.</summary>
    public void ShowText(RectNode textPosition, string speechLabelKey, bool isInteractable, Action? onClick)
    {
        if (_dialogTutorialTextContainer is null)
            _dialogTutorialTextContainer = viewBuilder.ShowTutorialTextContainer(
                textPosition,
                speechLabelKey,
                isInteractable,
                onClick,
                null
            );
        else
            _dialogTutorialTextContainer.SetInput(isInteractable, onClick);
    }

    public void CloseText() => Close(ref _dialogTutorialTextContainer);

    /// <summary>
    /// Tries the id as a Node first, then as a world object whose transform is used; null if
    /// neither is registered.
    /// </summary>
    public Node? TryResolveTargetId(string targetId) =>
        DependencyScope.Tutorial.TryResolve<Node>(targetId)
        ?? DependencyScope.Tutorial.TryResolve<IWorldSpaceInteractive>(targetId)?.GetTransform();

    /// <summary>
    /// Takes the field by reference to clear it, so closing twice is harmless and the next show
    /// call opens a new dialog.
    /// </summary>
    private void Close<T>(ref T? dialog)
        where T : DialogBase
    {
        if (dialog is not null)
            viewBuilder.CloseDialog(dialog);
        dialog = null;
    }

    private sealed class Loan(List<Loan> open, Action giveBack) : IDisposable
    {
        public void Dispose()
        {
            // Remove succeeds only the first time, so the action runs once even if a step and
            // Uninit both dispose the loan. The entry is gone before the action starts, so
            // disposing it again from inside the action does nothing.
            if (open.Remove(this))
                giveBack();
        }
    }
}
