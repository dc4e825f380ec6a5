using Game.Tutorials.Hard;

namespace Game.Ui.Foundation.Views;

/// <summary>Base of every dialog: its sounds, its answer to the back key and its way out.</summary>
public abstract class DialogBase : Widget, IBackPressedProcessor
{
    /// <summary>The dialog's content, for dialogs that place or measure it.</summary>
    protected RectNode _container = null!;

    private bool _closeRequested;

    public string ShowSound { get; protected set; } = ResourceMap.Window_Open;
    public string HideSound { get; protected set; } = ResourceMap.Window_Close;
    public bool Mute { get; protected set; }
    public bool AppearAnimationInProcess { get; private set; }

    public override bool IsClosing => _closeRequested || !IsInited;

    // Looked up when needed: the error dialog may be shown before the tutorial exists.
    protected static bool IsHardTutorialInProgress =>
        DependencyScope.Game.TryResolve<HardTutorialController>() is { InProgress: true };

    /// <summary>The panel that holds the dialog's content, if it has one.</summary>
    internal RectNode? ContentPanel => _container;

    private CanvasGroup InputGate => field ??= Node.Get<CanvasGroup>() ?? Node.Add<CanvasGroup>();

    public bool NotifyBackPressed()
    {
        if (!IsClosing)
            HandleBackPressed();
        return true;
    }

    /// <summary>The length of the dialog's own hide animation, if it has one.</summary>
    public virtual float GetDialogHideAnimationTime() => 0;

    public void SetAppearAnimationInProcess(bool on)
    {
        AppearAnimationInProcess = on;
        if (!on)
            OnDialogAppeared();
    }

    /// <summary>Makes the dialog deaf to input for the rest of this showing; false when it already is.</summary>
    internal bool BeginClosing()
    {
        if (IsClosing)
            return false;
        _closeRequested = true;
        InputGate.BlocksRaycasts = false;
        return true;
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _closeRequested = AppearAnimationInProcess = false;
        InputGate.BlocksRaycasts = true;
    }

    protected virtual void HandleBackPressed()
    {
        if (!IsHardTutorialInProgress)
            HandleCloseClicked();
    }

    protected virtual void HandleCloseClicked()
    {
        // A late answer to a showing that is over would lock the pooled dialog for the next one.
        if (_exitLocked || IsClosing)
            return;
        _exitLocked = true;
        _viewBuilder.CloseDialog(this);
    }

    protected virtual void OnDialogAppeared() { }

    protected void AddCloseButton(WidgetButton button) => AddButton(button, HandleCloseClicked, ButtonStyle.Gray);
}
