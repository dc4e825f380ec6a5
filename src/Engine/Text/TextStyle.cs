namespace Engine.Text;

public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    public float Size { get; init; } = 48;

    /// <summary>Text that does not fit its box shrinks, down to this size; 0 never shrinks.</summary>
    public float MinSize { get; init; }
    public FontWeight Weight { get; init; } = FontWeight.Bold;
    public TextAlign Align { get; init; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;
    public bool Wrap { get; init; }

    /// <summary>Whether tags are obeyed or shown as they stand.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>The outline's width, as a share of the size.</summary>
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;
}
