using Engine.Particles;

namespace Game.Ui.Meta.Prices;

/// <summary>The layout pieces that the shop and the reward dialogs share.</summary>
public static class OfferKit
{
    private const float BannerPicture = 350;

    /// <summary>A countdown in the place of a button.</summary>
    public static RectNode Wait(out Label label, float width) =>
        Timer(out label, 50).Sized(width, Kit.ButtonHeight - 50);

    public static RectNode Timer(out Label label, float size = 46) =>
        Kit.Pill(Kit.Amount("Icon_Clock", out label, size));

    /// <summary>A paragraph for a <see cref="Banner"/>.</summary>
    public static RectNode Blurb(out Label label) => Kit.Body(out label, 46).Align(Anchor.Left);

    /// <summary>A wide coloured card: a picture on a sunburst, and a column on a white plate beside it.</summary>
    public static RectNode Banner(string ground, string picture, params IEnumerable<Node> details) =>
        Kit.Row(
                20,
                Kit.Layer(Kit.Rays(Color.White.WithAlpha(0.5f), 800).Pin(Anchor.Left, -205).Turned(0))
                    .Fill(16, 14, 16, 30)
                    .With(new RectMask()),
                Kit.Icon(picture, BannerPicture),
                Kit.Column(14, details).Align(Anchor.Left).Pad(new Padding(36, 20, 24, 22)).On("Panel_Round").Wide()
            )
            .Pad(new Padding(36, 24, 24, 38))
            .On(ground)
            .Wide();

    /// <summary>Cards side by side, in as many rows as they need.</summary>
    public static RectNode Shelf(int count, Func<int, RectNode> card, int columns = 3) =>
        Kit.Column(20, Enumerable.Range(0, count).Select(card).Chunk(columns).Select(row => Kit.Row(20, row).Wide()))
            .Wide();

    /// <summary>A ribbon with a title, and what it is about beneath.</summary>
    public static RectNode Section(string key, Color color, params IEnumerable<Node> content) =>
        Kit.Column(20, [Kit.Ribbon(color, Kit.Figure(key, 64), 1300), .. content]).Wide();

    /// <summary>A short word on a coloured capsule.</summary>
    public static RectNode Badge(string key, Color color) => Kit.Pill(Kit.Figure(key, 42)).Tint(color);

    public static RectNode NoPopUpAdsNote() =>
        Kit.Row(14, Kit.Icon("Icon_NoAds", 76), Kit.Caption("Shop_NoPopUpAds", 42));

    /// <summary>A burst of stars in the given colours; play it through its system.</summary>
    public static RectNode Sparkles(out ParticleSystem system, int count, float speed, params Color[] colors)
    {
        system = new ParticleSystem
        {
            IsFlat = true,
            Burst = count,
            Rate = count,
            Duration = 0.7f,
            Lifetime = 1.1f,
            Speed = (speed * 0.4f, speed),
            Drag = 2,
            Gravity = new Vector3(0, -300, 0),
            Size = (50, 120),
            Spin = 240,
            Colors = colors,
        };
        return Kit.Gap(0).At(0, 0).With(system).With(new ParticleGraphic(system, Sprite.Get("Sparkle")));
    }
}
