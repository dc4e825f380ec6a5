using Engine.Text;

namespace Engine.Ui;

/// <summary>Rich text. Unlike other graphics, it lets the pointer through by default.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    private readonly TextLayout _layout = new();

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _layout.Text;
        set
        {
            if (_layout.Text == value)
                return;
            _layout.Text = value ?? "";
            InvalidateLayout();
        }
    }

    public TextStyle Style
    {
        get => _layout.Style;
        set
        {
            _layout.Style = value;
            InvalidateLayout();
        }
    }

    public int VisibleCharacters
    {
        get => _layout.VisibleCharacters;
        set => _layout.VisibleCharacters = value;
    }

    public int CharacterCount => _layout.CharacterCount;
    public float PreferredWidth => _layout.Measure().X;

    /// <summary>At the present width.</summary>
    public float PreferredHeight => _layout.Measure(RectNode.Size.X).Y;

    /// <summary>False when the text spills out of its rectangle, however far it may shrink.</summary>
    public bool Fits => _layout.Fits(RectNode.Size);

    float ILayoutContent.PreferredLength(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    protected internal override void Paint(Painter painter, Rect rect) => painter.DrawText(_layout, rect, Color);
}
