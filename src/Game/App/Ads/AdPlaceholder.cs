/*
 * Draws a full-screen mock commercial over the game while Platform.Ads.Current holds a show.
 * OnUpdate compares that value with the one it last saw, on a change destroys the old screen and
 * builds a new one, then lets Animate move it. BuildScreen fills the fields that Animate writes
 * to, so it has to run first. Clicks go to the AdShowing, and the screen itself goes only when the
 * platform reports another value.
 */
using AppSystems.Localization;
using Engine.Services;
using Engine.Services.Advertising;

namespace Game.App.Ads;

/// <summary>Covers the game with a spoof commercial for as long as the platform says an advertisement is showing.</summary>
public sealed class AdPlaceholder : Component
{
    /// <summary>Above the tutorial layer, below the login panels and the error dialog.</summary>
    private const int SortingOrder = 18;

    private const float RaysDegreesPerSecond = 12;

    /// <summary>
    /// Shown in turn: Key prefixes the _Name and _Slogan texts, Sprite is the product's icon and
    /// Ground the backdrop before darkening.
    /// </summary>
    private static readonly (string Key, string Sprite, Color Ground)[] Commercials =
    [
        ("Ad_Cactus", "Icon_9_cactus", Palette.Orange),
        ("Ad_Mask", "Icon_6_mask", Palette.Sky),
        ("Ad_Doughnut", "Icon_1_donat", Palette.Purple),
        ("Ad_Parachute", "Room_Icon_Skydiving", Palette.Green),
        ("Ad_Armchair", "Icon_0_armchair_3", Palette.Navy),
    ];

    private AdShowing? _showing;
    private RectNode? _screen;
    private RectNode _rays = null!;
    private RectNode _product = null!;
    private Image _progress = null!;
    private Label _countdown = null!;
    private int _shownSeconds;
    private int _showCount;

    internal static RectNode Layout() =>
        new RectNode(nameof(AdPlaceholder))
            .Stretch()
            .With(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder })
            .With(new AdPlaceholder());

    protected override void OnUpdate()
    {
        if (_showing != Platform.Ads.Current)
        {
            _showing = Platform.Ads.Current;
            // A running countdown is never -1, so the first Animate call writes the text of the
            // newly built label.
            _shownSeconds = -1;
            _screen?.Destroy();
            _screen = _showing == null ? null : Node.AddChild(BuildScreen(_showing));
        }

        if (_showing != null)
            Animate(_showing);
    }

    private void Animate(AdShowing ad)
    {
        var elapsed = ad.Format.Seconds - ad.SecondsLeft;
        // With 10 seconds in all and 4 left, elapsed is 6: the bar is at 0.6 and the rays have
        // turned 72 degrees.
        _progress.FillAmount = elapsed / ad.Format.Seconds;
        _rays.LocalEuler = new Vector3(0, 0, -elapsed * RaysDegreesPerSecond);
        _product.LocalEuler = new Vector3(0, 0, 6 * MathF.Sin(elapsed * 3));

        // Rounding up keeps 1 on screen until time runs out: 4.2 seconds left shows 5. The label
        // is rewritten only when this whole number changes.
        var seconds = (int)MathF.Ceiling(ad.SecondsLeft);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        var key = ad.Format.GivesReward ? "Ad_RewardIn" : "Ad_BackIn";
        _countdown.Text = DependencyScope.Application.Resolve<LocalizationService>().GetLabelFormat(key, seconds);
    }

    private RectNode BuildScreen(AdShowing ad)
    {
        // The count picks before it grows, so shows 1 to 5 use entries 0 to 4 and the sixth starts
        // again at entry 0.
        var (key, sprite, ground) = Commercials[_showCount++ % Commercials.Length];
        var screen = Kit.Picture(
                null,
                Kit.Icon("Rays", 4200).As(out _rays).Tint(Color.White.WithAlpha(0.45f)).At(0, 330),
                Kit.Pressable(out var product, 860, 860, Kit.Icon(sprite, 860).As(out _product).At(0, 0)).At(0, 330),
                Kit.Pill(Kit.Icon("Icon_Ad", 84), Kit.Figure("Ad_Caption", 52)).Pin(Anchor.TopLeft, 50, -70),
                Kit.Pressable(
                        out var close,
                        Kit.CloseSize,
                        Kit.CloseSize,
                        Kit.Icon("Button_Close", Kit.CloseSize).At(0, 0)
                    )
                    .Named("CloseAd")
                    .Pin(Anchor.TopRight, -50, -50),
                Kit.Column(40, Kit.Figure($"{key}_Name", 112), Kit.Card(Kit.Body($"{key}_Slogan", 66)))
                    .Width(Kit.PopupWidth)
                    .At(0, -450),
                Kit.Column(24, Kit.Figure(out _countdown, 68), Kit.Bar(out _progress, Palette.Gold))
                    .Width(1100)
                    .Pin(Anchor.Bottom, 0, 200)
            )
            .Tint(ground.Darker(0.12f))
            .Fill();
        product.Clicked += ad.Click;
        close.Clicked += ad.Close;
        return screen;
    }
}
