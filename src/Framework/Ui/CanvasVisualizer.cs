/*
 * Reacts to changes of the LayersHistory and to clicks on the input blocker, from construction
 * until Uninit. An added view is moved to the canvas of its layer. After each addition or removal
 * the blocker, fade and visibility are worked out afresh from the whole history, so no earlier
 * result has to be kept in step.
 */
namespace Framework.Ui;

/// <summary>Puts the layer history on screen: views on their canvases, the blocker, the fade, and what is hidden.</summary>
public sealed class CanvasVisualizer
{
    /// <summary>
    /// HasFlag with a combined value is true only if both flags are set, so a view must block the
    /// background and allow closing by it.
    /// </summary>
    private const ShowFlags Closeable = ShowFlags.BlockBackground | ShowFlags.BackgroundCloseable;

    private readonly CanvasLayerCollection _layers;
    private readonly LayersHistory _history;

    public CanvasVisualizer(CanvasLayerCollection layers, LayersHistory layersHistory)
    {
        (_layers, _history) = (layers, layersHistory);
        _history.OnAddHistory += HandleAddHistory;
        _history.OnRemoveHistory += HandleRemoveHistory;
        _layers.InputBlocker.OnClick += HandleInputBlockerClick;
    }

    public void Uninit()
    {
        _history.OnAddHistory -= HandleAddHistory;
        _history.OnRemoveHistory -= HandleRemoveHistory;
        _layers.InputBlocker.OnClick -= HandleInputBlockerClick;
    }

    private void HandleAddHistory(HistoryElement element)
    {
        var node = element.View.Node;
        node.SetParent(_layers.GetRoot(element.ShowOptions.Layer));
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = Vector3.One;
        node.LocalRotation = Quaternion.Identity;
        // Puts the view after the earlier children of its layer's canvas.
        node.SetAsLastSibling();
        UpdateBackgroundEffects();
    }

    private void HandleRemoveHistory() => UpdateBackgroundEffects();

    private void UpdateBackgroundEffects()
    {
        // Layers come lowest first, so reversing the joined list puts the highest layer first and,
        // within a layer, the entry listed last.
        var topFirst = _layers
            .OrderSettings.SelectMany(layer => _history.GetLayerHistory(layer.Layer))
            .Reverse()
            .ToList();

        // There is a single blocker, so only the topmost view asking for it counts; it goes
        // directly beneath that view.
        var blocking = topFirst.Find(element => element.ShowOptions.Flags.HasFlag(ShowFlags.BlockBackground));
        if (blocking is not null)
            PlaceBeneath(_layers.InputBlocker.Node, blocking.View);
        if (
            topFirst.Find(element => element.WidgetBackgroundFade is not null) is
            { WidgetBackgroundFade: { } fade } faded
        )
            PlaceBeneath(fade.Node, faded.View);
        _layers.InputBlocker.SetActive(blocking is not null);
        UpdateHidings(topFirst);
    }

    // Both fill whatever they are in, so they keep their anchors and not their place in the world.
    private static void PlaceBeneath(Node node, WidgetBase view)
    {
        // The parent is set first, because the order of siblings means something only among
        // children of one parent.
        node.SetParent(view.Node.Parent);
        node.SetTransformAfterOrBefore(view.Node, isBefore: true);
    }

    private static void UpdateHidings(List<HistoryElement> topFirst)
    {
        var visible = true;
        foreach (var element in topFirst)
        {
            element.View.SetActive(visible);
            element.WidgetBackgroundFade?.SetActive(visible);
            // Applied after the element itself is set, so a view with HidePrevious stays visible.
            // For A, B with the flag, and C, from the top, A and B are shown and C is hidden;
            // nothing further down can turn visible again.
            visible &= !element.ShowOptions.Flags.HasFlag(ShowFlags.HidePrevious);
        }
    }

    private void HandleInputBlockerClick()
    {
        foreach (var (layer, _) in _layers.OrderSettings.Reverse())
        {
            // Within a layer the last listed match is chosen; views lacking either flag or not
            // implementing IBackPressedProcessor are passed over.
            _history
                .GetLayerHistory(layer)
                .Where(element => element.ShowOptions.Flags.HasFlag(Closeable))
                .Select(element => element.View)
                .OfType<IBackPressedProcessor>()
                .LastOrDefault()
                ?.NotifyBackPressed();
        }
    }
}
