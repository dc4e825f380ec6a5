/*
 * Shows one lottery prize, its icon and amount, and springs it up when the widget is activated.
 * The dialog moves the outer node to follow the suitcase, while the clip moves and scales the
 * inner one, so the two do not overwrite each other's position.
 */
using Engine.Animation;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.Lottery;

/// <summary>The prize that springs up over an opened suitcase. Its origin is on the suitcase.</summary>
public sealed class WidgetGiftsLotteryCurrency : Widget
{
    private const float FloatingHeight = 560;

    private Image _imageCurrencies = null!;
    private Label _labelCurrencies = null!;
    private RectNode _pivotParticles = null!;

    /// <summary>
    /// The moving inner node, so reward effects start where the prize floats and not at the
    /// suitcase.
    /// </summary>
    public RectNode PivotParticles => _pivotParticles;

    public void BuildView(string currencyIcon, GameInteger rewardAmount)
    {
        _imageCurrencies.Sprite = LoadSprite(currencyIcon);
        _labelCurrencies.Text = ScientificNotation.ShowPossession(rewardAmount);
    }

    [Asset]
    internal static RectNode Layout(out WidgetGiftsLotteryCurrency view) =>
        Wire(
            out view,
            v =>
            {
                var prize = v._pivotParticles = Kit.Box(
                    0,
                    0,
                    Kit.Rays(Palette.Gold, 560),
                    Kit.Icon(out v._imageCurrencies, 230),
                    Kit.Pill(Kit.Figure(out v._labelCurrencies, 84)).At(0, -170)
                );
                var spring = new AnimationClip(
                    "Spring",
                    .7f,
                    t =>
                    {
                        // The prize overshoots and settles: its height goes from 560 × 0.2 = 112
                        // through 560 × 1.08 = 604.8 to 560, while its scale goes from 0.01
                        // through 1.2 to 1.
                        prize.AnchoredPosition = new(
                            0,
                            FloatingHeight * Curve.Keys(t, (.15f, .2f), (.65f, 1.08f), (1, 1))
                        );
                        prize.Scaled(Curve.Keys(t, (.15f, .01f), (.65f, 1.2f), (1, 1)));
                    }
                );
                // PlayOnEnable ties the spring to SetActive(true), so ShowCurrency needs no
                // separate call to start it.
                return Kit.Box(0, 0, prize).With(new ClipPlayer(spring) { PlayOnEnable = true });
            }
        );

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _imageCurrencies.Sprite = null;
    }
}
