using Engine.Text;

namespace Engine.Rendering;

/// <summary>Rich text in the world, in a font <paramref name="height"/> world units tall.</summary>
public sealed class WorldLabel(string text = "", float height = 0.6f, TextStyle? style = null) : WorldGraphic
{
    private readonly TextLayout _layout = new() { Text = text, Style = style ?? TextStyle.Default };

    public string Text
    {
        get => _layout.Text;
        set => _layout.Text = value;
    }

    public TextStyle Style
    {
        get => _layout.Style;
        set => _layout.Style = value;
    }

    public float Height { get; set; } = height;

    /// <summary>The box, in world units, that the style aligns, wraps and shrinks the text in.</summary>
    public Vector2 Box { get; set; }

    /// <summary>False when the text spills out of the <see cref="Box"/>, if it has one.</summary>
    public bool Fits => Box == Vector2.Zero || _layout.Fits(Box / UnitSize);

    protected override float UnitSize => Height / Style.Size;

    protected override void Paint(Painter painter) =>
        painter.DrawText(_layout, Rect.FromCenter(Vector2.Zero, Box / UnitSize), Color);
}
