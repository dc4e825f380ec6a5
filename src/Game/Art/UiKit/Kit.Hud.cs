using Engine.Animation;
using Game.Art.Figures;

namespace Game.Art.UiKit;

public static partial class Kit
{
    public const float HudButtonSize = 210;

    /// <summary>A square button over the city: an icon, a caption across its lower edge, and whatever is pinned on.</summary>
    public static RectNode HudButton(
        out WidgetButton button,
        string icon,
        string? captionKey,
        params IEnumerable<Node> extras
    )
    {
        var tile = Picture("Btn_Cream", Icon(icon, HudButtonSize * 0.76f).At(0, 20)).Fill();
        if (captionKey is not null)
            tile.With(HudTag(Figure(captionKey, 42), Palette.Navy));
        return Tappable(out button, HudButtonSize, HudButtonSize, [tile, .. extras]);
    }

    /// <summary>A countdown for a <see cref="HudButton"/>; while shown, it covers the caption.</summary>
    public static RectNode HudTimer(out Label label) => HudTag(Figure(out label, 42), Palette.Navy);

    /// <summary>Slowly turning rays, to put behind something precious.</summary>
    public static RectNode Rays(Color color, float size)
    {
        const float secondsPerTurn = 14;
        var rays = Icon("Rays", size).Tint(color);
        var turn = new AnimationClip("Turn", secondsPerTurn, t => rays.LocalEuler = new Vector3(0, 0, -360 * t))
        {
            Loop = true,
        };
        return rays.With(new ClipPlayer(turn) { PlayOnEnable = true });
    }

    /// <summary>The large picture at the top of a dialog, on a sunburst.</summary>
    public static RectNode Showpiece(string sprite, float size = 300) =>
        Box(size, size * 1.15f, Rays(Palette.Gold.WithAlpha(0.7f), size * 1.6f), Icon(sprite, size));

    private static RectNode HudTag(RectNode text, Color color) =>
        Picture("Pill", text.Fill(10, 0, 10, 4)).Sized(HudButtonSize + 40, 64).Pin(Anchor.Bottom, 0, -26).Tint(color);
}
