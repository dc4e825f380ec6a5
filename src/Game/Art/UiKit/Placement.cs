namespace Game.Art.UiKit;

/// <summary>The words that size, place and dress a piece of the <see cref="Kit"/>. Each returns the node.</summary>
public static class Placement
{
    public static RectNode Sized(this RectNode node, float width, float height) => node.Width(width).Height(height);

    public static RectNode Width(this RectNode node, float width)
    {
        node.Get<SizeFitter>()?.FitWidth = false;
        node.Get<LayoutElement>()?.FlexibleWidth = 0;
        node.Size = node.Size with { X = width };
        return node;
    }

    public static RectNode Height(this RectNode node, float height)
    {
        node.Get<SizeFitter>()?.FitHeight = false;
        node.Get<LayoutElement>()?.FlexibleHeight = 0;
        node.Size = node.Size with { Y = height };
        return node;
    }

    /// <summary>Fills the width of a column, or takes a share of the spare width of a row.</summary>
    public static RectNode Wide(this RectNode node, float share = 1)
    {
        node.Element().FlexibleWidth = share;
        return node;
    }

    /// <summary>Fills the height of a row, or takes a share of the spare height of a column.</summary>
    public static RectNode Tall(this RectNode node, float share = 1)
    {
        node.Element().FlexibleHeight = share;
        return node;
    }

    /// <summary>Puts the node's own <see cref="Anchor"/> point on the parent's, moved by (x, y). Groups leave it alone.</summary>
    public static RectNode Pin(this RectNode node, Vector2 anchor, float x = 0, float y = 0)
    {
        var size = node.Size;
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        node.SizeDelta = size;
        node.AnchoredPosition = new Vector2(x, y);
        return node.Loose();
    }

    /// <summary>Puts the node's middle at (x, y) from the parent's middle.</summary>
    public static RectNode At(this RectNode node, float x, float y) => node.Pin(Anchor.Center, x, y);

    /// <summary>Covers the parent, less a margin on each side. Groups leave it alone.</summary>
    public static RectNode Fill(this RectNode node, float left, float top, float right, float bottom) =>
        node.Sized(0, 0).Stretch(left, top, right, bottom).Loose();

    public static RectNode Fill(this RectNode node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    /// <summary>Runs along one edge of the parent, <paramref name="inset"/> from it and <paramref name="margin"/> from its ends.</summary>
    public static RectNode Dock(
        this RectNode node,
        Vector2 edge,
        float? thickness = null,
        float inset = 0,
        float margin = 0
    )
    {
        var isAcross = edge == Anchor.Top || edge == Anchor.Bottom;
        _ = isAcross ? node.Width(0) : node.Height(0);
        if (thickness is { } exact)
            _ = isAcross ? node.Height(exact) : node.Width(exact);

        var along = isAcross ? Vector2.UnitX : Vector2.UnitY;
        var size = node.Size - 2 * margin * along;
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (edge - along / 2, edge + along / 2, edge);
        node.SizeDelta = size;
        node.AnchoredPosition = (Anchor.Center - edge) * 2 * inset;
        return node.Loose();
    }

    /// <summary>Turns it about its middle, anticlockwise.</summary>
    public static RectNode Turned(this RectNode node, float degrees)
    {
        node.AnchoredPosition += (Anchor.Center - node.Pivot) * node.SizeDelta;
        node.Pivot = Anchor.Center;
        node.LocalEuler = new Vector3(0, 0, degrees);
        return node;
    }

    public static RectNode Pad(this RectNode group, Padding padding)
    {
        group.Require<LayoutGroup>().Padding = padding;
        return group;
    }

    /// <summary>Gathers a group's children, or a label's text, at an <see cref="Anchor"/> point.</summary>
    public static RectNode Align(this RectNode node, Vector2 anchor)
    {
        node.Get<LayoutGroup>()?.Alignment = anchor;
        if (node.Get<Label>() is { } label)
            label.Style = label.Style with
            {
                Align = (TextAlign)(anchor.X * 2),
                VerticalAlign = (VerticalAlign)(2 - anchor.Y * 2),
            };
        return node;
    }

    /// <summary>Gives the node a background sprite.</summary>
    public static RectNode On(this RectNode node, string sprite) => node.On(sprite, out _);

    public static RectNode On(this RectNode node, string sprite, out Image background)
    {
        background = node.Get<Image>() ?? node.Add<Image>();
        background.Sprite = Sprite.Get(sprite);
        return node;
    }

    public static RectNode Tint(this RectNode node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }

    /// <summary>Lets the pointer through the node's own picture.</summary>
    public static RectNode Passive(this RectNode node)
    {
        node.Require<Graphic>().RaycastTarget = false;
        return node;
    }

    /// <summary>Lets a label with a given size break into lines.</summary>
    public static RectNode Wrapped(this RectNode node)
    {
        var label = node.Require<Label>();
        label.Style = label.Style with { Wrap = true };
        return node;
    }

    /// <summary>Gives a label the text of a dictionary key.</summary>
    public static RectNode Says(this RectNode node, string key) => node.With(new LocalizedText(key));

    /// <summary>Gives a label a text that is the same in every language.</summary>
    public static RectNode Reads(this RectNode node, string text)
    {
        node.Require<Label>().Text = text;
        return node;
    }

    private static RectNode Loose(this RectNode node)
    {
        node.Element().IgnoreLayout = true;
        return node;
    }

    private static LayoutElement Element(this RectNode node) => node.Get<LayoutElement>() ?? node.Add<LayoutElement>();
}
