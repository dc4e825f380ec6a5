using Game.Art.Figures;

namespace Game.Art.UiKit;

public static partial class Kit
{
    public const float ButtonWidth = 520;

    /// <summary>A chunky button round a row of content.</summary>
    public static RectNode Button(
        out WidgetButton button,
        ButtonStyle style,
        float width,
        params IEnumerable<Node> content
    ) => WidgetButton.Wired(out button, b => b.Framed(style, width, content));

    /// <summary>A chunky button with one line: the text of the key, or else what is given to its Label.</summary>
    public static RectNode TextButton(
        out WidgetButton button,
        ButtonStyle style,
        string? key = null,
        float width = ButtonWidth
    ) => Button(out button, style, width, key is null ? Figure(out _) : Figure(key));

    /// <summary>Makes a button of any look; the children place themselves.</summary>
    public static RectNode Tappable(
        out WidgetButton button,
        float width,
        float height,
        params IEnumerable<Node> look
    ) => WidgetButton.Wired(out button, b => b.Bare(width, height, look));

    public static RectNode IconButton(out WidgetButton button, string sprite, float size) =>
        Tappable(out button, size, size, Icon(sprite, size));

    public static RectNode CloseButton(out WidgetButton button) =>
        IconButton(out button, ResourceMap.Button_Close, CloseSize).Named("CloseButton");

    public static RectNode TitleBar(out Label title, out WidgetButton close) =>
        TitleBar(Title(out title), CloseButton(out close));

    public static RectNode TitleBar(string key, out WidgetButton close) => TitleBar(Title(key), CloseButton(out close));
}
