using AppSystems.Localization;
using Engine.Particles;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Locations.Rooms;

/// <summary>The pieces that the room dialogs' layouts share.</summary>
internal static class RoomKit
{
    public const float InnerWidth = 1476;
    public const float Spacing = 24;
    public const float HalfWidth = (InnerWidth - Spacing) / 2;
    public const float HalfCardHeight = 300;
    public const float NarrowButtonWidth = 350;

    private const float ArrowOffset = 490;
    private const float DisabledAlpha = 0.5f;

    public static RectNode Card(float width, float height, params IEnumerable<Node> children) =>
        Kit.Picture("Panel_Card", children).Sized(width, height);

    /// <summary>One line that shrinks rather than outgrow its width.</summary>
    public static RectNode Within(this RectNode label, float width) => label.Width(width).Align(Anchor.Left);

    /// <summary>The right half of a seats or speed card: a line about the purchase over its button.</summary>
    public static RectNode Purchase(RectNode caption, RectNode button, out RectNode maxedOut) =>
        Kit.Column(
                8,
                caption.Width(NarrowButtonWidth),
                Kit.Box(NarrowButtonWidth, Kit.ButtonHeight, MaxedOut(NarrowButtonWidth).As(out maxedOut), button)
            )
            .Pin(Anchor.Right, -28, 6);

    /// <summary>Stands in for a buy button that has nothing left to sell.</summary>
    [Asset(ResourceMap.WidgetMaxed)]
    public static RectNode MaxedOut(float width = NarrowButtonWidth) =>
        Kit.Row(14, Kit.Icon("Icon_Crown", 84), Kit.Heading("Location_Max", 54).Tint(Palette.Slate))
            .Sized(width, Kit.ButtonHeight - 20)
            .On("Panel_Well")
            .Named("MaxedOut");

    /// <summary>The arrows either side of a room's name.</summary>
    public static Node[] Arrows(out WidgetButton previous, out WidgetButton next) =>
        [
            Arrow(out previous, "Arrow2", -ArrowOffset).Named("PreviousRoom"),
            Arrow(out next, "Arrow1", ArrowOffset).Named("NextRoom"),
        ];

    public static void SetArrowEnabled(this WidgetButton arrow, bool isEnabled)
    {
        arrow.SetInteractable(isEnabled);
        arrow.Node.Require<CanvasGroup>().SetDimmed(!isEnabled);
    }

    public static void SetDimmed(this CanvasGroup group, bool isDimmed) => group.Alpha = isDimmed ? DisabledAlpha : 1;

    /// <summary>A trail of golden stars, switched through <see cref="ParticleSystem.EmissionEnabled"/>.</summary>
    public static RectNode Sparks(out ParticleSystem particles, float rate, float speed) =>
        Stars(
            particles = new ParticleSystem
            {
                PlayOnEnable = true,
                Loop = true,
                Rate = rate,
                EmissionEnabled = false,
                IsFlat = true,
                Lifetime = 0.5f,
                Speed = (speed / 2, speed),
                Size = (26, 48),
                Spin = 200,
            }
        );

    /// <summary>Golden stars that burst whenever the node is switched on.</summary>
    public static RectNode Burst() =>
        Stars(
            new ParticleSystem
            {
                PlayOnEnable = true,
                Burst = 12,
                IsFlat = true,
                Lifetime = 0.6f,
                Speed = (300, 620),
                Drag = 4,
                Size = (34, 60),
                Spin = 240,
            }
        );

    public static string LevelText(this LocalizationService localization, int level) =>
        $"{localization.GetLabel("Lvl")} {level}";

    public static string Money(GameInteger amount) =>
        $"<sprite name=Icon_SoftCurrency> {ScientificNotation.ShowPrice(amount)}";

    /// <summary>How much sooner the next speed level is done.</summary>
    public static string TimeSavedText(this LocalizationService localization, float seconds, float nextSeconds) =>
        localization.GetLabelFormat("Location_TimeSaved", MathF.Round(seconds - nextSeconds, 2));

    private static RectNode Stars(ParticleSystem particles) =>
        Kit.Gap(0).With(particles).With(new ParticleGraphic(particles, Sprite.Get("Icon_Star")));

    private static RectNode Arrow(out WidgetButton button, string sprite, float x) =>
        Kit.Tappable(out button, 150, 136, Kit.ButtonFace(out _, "Btn_Blue", Kit.Icon(sprite, 76)))
            .At(x, 6)
            .With(new CanvasGroup());
}
