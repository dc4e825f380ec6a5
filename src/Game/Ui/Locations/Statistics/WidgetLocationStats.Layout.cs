/*
 * Holds the layout pieces that the statistics rows share.
 */
namespace Game.Ui.Locations.Statistics;

public abstract partial class WidgetLocationStats
{
    protected static RectNode Line(out Label label) =>
        Kit.Caption(out label).Tint(Palette.Ink).Align(Anchor.Left).Width(0).Wide();

    /// <summary>
    /// Sets _imageIcon and _labelName, which ShowTitle needs, so each row's layout has to call it,
    /// directly or through Locked.
    /// </summary>
    protected RectNode Heading(params Node[] tail) =>
        Kit.Row(
                20,
                [
                    Kit.Icon(out _imageIcon, 110),
                    Kit.Heading(out _labelName, 56).Align(Anchor.Left).Width(0).Wide(),
                    .. tail,
                ]
            )
            .Wide();

    protected RectNode Locked()
    {
        var row = Heading(Kit.Icon("Icon_Lock", 80)).Pad(new Padding(36, 20)).On("Panel_Well");
        // The icon and label exist only once Heading has run, so they are greyed after it.
        _imageIcon.Grey = true;
        _labelName.Color = Palette.Slate;
        return row;
    }
}
