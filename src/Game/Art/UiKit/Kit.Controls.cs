/*
 * Builds buttons, tabs, lists, sliders and entry boxes as trees of nodes. A control carries an
 * engine component on its root: the component goes out through a parameter for the caller to wire
 * up, and the root is returned for placing. Nodes that a component refers to, such as a fill,
 * knob, tick or list, are built first and then handed to it. Entry is the box shared by Field,
 * Dropdown and the dropdown's rows, and Scroller is the frame shared by both scrolling forms.
 */
namespace Game.Art.UiKit;

public static partial class Kit
{
    public const float ButtonHeight = 170;

    /// <summary>A button's look alone: its sprite filling the parent, and a row of content above the lower lip.</summary>
    public static RectNode ButtonFace(out Image background, string sprite, params IEnumerable<Node> content) =>
        Picture(out background, sprite, Row(14, content).Fill(24, 6, 24, 22)).Named("Face").Fill();

    /// <summary>A bare toolkit button round any look; it shrinks while held.</summary>
    public static RectNode Pressable(out Button button, float width, float height, params IEnumerable<Node> look) =>
        Box(width, height, Layer(look).As(out RectNode face))
            .Named("Button")
            .With(new HitArea())
            .With(out button, new Button { Face = face });

    /// <summary>A quiet button that is only its words.</summary>
    public static RectNode Link(out Button button, string key, float width = 620) =>
        Pressable(out button, width, 120, Caption(key, 50).Fill().Tint(Palette.Navy));

    /// <summary>A tab's look: tint its background to show whether it is the open one.</summary>
    public static RectNode TabFace(out Image background, params IEnumerable<Node> content) =>
        Picture(out background, "Tab", Row(14, content).Fill(24, 10, 24, 0)).Named("Face").Fill();

    /// <summary>A list that scrolls up and down and takes the room its column has to spare.</summary>
    public static RectNode Scroll(
        out ScrollView scroll,
        out RectNode content,
        float spacing,
        params IEnumerable<Node> children
    )
    {
        // Dock drops the fitted width to span the viewport but leaves the height fitted, so the
        // content grows downward from the top as children are added.
        content = Column(spacing, children).Named("Content").Align(Anchor.Top).Dock(Anchor.Top);
        return Scroller(scroll = new ScrollView { Content = content }).Wide().Tall();
    }

    /// <summary>A row that scrolls sideways.</summary>
    public static RectNode ScrollRow(
        out ScrollView scroll,
        out RectNode content,
        float spacing,
        params IEnumerable<Node> children
    )
    {
        // Dock on the left edge spans the viewport's height and leaves the width fitted to the
        // children. The outer node gets no height here, so the caller has to give it one.
        content = Row(spacing, children).Named("Content").Align(Anchor.Left).Dock(Anchor.Left);
        return Scroller(
                scroll = new ScrollView
                {
                    Content = content,
                    Horizontal = true,
                    Vertical = false,
                }
            )
            .Wide();
    }

    public static RectNode Slider(out Slider slider)
    {
        var fill = Picture("Bar_Fill").Fill().Tint(Palette.Green);
        // The knob's layer is inset by 56, half the knob's 112, so a knob centred on either end of
        // it still lies within the box.
        var knob = Icon("Knob", 112);
        return Box(
                0,
                130,
                Picture("Bar_Track", Layer(fill).Fill(6)).Fill(30, 36, 30, 36),
                Layer(knob).Fill(56, 0, 56, 0)
            )
            .Named("Slider")
            .Wide()
            .With(new HitArea())
            .With(out slider, new Slider { Fill = fill, Handle = knob });
    }

    /// <summary>A tick box with its caption.</summary>
    public static RectNode Toggle(out Toggle toggle, Node caption)
    {
        var tick = Icon("Icon_Check", 110).Hidden();
        return Row(24, Picture("Panel_Outlined", tick).Sized(120, 120), caption)
            .Named("Toggle")
            .With(new HitArea())
            .With(out toggle, new Toggle { Checkmark = tick });
    }

    public static RectNode Field(out TextField field) =>
        Entry(out var label).Named("Field").With(out field, new TextField { Label = label });

    public static RectNode Dropdown(out Dropdown dropdown)
    {
        var list = Column(0)
            .Dock(Anchor.Bottom)
            .Hidden()
            .With(new Canvas { OverrideSorting = true, SortingOrder = 1000 });
        // Has to follow Dock, which sets the pivot to the bottom edge; with the pivot at its top,
        // the list hangs below the box instead of covering it.
        list.Pivot = Anchor.Top;
        // Turned moves the arrow's pivot to its middle without shifting the arrow: its x goes from
        // -30 to -30 - 70 / 2 = -65.
        return Entry(out var caption)
            .Named("Dropdown")
            .With(Icon("Arrow1", 70).Pin(Anchor.Right, -30).Turned(-90), list)
            .With(
                out dropdown,
                new Dropdown
                {
                    Caption = caption,
                    List = list,
                    RowTemplate = text => Entry(out _, text),
                }
            );
    }

    /// <summary>
    /// The right margin of 100 keeps the text clear of the dropdown's arrow, which takes 30 + 70
    /// from that edge.
    /// </summary>
    private static RectNode Entry(out Label label, string text = "")
    {
        var entry = Picture("Panel_Outlined", Heading(out label, 52).Fill(36, 0, 100, 10)).Height(130).Wide();
        // Markup in the text shows as plain characters; the size of 52 and the minimum of 34 stay
        // as Heading set them.
        label.Style = label.Style with { Align = TextAlign.Left, Weight = FontWeight.SemiBold, RichText = false };
        label.Text = text;
        return entry;
    }

    private static RectNode Scroller(ScrollView scroll) =>
        new RectNode("Scroll")
            .With(new HitArea())
            .With(scroll)
            .With(Layer(scroll.Content).Named("Viewport").With(new RectMask()));
}
