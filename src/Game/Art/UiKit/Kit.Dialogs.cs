using Game.Art.Figures;

namespace Game.Art.UiKit;

public static partial class Kit
{
    public const float PopupWidth = 1400;
    public const float SheetWidth = 1580;
    public const float TitleHeight = 190;
    public const float CloseSize = 140;
    public const float TitleSize = 76;

    /// <summary>Between a panel's edge and its content, at the sides.</summary>
    public const float PanelPadding = 52;

    /// <summary>Below the content of a popup.</summary>
    public const float PopupBottom = 72;

    /// <summary>The strip at the top of the screen that the currency header keeps for itself.</summary>
    public const float HeaderHeight = 188;

    public const float PanelSpacing = 32;

    /// <summary>A cream dialog in the middle of the screen: a title bar (or null), then the rest in a column.</summary>
    public static RectNode Popup(out RectNode container, RectNode? titleBar, params IEnumerable<Node> content) =>
        container = Panel(titleBar, PopupWidth, PopupBottom, content).Pin(Anchor.Center, 0, -HeaderHeight / 4);

    /// <summary>The same standing on the bottom edge, so that the room above it stays in view.</summary>
    public static RectNode Sheet(out RectNode container, RectNode? titleBar, params IEnumerable<Node> content) =>
        container = Panel(titleBar, SheetWidth, 50, content).Pin(Anchor.Bottom);

    /// <summary>A sheet that reaches up to the header; make one of its children <see cref="Placement.Tall"/>.</summary>
    public static RectNode Page(out RectNode container, RectNode? titleBar, params IEnumerable<Node> content)
    {
        Sheet(out container, titleBar, content).Height(0);
        container.AnchorMax = Anchor.Top;
        container.SetOffsets(new Vector2(-SheetWidth / 2, 0), new Vector2(SheetWidth / 2, -HeaderHeight));
        return container;
    }

    /// <summary>The navy top of a dialog, with a place for the close button at its right end.</summary>
    public static RectNode TitleBar(Node title, RectNode? close = null)
    {
        var bar = Picture("Panel_Title", Row(20, title).Fill(CloseSize + 40, 8, CloseSize + 40, 20));
        return close is null ? bar : bar.With(Box(CloseSize, CloseSize, close).Pin(Anchor.Right, -28, 6));
    }

    /// <summary>The lettering of a title bar.</summary>
    public static RectNode Title(out Label label) => Figure(out label, TitleSize);

    public static RectNode Title(string key) => Title(out _).Says(key);

    private static RectNode Panel(RectNode? titleBar, float width, float bottom, IEnumerable<Node> content)
    {
        var top = titleBar is null ? 60 : TitleHeight + PanelSpacing;
        var panel = Column(PanelSpacing, content)
            .Named("Container")
            .Pad(new Padding(PanelPadding, top, PanelPadding, bottom));
        return panel.On("Panel").Width(width).With(titleBar is null ? [] : [titleBar.Dock(Anchor.Top, TitleHeight)]);
    }
}
