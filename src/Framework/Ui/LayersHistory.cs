namespace Framework.Ui;

/// <summary>The record of the dialogs and screens being shown, per layer. "A view of T" means of exactly that class.</summary>
public sealed class LayersHistory
{
    private readonly OrderedDictionary<string, LayerHistory> _layers = [];

    public event Action<HistoryElement>? OnAddHistory;
    public event Action? OnRemoveHistory;

    public void AddHistory(HistoryElement element)
    {
        GetLayerHistory(element.ShowOptions.Layer).AddLast(element);
        OnAddHistory?.Invoke(element);
    }

    public void RemoveHistory(HistoryElement history)
    {
        _layers[history.ShowOptions.Layer].Remove(history);
        OnRemoveHistory?.Invoke();
        GetTopView()?.OnFocus();
    }

    public void RemoveHistoryLayer(string layer, bool notifyHistoryListeners)
    {
        _layers[layer].Clear();
        if (notifyHistoryListeners)
            OnRemoveHistory?.Invoke();
    }

    public LayerHistory GetLayerHistory(string layer)
    {
        if (!_layers.TryGetValue(layer, out var history))
            _layers[layer] = history = new LayerHistory();
        return history;
    }

    public HistoryElement? GetHistoryElement(WidgetBase view) =>
        _layers.Values.SelectMany(layer => layer).FirstOrDefault(element => element.View == view);

    public WidgetBase? GetTopView(string layer) => GetLayerHistory(layer).Last?.Value.View;

    /// <summary>The newest view of the layer that, of those with views, was first used last.</summary>
    public WidgetBase? GetTopView() => _layers.Values.LastOrDefault(layer => layer.Count > 0)?.Last?.Value.View;

    public IEnumerable<WidgetBase> GetAllViews(string layer) => GetLayerHistory(layer).Select(element => element.View);

    public IEnumerable<T> GetAllViews<T>(string layer, Direction direction)
        where T : WidgetBase
    {
        var views = GetLayerHistory(layer).Where(Holds<T>).Select(element => (T)element.View);
        return direction == Direction.FromTop ? views.Reverse() : views;
    }

    /// <summary>The elements met before the first view of T; none without such a view. The caller may close them as they come.</summary>
    public IEnumerable<HistoryElement> GetAllViewsBefore<T>(string layer, Direction direction)
        where T : WidgetBase
    {
        var history = GetLayerHistory(layer);
        if (!history.Any(Holds<T>))
            yield break;

        var ordered = direction switch
        {
            Direction.FromBottom => history,
            Direction.FromTop => history.Reverse(),
            _ => throw new ArgumentOutOfRangeException(nameof(direction)),
        };
        foreach (var element in ordered.TakeWhile(element => !Holds<T>(element)).ToArray())
            yield return element;
    }

    public T? GetView<T>(string layer)
        where T : WidgetBase => GetAllViews<T>(layer, Direction.FromBottom).FirstOrDefault();

    private static bool Holds<T>(HistoryElement element) => element.View.GetType() == typeof(T);
}
