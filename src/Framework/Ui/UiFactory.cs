/*
 * CreateDialog gets its view through CreateView and CreateUnmanagedView, which sets up a pool when
 * the name has none, and then records it in LayersHistory. Inner views are made the same way but
 * are not recorded, so they end with their parent or through its RemoveInnerView, not through
 * CloseView. Closing runs through UninitHistoryElement, which hands the view's tree back to the
 * pools, uninitialises it and, unless a whole layer is being cleared, removes its history element.
 */
namespace Framework.Ui;

/// <summary>The one place that makes views from their pools, records dialogs and screens, and closes them again.</summary>
public sealed class UiFactory(IUiResourcesLoader resourceLoader, IViewCreator viewCreator, LayersHistory history)
{
    /// <summary>
    /// Fills the Layer of inner views, which CreateInnerView does not enter in the history.
    /// </summary>
    private const string WidgetLayer = "not used in widgets";
    private const float FadeAlpha = 0.7f;
    private static readonly Vector3 ZOffset = new(0, 0, -200);

    public T CreateDialog<T>(
        string viewDescription,
        ShowDialogOptions options,
        string? backgroundViewDescription = null
    )
        where T : WidgetBase
    {
        var view = CreateView<T>(viewDescription, null, options.Layer);
        // The fade is made an inner view of the dialog, so closing the dialog disposes and
        // uninitialises it too.
        var fade = backgroundViewDescription is null
            ? null
            : CreateView<WidgetBackgroundFadeBase>(backgroundViewDescription, view, options.Layer);
        fade?.SetAlpha(FadeAlpha);
        history.AddHistory(new HistoryElement(view, options, fade));

        // This runs after AddHistory, so OnAddHistory listeners see the nodes before the shift,
        // and the offset is added to whatever position they leave.
        if (options.Flags.HasFlag(ShowFlags.WithZOffset))
        {
            view.Node.LocalPosition += ZOffset;
            fade?.Node.LocalPosition += ZOffset;
        }
        return view;
    }

    /// <summary>
    /// With a null parent no view lists the new one, so no other view's Uninit will end it.
    /// </summary>
    public T CreateInnerView<T>(WidgetBase? parent, string viewDescription, Node pivot)
        where T : WidgetBase
    {
        var view = CreateView<T>(viewDescription, parent, WidgetLayer);
        view.Node.SetParent(pivot);
        // A pooled view may still carry the placement of its last use, so position and scale are
        // reset once it hangs under the pivot.
        view.Node.LocalPosition = Vector3.Zero;
        view.Node.LocalScale = Vector3.One;
        view.RectNode.AnchoredPosition = Vector2.Zero;
        return view;
    }

    /// <summary>Initialises a child view that is part of the parent's template.</summary>
    public void AddInnerView(WidgetBase parent, WidgetBase child) => child.Init(parent, null, false, this);

    /// <summary>
    /// Throws when the view is not in the history, as with an inner view or one already closed.
    /// </summary>
    public void CloseView(WidgetBase view) =>
        UninitHistoryElement(
            history.GetHistoryElement(view) ?? throw new UiSystemException($"{view.GetType().Name} is not shown"),
            remove: true
        );

    public void CloseTopInLayer(string layer) => CloseView(RequireTopView(layer));

    /// <summary>Returns the closed views, newest first.</summary>
    public WidgetBase[] CloseAllInLayer(string layer, bool notifyHistoryListeners)
    {
        // The array outlives the clearing below and supplies the result. GetLayerHistory also
        // creates the entry of a layer not used before, without which RemoveHistoryLayer would
        // throw.
        var elements = history.GetLayerHistory(layer).Reverse().ToArray();
        foreach (var element in elements)
            UninitHistoryElement(element, remove: false);
        // The layer is emptied in one step, so listeners hear of at most one removal and no
        // remaining view gets OnFocus.
        history.RemoveHistoryLayer(layer, notifyHistoryListeners);
        return Array.ConvertAll(elements, element => element.View);
    }

    /// <summary>Closes the views that lie before the first T seen from the direction, and returns the oldest T.</summary>
    public T? CloseAll<T>(string layer, Direction direction)
        where T : WidgetBase
    {
        // With A, T1, B, T2, C from oldest to newest, FromTop closes C and FromBottom closes A;
        // both return T1. Without a T nothing is closed and the result is null. Each removal
        // raises OnRemoveHistory and focuses the view then on top.
        foreach (var element in history.GetAllViewsBefore<T>(layer, direction))
            UninitHistoryElement(element, remove: true);
        return history.GetView<T>(layer);
    }

    /// <summary>Returns the pooled views of a tree to their pools, without uninitialising them.</summary>
    public void DisposeView(WidgetBase widgetBase)
    {
        foreach (var inner in widgetBase.InnerViews.ToArray())
            DisposeView(inner);
        // A view bound from its parent's template stays with that parent, and a destroyed one has
        // nothing to give back.
        if (widgetBase is { IsDynamicCreated: true, IsDestroyed: false })
            viewCreator.DisposeItem(widgetBase);
    }

    public WidgetBase? GetTopView(string layer) => history.GetTopView(layer);

    /// <summary>
    /// Acts on the top view of the layer alone, and throws when the layer has none.
    /// </summary>
    public void SetLayerVisible(string layer, bool visible) => RequireTopView(layer).SetActive(visible);

    private WidgetBase RequireTopView(string layer) =>
        GetTopView(layer) ?? throw new UiSystemException($"The layer {layer} has no views");

    /// <summary>
    /// Passing true for isDynamicCreated is what later lets DisposeView return the view to its
    /// pool.
    /// </summary>
    private T CreateView<T>(string viewDescription, WidgetBase? parent, string layer)
        where T : WidgetBase
    {
        var view = CreateUnmanagedView<T>(viewDescription);
        view.Init(parent, layer, true, this);
        return view;
    }

    private T CreateUnmanagedView<T>(string widgetName)
        where T : WidgetBase
    {
        if (string.IsNullOrEmpty(widgetName))
            throw new UiSystemException("Requested widget can not be null or empty");

        // The template is loaded, and its component checked against T, only while the name has no
        // pool. This stands outside the try, so a missing resource keeps its own message instead
        // of being wrapped as a registration failure.
        var template = viewCreator.ExistViewPool(widgetName)
            ? null
            : resourceLoader.GetResource<T>(widgetName)
                ?? throw new UiSystemException(
                    $"Could not return resource name: {widgetName}. RequestedType: {typeof(T)}"
                );
        try
        {
            if (template is not null)
                viewCreator.RegisterViewCreator<T>(widgetName, template);
            return viewCreator.GetItemFromViewPool<T>(widgetName);
        }
        catch (Exception exception)
        {
            throw new UiSystemException("Failed registry view creator. Widget name: " + widgetName, exception);
        }
    }

    private void UninitHistoryElement(HistoryElement element, bool remove)
    {
        // Disposal must come before Uninit: Uninit empties InnerViews, and DisposeView needs that
        // list to find the inner views.
        DisposeView(element.View);
        element.View.Uninit();
        // A view can be closed while hidden, for instance by SetLayerVisible, so it is made active
        // again. An unpooled view may already be destroyed here.
        if (!element.View.IsDestroyed)
            element.View.SetActive(true);
        // Removal comes last because it focuses the new top view, by which time this one has
        // ended.
        if (remove)
            history.RemoveHistory(element);
    }
}
