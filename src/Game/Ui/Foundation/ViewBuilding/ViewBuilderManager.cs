using AppSystems.Localization;

namespace Game.Ui.Foundation.ViewBuilding;

/// <summary>
/// The one service through which views are opened and closed. Each feature adds the show, create and bind methods of
/// its views in a partial file of its own, from <see cref="Show"/>, <see cref="Create"/> and <see cref="Bind"/>.
/// </summary>
public sealed partial class ViewBuilderManager(
    UiFactory uiFactory,
    DialogQueueAnimator dialogQueueAnimator,
    LocalizationService localization
) : Service
{
    private static readonly CoroutineSystemWaitForSeconds HideAllPause = new(0.1);

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    private readonly UiFactory _uiFactory = uiFactory;
    private readonly DialogQueueAnimator _dialogQueueAnimator = dialogQueueAnimator;

    public LocalizationService Localization => localization;

    public void CloseScreen(ScreenBase screen) => _uiFactory.CloseView(screen);

    /// <summary>Animates the dialog out and closes it. One that is already hiding or closed is left alone.</summary>
    public void CloseDialog(DialogBase dialog)
    {
        if (dialog.BeginClosing())
            _dialogQueueAnimator.AddToHideQueue(dialog, () => _uiFactory.CloseView(dialog));
    }

    /// <summary>Asks each dialog in turn, newest first, to go back, and reports when none is left.</summary>
    public void HideAllDialogs(Action? onComplete = null) => _processAggregator.RegisterCoroutine(HideAll(onComplete));

    public void TryHideTopDialog() => TryHideDialog(GetTopDialog());

    public void TryHideDialog(DialogBase? dialog) => dialog?.NotifyBackPressed();

    public DialogBase? GetTopDialog() => _uiFactory.GetTopView(UiLayers.Dialog) as DialogBase;

    public Widget? GetTopView(string layer) => _uiFactory.GetTopView(layer) as Widget;

    public void CloseWidget(WidgetBase widget)
    {
        _uiFactory.DisposeView(widget);
        widget.Uninit();
    }

    public void SetLayerVisible(string layer, bool visible) => _uiFactory.SetLayerVisible(layer, visible);

    public void CloseAllDialogsAndScreens()
    {
        _dialogQueueAnimator.NotifyDialogsClosed(_uiFactory.CloseAllInLayer(UiLayers.Dialog, true).Cast<DialogBase>());
        _uiFactory.CloseAllInLayer(UiLayers.Screen, true);
    }

    protected override void ProcessInitialize() => DependencyScope.Application.Inject(this);

    protected override void ProcessDispose() { }

    /// <summary>Opens a dialog or screen: by default as a popup, from the template named like its class.</summary>
    private T Show<T>(Action<T> build, Presentation? presentation = null, string? resource = null)
        where T : Widget
    {
        var (preset, animation, fade) = presentation ?? Presentation.Popup;
        var view = _uiFactory.CreateDialog<T>(
            resource ?? typeof(T).Name,
            preset,
            fade == DialogFadeBackgroundType.None ? null : fade.ToString()
        );
        build(view);
        if (view.IsClosing)
            return view;
        _dialogQueueAnimator.AddToShowQueue(view, animation);
        view.OnFocus();
        return view;
    }

    /// <summary>Takes a widget from its pool and puts it under the pivot.</summary>
    private T Create<T>(Widget? parent, Node pivot, Action<T> build, string? resource = null)
        where T : Widget
    {
        var widget = _uiFactory.CreateInnerView<T>(parent, resource ?? typeof(T).Name, pivot);
        build(widget);
        return widget;
    }

    /// <summary>Adopts a widget that is part of the parent's layout.</summary>
    private T Bind<T>(Widget parent, T widget, Action<T> build)
        where T : Widget
    {
        _uiFactory.AddInnerView(parent, widget);
        build(widget);
        return widget;
    }

    private IEnumerator HideAll(Action? onComplete)
    {
        DialogBase? notified = null;
        while (GetTopDialog() is { } dialog)
        {
            if (dialog != notified)
                (notified = dialog).NotifyBackPressed();
            yield return HideAllPause;
        }
        onComplete?.Invoke();
    }
}
