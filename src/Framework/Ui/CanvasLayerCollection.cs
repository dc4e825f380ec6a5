namespace Framework.Ui;

/// <summary>On the root canvas: makes one full-screen canvas per UI layer, and owns the input blocker.</summary>
public sealed class CanvasLayerCollection : UiComponent
{
    /// <summary>The sorting orders between two layers are free for parts of a view that rise above their own layer.</summary>
    public const int SortingOrdersPerLayer = 4;

    private readonly List<DrawOrderSettings> _orderSettings = [];

    public InputBlocker InputBlocker { get; } = new();

    /// <summary>The layers in draw order, lowest first.</summary>
    public IReadOnlyList<DrawOrderSettings> OrderSettings => _orderSettings;

    public void Init(IEnumerable<string> layers)
    {
        foreach (var layer in layers)
        {
            var canvas = new Canvas
            {
                OverrideSorting = true,
                SortingOrder = SortingOrdersPerLayer * _orderSettings.Count,
            };
            _orderSettings.Add(new DrawOrderSettings(layer, Node.AddChild(new RectNode(layer).Stretch().With(canvas))));
        }
    }

    public RectNode? GetRoot(string layer) => _orderSettings.Find(settings => settings.Layer == layer).Root;

    protected override void OnCreate() =>
        Node.AddChild(new RectNode(nameof(InputBlocker)).Stretch().With(new HitArea()).With(InputBlocker).Hidden());
}
