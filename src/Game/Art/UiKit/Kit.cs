using Game.Art.Figures;

namespace Game.Art.UiKit;

/// <summary>
/// The pieces every layout is made of, in canvas units (1620 x 2880, y up). A group or a label fits its content until
/// it is told otherwise; <see cref="Placement"/> has the words for that.
/// </summary>
public static partial class Kit
{
    /// <summary>A bare rectangle, whose children place themselves.</summary>
    public static RectNode Box(float width, float height, params IEnumerable<Node> children) =>
        new RectNode("Box") { Size = new Vector2(width, height) }.With(children);

    /// <summary>A bare rectangle that fills its parent.</summary>
    public static RectNode Layer(params IEnumerable<Node> children) => new RectNode("Layer").Stretch().With(children);

    public static RectNode Row(float spacing, params IEnumerable<Node> children) =>
        Group("Row", new RowLayout { Spacing = spacing }, children);

    public static RectNode Column(float spacing, params IEnumerable<Node> children) =>
        Group("Column", new ColumnLayout { Spacing = spacing }, children);

    public static RectNode Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Node> children) =>
        Group(
            "Grid",
            new GridLayout
            {
                Columns = columns,
                CellSize = cell,
                Spacing = new Vector2(spacing),
            },
            children
        );

    public static RectNode Gap(float size) => Box(size, size);

    /// <summary>Takes up the spare width of a row.</summary>
    public static RectNode Spring() => Gap(0).Wide();

    public static RectNode Rule() => Picture(null).Tint(Palette.Sand).Height(6).Wide();

    /// <summary>A picture that keeps its proportions and lets the pointer through.</summary>
    public static RectNode Icon(out Image image, float size, string? sprite = null)
    {
        image = new Image
        {
            Sprite = Find(sprite),
            PreserveAspect = true,
            RaycastTarget = false,
        };
        return Box(size, size).Named(sprite ?? "Icon").With(image);
    }

    public static RectNode Icon(string sprite, float size) => Icon(out _, size, sprite);

    /// <summary>A sprite stretched or nine-sliced over the node (null: plain colour). It stops the pointer.</summary>
    public static RectNode Picture(out Image image, string? sprite, params IEnumerable<Node> children) =>
        new RectNode(sprite ?? "Fill").With(out image, new Image { Sprite = Find(sprite) }).With(children);

    public static RectNode Picture(string? sprite, params IEnumerable<Node> children) =>
        Picture(out _, sprite, children);

    /// <summary>A white card, as wide as its column, that stacks its children.</summary>
    public static RectNode Card(params IEnumerable<Node> children) =>
        Column(20, children).Pad(new Padding(36, 30, 36, 38)).On("Panel_Card").Wide();

    /// <summary>A sunken part of a panel, as wide as its column, that stacks its children.</summary>
    public static RectNode Well(params IEnumerable<Node> children) =>
        Column(20, children).Pad(30).On("Panel_Well").Wide();

    /// <summary>A dark capsule round a row, for counters and timers.</summary>
    public static RectNode Pill(params IEnumerable<Node> children) =>
        Row(12, children).Pad(new Padding(32, 10)).On("Pill").Tint(Palette.Ink.WithAlpha(0.85f)).Passive();

    /// <summary>A coloured banner behind a title.</summary>
    public static RectNode Ribbon(Color color, Node title, float width = 1200)
    {
        var ribbon = Picture(out var image, "Ribbon", Row(0, title).Fill(150, 10, 150, 46))
            .Sized(width, 200)
            .Tint(color);
        image.BorderScale = 1.5f;
        return ribbon;
    }

    /// <summary>The red dot on the corner of something that wants attention.</summary>
    public static RectNode Dot(float size = 64) => Icon("Red_Dot", size).Pin(Anchor.TopRight, size / 5, size / 5);

    /// <summary>A progress bar: set the fill's <see cref="Image.FillAmount"/>. The children lie on top of it.</summary>
    public static RectNode Bar(out Image fill, Color color, float height = 72, params IEnumerable<Node> children) =>
        Picture("Bar_Track", Picture(out fill, "Bar_Fill").Fill(6).Tint(color).Passive())
            .With(children)
            .Height(height)
            .Wide()
            .Passive();

    public static RectNode Bar(out Image fill, out Label label, Color color, float height = 72) =>
        Bar(out fill, color, height, Figure(out label, MathF.Max(42, height * 0.6f)).Fill(16, 0, 16, 4));

    private static Sprite? Find(string? sprite) => sprite is null ? null : Sprite.Get(sprite);

    private static RectNode Group(string name, LayoutGroup group, IEnumerable<Node> children) =>
        new RectNode(name).With(group).With(new SizeFitter { FitWidth = true, FitHeight = true }).With(children);
}
