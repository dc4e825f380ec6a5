namespace Engine.Ui;

/// <summary>Shows the chosen option; a click unfolds <see cref="List"/> with a row for each.</summary>
public sealed class Dropdown : Control, IPointerClickHandler
{
    private readonly List<string> _options = [];

    public event Action<int>? ValueChanged;

    public Label? Caption { get; set; }

    /// <summary>Holds the rows, usually in a column, and is hidden while folded.</summary>
    public RectNode? List { get; set; }

    /// <summary>Makes the row for an option's text.</summary>
    public Func<string, RectNode>? RowTemplate { get; set; }

    public IReadOnlyList<string> Options => _options;

    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
            var changed = field != value;
            field = value;
            Caption?.Text = _options.ElementAtOrDefault(value) ?? "";
            if (changed)
                ValueChanged?.Invoke(value);
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        _options.Clear();
        _options.AddRange(options);
        Value = Value;
        if (List is null || RowTemplate is null)
            return;

        foreach (var row in List.Children.ToArray())
            row.Hidden().Destroy();
        foreach (var (index, text) in _options.Index())
        {
            var row = List.AddChild(RowTemplate(text));
            (row.Get<Button>() ?? row.Add<Button>()).Clicked += () => Choose(index);
        }
    }

    public void OnPointerClick(PointerEventData eventData) => List?.SetActive(IsInteractable && !List.ActiveSelf);

    protected override void OnEnable() => List?.SetActive(false);

    private void Choose(int index)
    {
        List?.SetActive(false);
        Value = index;
    }
}
