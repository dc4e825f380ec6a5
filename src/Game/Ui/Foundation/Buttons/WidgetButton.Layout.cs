namespace Game.Ui.Foundation.Buttons;

public partial class WidgetButton
{
    /// <summary>The layout of a button in a style, round a row of content.</summary>
    protected internal RectNode Framed(ButtonStyle style, float width, params IEnumerable<Node> content)
    {
        _authoredStyle = style;
        var face = Kit.ButtonFace(out _imageSprite, ResourceMap.Btn_Gray, content);
        UpdateStyle();
        return Bare(width, Kit.ButtonHeight, face);
    }

    /// <summary>The layout of a button with a look of its own, which no style changes.</summary>
    protected internal RectNode Bare(float width, float height, params IEnumerable<Node> look) =>
        Kit.Box(width, height, Kit.Layer(look).As(out _pivotAnimationRoot)).With(new HitArea());

    internal static RectNode Wired(out WidgetButton button, Func<WidgetButton, RectNode> layout) =>
        Wire(out button, layout);

    [Asset]
    [Asset(ResourceMap.WidgetButtonOld)]
    private static RectNode Layout() => Kit.TextButton(out _, ButtonStyle.Green);
}
