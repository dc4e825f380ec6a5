/*
 * Builds the node tree of a currency counter: a pill, an amount, an icon and, on request, a plus.
 * The wider Layout fills the view's fields and also hands out the Button, so that the caller
 * decides what a tap does. The asset version runs the same code with a width of 360 and no plus.
 */
using Engine.Animation;
using Engine.Particles;

namespace Game.Ui.Foundation.Header;

public sealed partial class WidgetCurrencyCounter
{
    public const float Height = 140;

    private const float IconSize = 118;
    private const float PlusSize = 66;

    /// <summary>The whole counter is the button; one that leads to the shop shows a plus.</summary>
    public static RectNode Layout(out WidgetCurrencyCounter view, out Button button, float width, bool showsPlus)
    {
        var counter = Wire(
            out view,
            v =>
            {
                var icon = Kit.Icon(out v._imageIcon, IconSize).Pin(Anchor.Left).Turned(0).As(out v._pivotImage);
                // Over 0.4 seconds the scale is 1 where Curve.Arc gives 0 and 1.35 where it gives
                // 1. PlayEffects starts the clip through the field.
                v._iconPulse = icon.Add(
                    new ClipPlayer(new AnimationClip("Pulse", 0.4f, t => icon.Scaled(1 + 0.35f * Curve.Arc(t))))
                );
                // Held in a field as well as on the icon, because PlayEffects restarts it for each
                // burst.
                v._currencyValueChangedEffects = new ParticleSystem
                {
                    Burst = 8,
                    IsFlat = true,
                    Lifetime = 0.55f,
                    Speed = (350, 600),
                    Drag = 5,
                    Size = (26, 44),
                    Spin = 300,
                };
                icon.With(v._currencyValueChangedEffects)
                    .With(new ParticleGraphic(v._currencyValueChangedEffects, Sprite.Get("Icon_Star")));

                // The pill begins a third of the icon's size in, so the icon overhangs its left
                // end. The amount keeps 118 free for the icon and, on the other side, 96 with a
                // plus or 24 without.
                var face = Kit.Layer(
                    Kit.Picture("Pill").Fill(IconSize / 3, 22, 0, 22).Tint(Palette.Ink.WithAlpha(0.88f)).Passive(),
                    Kit.Figure(out v._labelValue, 52).Fill(IconSize, 0, showsPlus ? PlusSize + 30 : 24, 4),
                    icon
                );
                if (showsPlus)
                    face.With(Kit.Icon("CurrencyAddButton", PlusSize).Pin(Anchor.Right, -12));
                // The canvas group sits on the outermost node, so SetVisible can fade the whole
                // counter and cut its input in one place.
                return Kit.Box(width, Height, face)
                    .With(new HitArea())
                    .With(new Button { Face = face })
                    .With(out v._canvasGroup, new CanvasGroup());
            }
        );
        button = counter.Require<Button>();
        return counter;
    }

    [Asset]
    private static RectNode Layout() => Layout(out _, out _, 360, showsPlus: false);
}
