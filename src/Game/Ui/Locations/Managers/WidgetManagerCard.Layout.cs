/*
 * Builds the portrait card that the other manager views embed, at a scale they choose. Card puts
 * the picture above a caption plate with name and experience bar, then lays the location strip and
 * the corner badges over them. Sizes mostly grow with the scale, but text and badges grow with its
 * square root, so they change less than the card does.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class WidgetManagerCard
{
    /// <summary>
    /// Size at scale 1. Other layouts multiply these to fit around a card, so a change here moves
    /// them too.
    /// </summary>
    public const float Width = 320;
    public const float Height = 430;

    /// <summary>The experience numbers need a scale of about 1.4 to fit.</summary>
    internal static RectNode Layout(out WidgetManagerCard view, float scale = 1) => Wire(out view, v => v.Card(scale));

    [Asset]
    private static RectNode Layout() => Layout(out _);

    private RectNode Card(float scale)
    {
        // At scale 1.2 this gives about 46, where plain scaling would give 50.
        var text = 42 * MathF.Sqrt(scale);
        var edge = 13f;
        var plate = 140 * scale;
        // The picture fills what the caption plate leaves: at scale 1 that is 430 - 17 - 140 = 273
        // high, just enough for the 272 character. The rays are 460 wide and need the mask to stay
        // inside.
        var portrait = Kit.Layer(
                Kit.Icon("Rays", 460 * scale).Tint(Color.White.WithAlpha(0.55f)),
                Kit.Icon(out _imageCharacter, 272 * scale).Pin(Anchor.Bottom, 0, -8 * scale)
            )
            .Fill(edge + 4, edge + 4, edge + 4, plate)
            .With(new RectMask());
        // Kept in a field because the view hides the whole bar for a locked manager.
        _goDescription = Kit.Bar(
                out _imageExperienceFill,
                _experienceColor,
                58 * scale,
                Kit.Row(
                        16,
                        Kit.Figure(out _labelLevel, 42),
                        Kit.Figure(out _labelExperience, 36),
                        Kit.Figure("Manager_Max", 36).Tint(Palette.Gold).As(out _goLabelMax)
                    )
                    .Fill(10, 0, 10, 4)
            )
            .Dock(Anchor.Bottom, inset: 12 * scale, margin: 10 * scale);
        var caption = Kit.Picture(
                "Panel_Round",
                Kit.Heading(out _labelName, text).Dock(Anchor.Top, 62 * scale, 2, 8),
                _goDescription
            )
            .Tint(Palette.Cream)
            .Dock(Anchor.Bottom, plate, edge + 4, edge);
        caption.Require<Image>().BorderScale = 0.55f;
        _labelName.Style = _labelName.Style with { MinSize = 26 };

        var badge = 88 * MathF.Sqrt(scale);
        // The pin and the specialisation knob share the top right corner, which works because
        // BuildView never shows both. The upgrade arrow sits a badge's height lower to clear them.
        return Kit.Pressable(
            out _button,
            Width * scale,
            Height * scale,
            Kit.Picture(out _imageBackground, null).Fill(),
            portrait,
            caption,
            WidgetManagerLocation.Layout(out _widgetManagerLocation).Dock(Anchor.Bottom, inset: plate + 22, margin: 18),
            Kit.Icon("Icon_Star", badge * 1.2f)
                .With(Kit.Figure(out _labelGrade, text).At(0, -3))
                .Pin(Anchor.TopLeft, -10, 14),
            Kit.Icon(out _imagePin, badge).Pin(Anchor.TopRight, 6, 6),
            Kit.Icon("Knob", badge).With(Kit.Icon(out _imageSpecialization, badge * 0.66f)).Pin(Anchor.TopRight, 6, 6),
            Kit.Icon("Icon_ManagerLevelUpArrow", badge).Pin(Anchor.TopRight, -2, -badge - 8).As(out _goUpgrade),
            Kit.Pill(Kit.Figure("Manager_New", 42))
                .Pad(new Padding(26, 4))
                .Tint(Palette.Red)
                .Pin(Anchor.Top, 0, 22)
                .As(out _goBadgeNew)
        );
    }
}
